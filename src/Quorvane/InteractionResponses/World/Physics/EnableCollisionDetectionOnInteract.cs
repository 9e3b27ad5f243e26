namespace Quorvane.Game.Interaction;

/// <summary>
/// Lets its object report impacts once the delay is over, even if the use that armed it is given up meanwhile: a
/// thrown thing lands whatever the player does.
/// </summary>
public sealed class EnableCollisionDetectionOnInteract : CollisionArmer, IOnInteract
{
    public Task DoOnInteract(CancellationToken cancellationToken) => Arm();
}
