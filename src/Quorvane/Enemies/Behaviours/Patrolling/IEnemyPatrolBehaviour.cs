namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>The behaviour for <see cref="State.Patrol"/>.</summary>
public interface IEnemyPatrolBehaviour : IEnemyBehaviour
{
    /// <summary>With the distance to the noise.</summary>
    event Action<float>? OnPatrolHearNoise;

    event Action? OnBeginPatrol;

    /// <summary>The enemy begins to idle at a waypoint.</summary>
    event Action? OnReachPatrolWaypoint;
}
