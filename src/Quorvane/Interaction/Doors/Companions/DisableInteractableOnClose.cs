namespace Quorvane.Game.Interaction;

/// <summary>Disables an interactable when the door has closed.</summary>
public sealed class DisableInteractableOnClose : DoorCompanion
{
    [Required] public Interactable interactable = null!;

    protected override void OnClose() => interactable.Enabled = false;
}
