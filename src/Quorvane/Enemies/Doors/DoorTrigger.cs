using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA;

/// <summary>The doorway of an ordinary door, which enemies use through a handle of their own.</summary>
public sealed class DoorTrigger : DoorwayTrigger
{
    [Required] public InteractableOpenClose door = null!;
    [Required] public InteractableByEnemy interactable = null!;

    public override IOpenClose Door => door;

    public override IInteractableByEnemy Interactable => interactable;
}
