using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA;

/// <summary>
/// Counts the enemies in its box, and grows around each, so that one is well clear of the door as it leaves.
/// </summary>
public abstract class DoorwayTrigger : Component, IEnemyDoorTrigger, ITriggerEnterListener, ITriggerExitListener
{
    private static readonly Vector3 Growth = new(0.5f, 0, 0.5f);

    // A set, not a count: an enemy that is stunned in the doorway enters twice and leaves once.
    private readonly HashSet<IAI> iasAcrossTheDoor = [];

    public abstract IOpenClose Door { get; }

    public abstract IInteractableByEnemy Interactable { get; }

    public bool IsSomeoneCrossing => iasAcrossTheDoor.Count > 0;

    private BoxCollider Box => Owner.Require<BoxCollider>();

    public void Init()
    {
        Box.Size -= Growth * iasAcrossTheDoor.Count;
        iasAcrossTheDoor.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<IAI>() is { } enemy && iasAcrossTheDoor.Add(enemy))
            Box.Size += Growth;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<IAI>() is { } enemy && iasAcrossTheDoor.Remove(enemy))
            Box.Size -= Growth;
    }
}
