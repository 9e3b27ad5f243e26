namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Carries out an enemy's use of a door or a switch.</summary>
public sealed class EnemyInteractor : Component, IEnemyInteractor
{
    public bool Interacting { get; private set; }

    public async Task Interact(
        IInteractableByEnemy interactable, Vector3 interactNormal, CancellationToken cancellationToken)
    {
        Interacting = true;
        try
        {
            await interactable.InteractByEnemy(interactNormal, cancellationToken);
        }
        finally
        {
            Interacting = false;
        }
    }
}
