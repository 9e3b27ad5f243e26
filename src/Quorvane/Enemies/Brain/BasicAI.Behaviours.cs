using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA;

// The state machine: which behaviour is current, what it may ask of the brain, and how its answers are applied.
public abstract partial class BasicAI
{
    private IEnemyBehaviour? currentBehaviour;

    // The brain's handlers move from one behaviour to the next at every change of state, so they are made once.
    private readonly Action<Vector3> targetFound;
    private readonly Action ended, eyesOpened, eyesClosed;

    protected BasicAI() => (targetFound, ended, eyesOpened, eyesClosed) =
        (OnCurrentBehaviourTargetNewPosition, OnCurrentBehaviourEnd, OpenEyes, CloseEyes);

    public IEnemyBehaviour? EnemyBehaviour => currentBehaviour;

    /// <summary>Finishes the current behaviour and begins that of the state, even if the two are the same.</summary>
    public void ChangeBehaviour(State state)
    {
        var next = RequireBehaviour(state);
        UnhookBehaviour();
        currentBehaviour?.SetBehaviourFinished();
        MakeCurrent(next).BeginBehaviour(animator, ct).Forget();
    }

    public IEnemyBehaviour? GetBehaviourFromState(State state) => state switch
    {
        State.Patrol => Owner.Get<IEnemyPatrolBehaviour>(),
        State.FollowPlayer => Owner.Get<IEnemyFollowPlayerBehaviour>(),
        State.GoToCheckLocation => Owner.Get<IEnemyGoToCheckLocationBehaviour>(),
        State.AggressiveGoToCheckLocation => Owner.Get<IEnemyAggressiveGoToCheckLocationBehaviour>(),
        State.LookForPlayer => Owner.Get<IEnemyLookForPlayerBehaviour>(),
        _ => Owner.Get<IEnemyRestBehaviour>(),
    };

    public void SetNewTargetPosition(Vector3 targetPos) => OnCurrentBehaviourTargetNewPosition(targetPos);

    private IEnemyBehaviour RequireBehaviour(State state) =>
        GetBehaviourFromState(state) ?? throw new InvalidOperationException($"{Owner} has no behaviour for {state}.");

    private void SetTransitionsBetweenStates()
    {
        foreach (var row in stateTransitions)
            RequireBehaviour(row.FromState).SetOnTransition(row.Transition, row.ToState);
    }

    private IEnemyBehaviour MakeCurrent(IEnemyBehaviour behaviour)
    {
        UnhookBehaviour();

        // The brain hears only the current behaviour, so these move by hand from one to the next.
        behaviour.OnTargetNewPositionFound += targetFound;
        behaviour.OnEndBehaviour += ended;
        behaviour.OnOpenEyes += eyesOpened;
        behaviour.OnCloseEyes += eyesClosed;
        return currentBehaviour = behaviour;
    }

    private void UnhookBehaviour()
    {
        if (currentBehaviour is null)
            return;

        currentBehaviour.OnTargetNewPositionFound -= targetFound;
        currentBehaviour.OnEndBehaviour -= ended;
        currentBehaviour.OnOpenEyes -= eyesOpened;
        currentBehaviour.OnCloseEyes -= eyesClosed;
    }

    private void OnCurrentBehaviourTargetNewPosition(Vector3 targetPos)
    {
        Log.Info("set new target position");
        if (Owner.Get<IPathCalculator>() is { } pathCalculator)
            enemyWalker.SetDestination(pathCalculator.CalculatePath(targetPos), targetPos);
    }

    private void OnCurrentBehaviourEnd() => Dispatch(behaviour => behaviour.DoOnEndState(ct)).Forget();

    /// <summary>An answer may take a while. A late one still counts, unless the enemy has been stopped since.</summary>
    private async Task Dispatch(Func<IEnemyBehaviour, Task<State>> ask)
    {
        if (!inAction || currentBehaviour is null)
            return;

        var thisRun = ThisRun;
        var answer = await ask(currentBehaviour);
        if (!thisRun.IsCancellationRequested && inAction && answer != currentBehaviour.MyState)
            ChangeBehaviour(answer);
    }
}
