namespace Quorvane.Game.Interaction;

/// <summary>Moves and turns an object to a final pose, from wherever it is. Each kind says when.</summary>
public abstract class PoseMover : Component
{
    [Required] public Transform objectToMoveTransform = null!;
    public Vector3 finalPosition;

    /// <summary>Euler degrees.</summary>
    public Vector3 finalRotation;

    /// <summary>Seconds.</summary>
    public float animDuration = 2;

    /// <summary>The final pose is in the parent's space, not the world's.</summary>
    public bool localMovement = true;

    public Ease rotateCurve = Ease.InOutSine;
    public Ease movementCurve = Ease.InOutSine;

    /// <summary>Set free when the move starts. Left out, it is the body of this object, if that has one.</summary>
    public RigidBody? rb;

    protected Task MoveToFinalPose()
    {
        rb ??= Owner.Get<RigidBody>();
        rb?.IsKinematic = false;

        var moved = objectToMoveTransform;
        var turn = localMovement
            ? moved.TweenLocalRotation(finalRotation, animDuration)
            : moved.TweenRotation(finalRotation, animDuration);
        var move = localMovement
            ? moved.TweenLocalPosition(finalPosition, animDuration)
            : moved.TweenPosition(finalPosition, animDuration);
        return Tweens.Sequence(moved).Append(turn.Eased(rotateCurve)).Join(move.Eased(movementCurve)).Ended;
    }
}
