using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>
/// Answers every event from its rows of the transition table. A subclass overrides the handlers that it reacts to,
/// and then asks the base for the answer.
/// </summary>
public abstract class EnemyBehaviour : Component, IEnemyBehaviour
{
    /// <summary>Handed over by the last begin.</summary>
    protected IEnemyAnimator enemyAnimator = null!;

    private readonly Dictionary<Transition, State> transitionToStateDictionary = [];

    public event Action<Vector3>? OnTargetNewPositionFound;

    public event Action? OnEndBehaviour;

    public event Action? OnOpenEyes;

    public event Action? OnCloseEyes;

    public abstract State MyState { get; }

    public virtual bool IsAgressiveBehaviour => false;

    public void SetOnTransition(Transition stateTransition, State nextState)
    {
        if (!transitionToStateDictionary.TryAdd(stateTransition, nextState))
            throw new InvalidOperationException($"{this} has two rows for {stateTransition}.");
    }

    public Task BeginBehaviour(IEnemyAnimator enemyAnimator, CancellationToken cancellationToken)
    {
        this.enemyAnimator = enemyAnimator;
        return Begin(cancellationToken);
    }

    public virtual void SetBehaviourFinished() { }

    public virtual Task<State> DoOnTargetReached(CancellationToken cancellationToken) =>
        Answer(Transition.TargetReached);

    public virtual Task<State> DoOnSeePlayer(CancellationToken cancellationToken) => Answer(Transition.SeePlayer);

    public virtual Task<State> DoOnStopSeeingPlayer(CancellationToken cancellationToken) =>
        Answer(Transition.StopSeeingPlayer);

    public virtual Task<State> DoOnEndState(CancellationToken cancellationToken) => Answer(Transition.EndState);

    public virtual Task<State> DoOnCure(CancellationToken cancellationToken) => Answer(Transition.Cure);

    public virtual Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken) =>
        Answer(Transition.HearNoise);

    /// <summary>Reacts as to any noise, but answers from the row for an alarm.</summary>
    public async Task<State> DoOnAlarm(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken)
    {
        await DoOnHearNoise(noisePosition, noiseLocation, cancellationToken);
        return GetNextState(Transition.Alarm);
    }

    public Task ForceEndBehaviour()
    {
        End();
        return Task.CompletedTask;
    }

    /// <summary>A start of the enemy waits for this; a change of state does not.</summary>
    protected abstract Task Begin(CancellationToken cancellationToken);

    protected State GetNextState(Transition stateTransition) =>
        transitionToStateDictionary.GetValueOrDefault(stateTransition, State.Patrol);

    protected virtual void SendTo(Vector3 position) => OnTargetNewPositionFound?.Invoke(position);

    /// <summary>The zone graph may have no waypoint to offer; the enemy then keeps its way.</summary>
    protected void SendTo(ZoneWaypointData? waypoint)
    {
        if (waypoint is not null)
            SendTo(waypoint.Position);
    }

    /// <summary>Answers an arrival by setting out, with open eyes, for the next place if there is one.</summary>
    protected Task<State> WalkOnTo(Transform? next)
    {
        if (next is not null)
        {
            SendTo(next.Position);
            OpenEyes();
        }

        return Answer(Transition.TargetReached);
    }

    protected virtual void OpenEyes() => OnOpenEyes?.Invoke();

    protected void CloseEyes() => OnCloseEyes?.Invoke();

    protected void End() => OnEndBehaviour?.Invoke();

    protected Task<State> Answer(Transition transition) => Task.FromResult(GetNextState(transition));
}
