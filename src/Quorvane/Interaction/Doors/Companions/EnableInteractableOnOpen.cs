namespace Quorvane.Game.Interaction;

/// <summary>Enables an interactable, such as the item in a drawer, when the door has opened.</summary>
public sealed class EnableInteractableOnOpen : DoorCompanion
{
    [Required] public Interactable interactable = null!;

    protected override void OnOpen() => interactable.Enabled = true;
}
