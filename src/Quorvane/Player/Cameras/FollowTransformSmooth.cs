/*
 * OnLateFrame moves this transform towards Target, which is the eye point unless a glide has named
 * another. While Attached is false it trails the position and leaves the rotation alone; once
 * attached it takes on the target's rotation too. The attach methods start a tween and set
 * Attached when it arrives, and the glide field tells them whether that tween is still the current
 * one. Disattach undoes both and hands the camera back to the eye point.
 */
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Player;

/// <summary>Carries the camera after the eye point or, attached, along with some other transform.</summary>
public sealed class FollowTransformSmooth : Component
{
    private const float SnapDistance = 0.3f;

    /// <summary>The eye point: a child of the player's body.</summary>
    [Required] public Transform transformToFollow = null!;

    /// <summary>Roughly the seconds by which the camera trails.</summary>
    public float smoothTime = 0.1f;

    private Transform? currentTransformToFollow;
    /// <summary>
    /// SmoothDamp's memory between frames; it has to be zeroed when the position is set outright,
    /// or the next approach starts with the old speed.
    /// </summary>
    private Vector3 velocity;
    private Vector3 followOffset;
    private Tween? glide;

    public float SmoothTime
    {
        get => smoothTime;
        set => smoothTime = value;
    }

    public bool Attached { get; set; }

    private Transform Target => currentTransformToFollow ?? transformToFollow;

    public void SetTransformToFollowPosition(Vector3 pos) => transformToFollow.LocalPosition = pos;

    public Task AttachToTransform(Transform target, Vector3 offset, float attachTime, CancellationToken ct = default) =>
        AttachOnArrival(GlideTo(target, offset, attachTime), ct);

    /// <summary>
    /// Join has to hand back the sequence that GlideTo stored, since AttachOnArrival compares the
    /// two.
    /// </summary>
    public Task AttachToTransformAndCopy(
        Transform target, Vector3 offset, float attachTime, CancellationToken ct = default) =>
        AttachOnArrival(
            GlideTo(target, offset, attachTime).Join(Transform.TweenRotation(target.Rotation, attachTime)), ct);

    public Task SetTransformToFollow(
        Transform target, Vector3 offset, float attachTime, CancellationToken ct = default) =>
        GlideTo(target, offset, attachTime).DOAsync(ct);

    public void Disattach()
    {
        (currentTransformToFollow, Attached) = (null, false);
        EndGlide();
    }

    public void JumpToTarget()
    {
        Transform.Position = Target.Position;
        Transform.Forward = Target.Forward;
        velocity = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        // A destroyed target is not null, so Target doesn't fall back to the eye point; the camera
        // stays put until Disattach or another glide.
        if (Target.Owner.IsDestroyed)
            return;

        if (Attached)
            RideTarget();
        else
            Approach(Target.Position);
    }

    private void RideTarget()
    {
        // All but there after twice the smoothing time.
        var share = smoothTime > 0 ? 1 - MathF.Exp(-2 * Clock.DeltaTime / smoothTime) : 1;
        // With smoothTime 0.1 and a frame of 1/60 s the share is about 0.28. Exponentials
        // multiply, so two half frames turn as far as one whole frame.
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, Target.Rotation, share);
        if (Vector3.Distance(Transform.Position, Target.Position) > SnapDistance)
            Approach(Target.Position + followOffset);
        else
            (Transform.Position, velocity) = (Target.Position + followOffset, Vector3.Zero);
    }

    private void Approach(Vector3 goal) =>
        Transform.Position = Vector3.SmoothDamp(Transform.Position, goal, ref velocity, smoothTime, Clock.DeltaTime);

    private Sequence GlideTo(Transform target, Vector3 offset, float seconds)
    {
        EndGlide();
        (currentTransformToFollow, followOffset) = (target, offset);
        // The destination is worked out once, here; the tween doesn't track a target that moves on
        // meanwhile.
        var move = World.Tweens.Sequence(this).Append(Transform.TweenPosition(target.Position + offset, seconds));
        glide = move;
        return move;
    }

    private async Task AttachOnArrival(Tween move, CancellationToken ct)
    {
        await move.DOAsync(ct);

        // A camera that was freed on the way must stay free.
        Attached |= glide == move;
    }

    private void EndGlide()
    {
        // The field is cleared before the kill, so a wait that the kill ends finds no matching
        // glide and doesn't attach.
        var ended = glide;
        glide = null;
        ended?.Kill();
    }
}
