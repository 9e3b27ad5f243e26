namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Has the enemy close an open door behind it, unless another is still in the doorway.</summary>
public sealed class EnemyInteractableDoorCloseDetector : Component, IEnemyInteractableDetector, ITriggerExitListener
{
    private bool checking;

    public event Action<IInteractableByEnemy, Vector3, bool>? OnInteractionDetected;

    public void BeginAbility() => checking = true;

    public void StopAbility() => checking = false;

    public void OnTriggerExit(Collider other)
    {
        if (checking && other.Owner.Get<IEnemyDoorTrigger>() is { Door.IsOpen: true, IsSomeoneCrossing: false } doorway)
            OnInteractionDetected?.Invoke(doorway.Interactable, Vector3.Zero, true);
    }
}
