/*
 * Moves the player to the target transform, either directly or in a fixed order: pause, cover,
 * teleport, resume, uncover.
 */
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Puts the player somewhere else, at once or behind the curtain with time stopped.</summary>
public sealed class InstantTeleportPlayerOnInteract : OnInteract
{
    [Required] public Transform targetTransform = null!;
    public bool doTransition;

    [Inject] private IPlayer player = null!;
    [Inject] private IPauseController pauseController = null!;
    [Inject] private ISceneTransitionView transitionView = null!;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        if (!doTransition)
        {
            player.Teleport(targetTransform);
            return;
        }

        await pauseController.PauseGame(showMenu: false, cancellationToken);
        // Awaited before the teleport, so that the jump happens behind the curtain.
        await transitionView.Show(cancellationToken);
        player.Teleport(targetTransform);
        pauseController.UnpauseGame(continueGame: true);
        // Not awaited: the use ends, and the game already runs again, while the curtain is still
        // going.
        transitionView.Hide(cancellationToken).Forget();
    }
}
