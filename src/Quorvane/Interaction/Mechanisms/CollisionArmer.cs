using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Lets its object's <see cref="Collisionable"/> report impacts after a delay. Each kind says from when.
/// </summary>
public abstract class CollisionArmer : Component
{
    /// <summary>Seconds.</summary>
    public float detectCollisionsDelay;

    [Inject] private ITimeAdapter timeAdapter = null!;

    protected async Task Arm()
    {
        var collisionable = Owner.Require<Collisionable>();
        await timeAdapter.Delay(TimeSpan.FromSeconds(detectCollisionsDelay));
        collisionable.fireEventsEnabled = true;
    }
}
