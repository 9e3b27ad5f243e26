using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA;

/// <summary>The doorway of a pair of doors, which enemies use through one handle.</summary>
public sealed class EnemyDoubleDoorTrigger : DoorwayTrigger
{
    [Required] public InteractableDoubleDoorBasic doubleDoor = null!;
    [Required] public InteractableByEnemy interactable = null!;

    public override IOpenClose Door => doubleDoor;

    public override IInteractableByEnemy Interactable => interactable;
}
