namespace Quorvane.Game.Player;

/// <summary>Fixes the camera to this object while a clip moves it, and leaves the player where the clip ends.</summary>
public sealed class DummyAnimation : PlayAnimation, IDummyAnimation
{
    /// <summary>Enabled only while the clip plays.</summary>
    [Required] public Animator animator = null!;

    /// <summary>The animator needs a state of this clip's name.</summary>
    [Required] public AnimationClip customAnimation = null!;

    public override async Task Play(CancellationToken cancellationToken = default)
    {
        var camera = player.PlayerCamera;
        await PreparePlayerForAnimation(cancellationToken);
        await camera.CameraMovement.AttachToTransformAndCopy(
            Transform, Vector3.Zero, preparePlayerForAnimationTime, cancellationToken);

        Rewind(enabled: true);
        animator.Play(customAnimation.Name);
        await timeAdapter.Delay(TimeSpan.FromSeconds(customAnimation.Length), cancellationToken);

        (animationEndPosition, animationEndRotation) = (camera.Transform.Position, camera.GetCameraRotation());
        await EndAnimation(cancellationToken);
        Rewind(enabled: false);
    }

    private void Rewind(bool enabled)
    {
        animator.IsEnabled = enabled;
        animator.Rebind();
    }
}
