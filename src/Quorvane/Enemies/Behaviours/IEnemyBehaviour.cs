using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>
/// Plays one state of an enemy. The brain hands it each event and changes to the state that it answers. It may be
/// begun twice without a finish between, and finished twice or without a begin.
/// </summary>
public interface IEnemyBehaviour
{
    /// <summary>Sends the enemy to a world position; a behaviour has no other way to move it.</summary>
    event Action<Vector3>? OnTargetNewPositionFound;

    event Action? OnEndBehaviour;

    /// <summary>Switches sight and catching on.</summary>
    event Action? OnOpenEyes;

    /// <summary>Switches sight and catching off; hearing stays on.</summary>
    event Action? OnCloseEyes;

    State MyState { get; }

    /// <summary>The enemy is after the player.</summary>
    bool IsAgressiveBehaviour { get; }

    /// <summary>Adds a row of the transition table; a second row for one transition throws.</summary>
    void SetOnTransition(Transition stateTransition, State nextState);

    Task BeginBehaviour(IEnemyAnimator enemyAnimator, CancellationToken cancellationToken);

    void SetBehaviourFinished();

    Task<State> DoOnTargetReached(CancellationToken cancellationToken);

    Task<State> DoOnSeePlayer(CancellationToken cancellationToken);

    Task<State> DoOnStopSeeingPlayer(CancellationToken cancellationToken);

    Task<State> DoOnAlarm(Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken);

    Task<State> DoOnEndState(CancellationToken cancellationToken);

    Task<State> DoOnHearNoise(Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken);

    Task<State> DoOnCure(CancellationToken cancellationToken);

    Task ForceEndBehaviour();
}
