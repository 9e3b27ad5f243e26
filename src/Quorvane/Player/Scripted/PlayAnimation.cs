using Quorvane.Game.Input;
using Quorvane.Utils;

namespace Quorvane.Game.Player;

/// <summary>The preparation and the end that every scripted animation of the player has around its own moves.</summary>
public abstract class PlayAnimation : Component, IPlayAnimation
{
    private const int SettleMilliseconds = 100;

    public Vector3 animationEndPosition;
    public Vector3 animationEndRotation;

    /// <summary>The stance forced at the start: standing, or else crouched.</summary>
    public bool startStandup;

    /// <summary>The stance forced at the end.</summary>
    public bool endStandup;

    /// <summary>Seconds for the camera to reach the animation.</summary>
    public float preparePlayerForAnimationTime = 0.5f;

    public bool blockPlayerMoveOnStart;
    public bool blockPlayerLookOnStart;

    /// <summary>The controls come back only together with moving.</summary>
    public bool unblockPlayerMoveOnEnd;

    public bool unblockPlayerLookOnEnd;

    [Inject] protected IPlayer player = null!;
    [Inject] protected ITimeAdapter timeAdapter = null!;
    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;

    public virtual Vector3 AnimationEndPosition => animationEndPosition;

    public virtual Vector3 AnimationEndRotation => animationEndRotation;

    private IGameInputController Scheme => gameInputControllerManager.GameInputController;

    public abstract Task Play(CancellationToken cancellationToken = default);

    public virtual Task PreparePlayerForAnimation(CancellationToken cancellationToken = default)
    {
        player.CanBeCatched = false;
        Scheme.PauseGameInputView.HideIfPresent(cancellationToken).Forget();
        player.CanMove &= !blockPlayerMoveOnStart;
        player.CanLook &= !blockPlayerLookOnStart;
        player.PlayerMovement.StopMovement();
        player.PlayerCamera.StopCameraMovement();
        ForceStance(startStandup);
        gameInputControllerManager.ForceHide();
        return Task.CompletedTask;
    }

    public virtual async Task EndAnimation(CancellationToken cancellationToken = default)
    {
        var camera = player.PlayerCamera;
        camera.Free();
        player.PlayerMovement.SetCharacterControllerPositionAndRotation(AnimationEndPosition, AnimationEndRotation);
        camera.Transform.Position = AnimationEndPosition;
        camera.Face(AnimationEndRotation);
        // The end gives the player back control, so it runs to its end whatever the token says.
        await timeAdapter.Delay(SettleMilliseconds, CancellationToken.None);

        ForceStance(endStandup);
        if (unblockPlayerMoveOnEnd && !player.CanMove)
        {
            player.CanMove = true;
            await gameInputControllerManager.Show(CancellationToken.None);
        }

        player.CanLook |= unblockPlayerLookOnEnd;
        Scheme.PauseGameInputView.ShowIfPresent(cancellationToken).Forget();
        player.CanBeCatched = true;
    }

    // Through the button, so that the headroom is checked and the buttons keep step.
    private void ForceStance(bool standing)
    {
        if (player.IsStanding != standing)
            (standing ? Scheme.StandUpInputView : Scheme.BendDownInputView)?.ForceAction();
    }
}
