using Quorvane.Game.Player;

namespace Maze.Content.Player;

/// <summary>
/// Eases the view after the ragdoll's eyes. They move only with physics steps, which would judder, and they rattle
/// as the head hits the floor.
/// </summary>
internal sealed class SteadyFall(FollowRagdoll follower) : Component
{
    private const float MoveRate = 22;
    private const float TurnRate = 9;

    private Vector3 position;
    private Quaternion rotation;

    protected override void OnLateFrame()
    {
        if (follower.IsEnabled)
        {
            var eyes = follower.transformToFollow;
            Transform.SetPose(
                Vector3.Lerp(position, eyes.Position, Share(MoveRate)),
                Quaternion.Blend(rotation, eyes.Rotation, Share(TurnRate)));
        }

        (position, rotation) = (Transform.Position, Transform.Rotation);
    }

    private float Share(float rate) => 1 - MathF.Exp(-rate * Clock.DeltaTime);
}
