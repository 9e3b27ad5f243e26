/*
 * Turns its transform in OnLateFrame to face the target's current position, and leaves it alone
 * without a living target.
 */
namespace Quorvane.Game.Player;

/// <summary>Keeps its object turned towards another.</summary>
public sealed class LookAtTransform : Component
{
    public Transform? transformToFollow;

    protected override void OnLateFrame()
    {
        if (transformToFollow is { Owner.IsDestroyed: false })
            Transform.LookAt(transformToFollow.Position);
    }
}
