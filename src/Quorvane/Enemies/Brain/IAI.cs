using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>An enemy as the game starts, stops and watches it.</summary>
public interface IAI : IComponent
{
    /// <summary>The enemy has just caught sight of the player; with the position of its eyes.</summary>
    event Action<IAI, Vector3>? OnPlayerSeen;

    Vector3 Position { get; }

    /// <summary>True only while a new sighting is being answered.</summary>
    bool SeePlayer { get; }

    /// <summary>None before the first start; a stop keeps the last one.</summary>
    IEnemyBehaviour? EnemyBehaviour { get; }

    /// <summary>Starts from the enemy's own start record.</summary>
    Task StartAI(CancellationToken cancellationToken);

    /// <summary>
    /// Ends once the enemy is in place and its first behaviour has begun. The token ends all its waits.
    /// </summary>
    Task StartAI(IEnemyStatePosition initialStateAndPosition, CancellationToken cancellationToken);

    void StopAI();

    /// <summary>Back to patrolling, with sight and catching off until something opens its eyes again.</summary>
    void GoBlind();

    /// <summary>Tells the enemy which zone it is in; none means its default zone.</summary>
    void SetZone(ILocationTrigger? zone);
}
