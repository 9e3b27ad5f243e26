using Quorvane.Game.IA;

namespace Maze.Content.Enemy;

/// <summary>
/// Zorvik's transition table. Every cell is filled, since a missing one would send him back to his patrol.
/// </summary>
internal static class ZorvikTransitions
{
    private const State Patrol = State.Patrol;
    private const State Chase = State.FollowPlayer;
    private const State Check = State.GoToCheckLocation;
    private const State Rush = State.AggressiveGoToCheckLocation;
    private const State Search = State.LookForPlayer;

    public static IEnumerable<StateTransitionState> Rows =>
    [
        .. From(Patrol, onSight: Chase, onNoise: Check, onAlarm: Rush, onArrival: Patrol),
        .. From(Check, onSight: Chase, onNoise: Check, onAlarm: Rush, onArrival: Search),
        .. From(Rush, onSight: Chase, onNoise: Rush, onAlarm: Rush, onArrival: Search),

        // A chase stops sending positions once it has arrived, so it must end there.
        .. From(Chase, onSight: Chase, onNoise: Chase, onAlarm: Chase, onArrival: Search),
        new(Chase, Transition.EndState, Search),

        // A search doesn't turn towards a noise, so a check would have nowhere to go. The patrol takes the next one.
        .. From(Search, onSight: Chase, onNoise: Patrol, onAlarm: Patrol, onArrival: Patrol),
    ];

    private static StateTransitionState[] From(
        State state, State onSight, State onNoise, State onAlarm, State onArrival) =>
    [
        new(state, Transition.SeePlayer, onSight),
        new(state, Transition.StopSeeingPlayer, state),
        new(state, Transition.HearNoise, onNoise),
        new(state, Transition.Alarm, onAlarm),
        new(state, Transition.TargetReached, onArrival),
    ];
}
