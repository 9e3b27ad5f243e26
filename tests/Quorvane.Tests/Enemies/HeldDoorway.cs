using Quorvane.Game.IA;

namespace Quorvane.Tests.Enemies;

/// <summary>Hands and a detector in one, whose every use lasts until the test lets it go.</summary>
internal sealed class HeldDoorway : Component, IEnemyInteractableDetector, IEnemyInteractor
{
    private TaskCompletionSource? use;

    public event Action<IInteractableByEnemy, Vector3, bool>? OnInteractionDetected;

    public bool Interacting => use is { Task.IsCompleted: false };

    public void BeginAbility() { }

    public void StopAbility() { }

    /// <summary>Reports a door in front of the enemy; the brain gets no real one.</summary>
    public void Meet() => OnInteractionDetected?.Invoke(null!, Vector3.Forward, false);

    public void LetGo() => use?.SetResult();

    public Task Interact(IInteractableByEnemy interactable, Vector3 interactNormal, CancellationToken cancellationToken)
    {
        use = new();
        return use.Task;
    }
}
