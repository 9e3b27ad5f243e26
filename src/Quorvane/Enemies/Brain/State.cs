namespace Quorvane.Game.IA;

/// <summary>What an enemy is doing. Each state is played by one behaviour.</summary>
public enum State
{
    Patrol,
    FollowPlayer,
    GoToCheckLocation,
    AggressiveGoToCheckLocation,
    LookForPlayer,
    Rest,

    /// <summary>
    /// The brain has no behaviour of its own for this state, and plays the one for <see cref="Rest"/>.
    /// </summary>
    InDrugs,
}

/// <summary>What has just happened to an enemy.</summary>
public enum Transition
{
    SeePlayer,
    StopSeeingPlayer,
    HearNoise,
    Alarm,
    TargetReached,

    /// <summary>The current behaviour has done its job.</summary>
    EndState,
    Cure,
}

/// <summary>One row of an enemy's transition table. Whatever has no row leads to <see cref="State.Patrol"/>.</summary>
public readonly record struct StateTransitionState(State FromState, Transition Transition, State ToState);
