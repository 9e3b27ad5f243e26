namespace Quorvane.Game.Player;

/// <summary>Lets the camera ride on a bone of the falling player.</summary>
public sealed class FollowRagdoll : Component
{
    private const float GlideTime = 0.1f;

    [Required] public Transform transformToFollow = null!;

    public void StartCamera()
    {
        Transform.Forward = transformToFollow.Forward;
        Transform.TweenPosition(transformToFollow.Position, GlideTime);
    }

    protected override void OnPhysicsStep() =>
        Transform.SetPose(transformToFollow.Position, transformToFollow.Rotation);
}
