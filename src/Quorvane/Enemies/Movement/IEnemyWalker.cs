using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>An enemy's legs: they follow paths at the right speed, and make scripted moves.</summary>
public interface IEnemyWalker : IAbility
{
    /// <summary>Raised in every frame in which it is walking and close to its destination.</summary>
    event Action? OnWalkingDestinationReached;

    event Action<float>? OnWalkSpeedUpdated;

    Vector3 Destination { get; }

    Vector3 Position { get; }

    /// <summary>The speed that it is set to; 0 while stopped.</summary>
    float Speed { get; }

    float WalkSpeed { get; set; }

    float RunSpeed { get; set; }

    float CrouchSlowSpeed { get; set; }

    float CrouchFastSpeed { get; set; }

    float RemainingDistanceToDestination { get; }

    /// <summary>Whether the last begin asked it to run.</summary>
    bool IsRunning { get; }

    /// <summary>Jumps to a far place or glides to a near one, and then counts as being in that location.</summary>
    Task MoveToTransform(Transform transform, Location location);

    void MoveToTransformInstant(Transform transform);

    Task MoveToTransformSmooth(Transform transform);

    Task MoveToPosition(Vector3 position);

    void BeginAbility(bool run);

    void OnStartCrouching();

    void OnStopCrouching();

    void OnStartClimbing();

    void OnStopClimbing();

    void OnDie();

    void OnResurrect();

    void SetDestination(NavPath path, Vector3 position);
}
