namespace Quorvane.Game.IA;

/// <summary>An enemy's hands, which use one thing at a time.</summary>
public interface IEnemyInteractor
{
    bool Interacting { get; }

    Task Interact(IInteractableByEnemy interactable, Vector3 interactNormal, CancellationToken cancellationToken);
}
