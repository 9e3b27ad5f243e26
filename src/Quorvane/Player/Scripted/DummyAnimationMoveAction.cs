/*
 * Tweens a transform by a world-space offset in Act and returns it in PutBack to the position
 * recorded in OnCreate.
 */
namespace Quorvane.Game.Player;

/// <summary>Slides something aside.</summary>
public sealed class DummyAnimationMoveAction : DummyAnimationAction
{
    [Required] public Transform bodyToApplyMovement = null!;

    /// <summary>In world space.</summary>
    public Vector3 applyMovement;

    public float movementDuration;

    private Vector3 startPos;

    protected override Transform Body => bodyToApplyMovement;

    public override Task DOEndAction()
    {
        // A slide still under way would go on writing the position after it had been restored.
        Body.KillTweens();
        return base.DOEndAction();
    }

    protected override void OnCreate() => startPos = Body.Position;

    protected override void Act() => Body.TweenPosition(Body.Position + applyMovement, movementDuration);

    protected override void PutBack() => Body.Position = startPos;
}
