using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Walks the player along a path, crouched unless the way lets them pass standing, with chosen colliders out of the
/// way. A walk given up halfway leaves the player held, and the colliders off, as they were at that moment.
/// </summary>
public sealed class MovePlayerToPositionOnInteract : OnInteract
{
    private const int CrouchMilliseconds = 100;

    /// <summary>The poses the player passes, in order.</summary>
    [Required] public List<Transform> path = [];

    /// <summary>Switched off for the walk; left out, none is.</summary>
    public List<Collider>? collidersToAvoid = [];

    public bool canPassStandingUp;

    [Inject] private IPlayer player = null!;
    [Inject] private IGameInputControllerManager gameInput = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        var scheme = gameInput.GameInputController;
        scheme.PauseGameInputView.HideIfPresent(cancellationToken).Forget();
        SetColliders(false);
        (player.CanMove, player.CanLook) = (false, false);
        if (!canPassStandingUp && player.IsStanding)
        {
            scheme.BendDownInputView?.ForceAction();
            await timeAdapter.Delay(CrouchMilliseconds, cancellationToken);
        }

        await player.MoveTo(path, cancellationToken);
        KeepTheViewTheWalkGave();
        (player.CanMove, player.CanLook) = (true, true);
        SetColliders(true);
        gameInput.GameInputController.PauseGameInputView.ShowIfPresent(cancellationToken).Forget();
    }

    private void KeepTheViewTheWalkGave()
    {
        var euler = player.PlayerCamera.Transform.EulerAngles;
        player.PlayerCamera.CameraMovement.DesiredRotation = new Vector2(euler.Y, euler.X);
    }

    private void SetColliders(bool enabled) => collidersToAvoid?.ForEach(collider => collider.IsEnabled = enabled);
}
