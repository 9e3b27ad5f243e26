namespace Quorvane.Game.Interaction;

/// <summary>Met while a door is closed.</summary>
public sealed class ConditionToInteractDoorIsClosed : StateConditionToInteract
{
    [Required] public InteractableOpenClose door = null!;

    protected override bool StateHolds => !door.IsOpen;
}
