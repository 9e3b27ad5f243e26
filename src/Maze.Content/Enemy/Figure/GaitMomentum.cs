namespace Maze.Content.Enemy;

/// <summary>
/// Lets the gait run out when the walking speed drops. A halt zeroes that at once, which would jerk the whole figure
/// upright from one frame to the next.
/// </summary>
internal sealed class GaitMomentum : Component
{
    private const float DampSeconds = 0.1f;

    private Animator? animator;

    protected override void OnCreate() => animator = Owner.GetInParents<Animator>();

    protected override void OnFrame()
    {
        if (animator is null)
            return;

        var speed = animator.GetFloat(ZorvikAnimations.WalkSpeed);
        var isSlowing = speed < animator.GetFloat(ZorvikAnimations.GaitSpeed);
        animator.SetFloat(ZorvikAnimations.GaitSpeed, speed, isSlowing ? DampSeconds : 0, Clock.DeltaTime);
    }
}
