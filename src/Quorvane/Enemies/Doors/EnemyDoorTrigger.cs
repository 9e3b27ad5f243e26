using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA;

/// <summary>The doorway of a door that enemies use directly.</summary>
public sealed class EnemyDoorTrigger : DoorwayTrigger
{
    [Required] public InteractableByEnemyOpenClose door = null!;

    public override IOpenClose Door => door;

    public override IInteractableByEnemy Interactable => door;
}
