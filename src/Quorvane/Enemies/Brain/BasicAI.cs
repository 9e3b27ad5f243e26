using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.Zones;
using Quorvane.Utils;

namespace Quorvane.Game.IA;

/// <summary>
/// An enemy's brain. It decides little itself: it hands what the senses and the walker report to the current
/// behaviour, and changes to the state that the behaviour answers. It finds its parts on its own object; only the
/// walker and the animator are required.
/// </summary>
public abstract partial class BasicAI : Component, IAI
{
    private const int MillisecondsToResurrect = 500;

    [Required] public EnemyInitialStatePosition beginWithState = null!;
    [Required] public EnemyAnimatorAbility animator = null!;
    public List<StateTransitionState> stateTransitions = [];

    /// <summary>Where the enemy gets up after a temporary death; without one, where it stood.</summary>
    public Transform? ragdolResurrectTransform;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private IEnemyWalker enemyWalker = null!;
    private IEnemyListenNoiseAbility? listenNoiseAbility;
    private List<IEnemyInteractableDetector> interactableDetectorAbilities = [];
    /// <summary>The token of the last start, which the behaviours and the life are given.</summary>
    private CancellationToken ct;

    /// <summary>
    /// Ends with the run: at a stop, at the next start, or when the enemy is destroyed. Whatever resumes from a wait
    /// under a cancelled one is out of date.
    /// </summary>
    private CancellationTokenSource? run;

    private bool stopped = true;
    private bool dead;

    /// <summary>The abilities are enabled. Nothing is dispatched otherwise.</summary>
    private bool inAction;

    public Vector3 Position => enemyWalker.Position;

    /// <summary>It has been started, and not stopped since.</summary>
    public bool IsRunning => !stopped;

    public Task StartAI(CancellationToken cancellationToken) => StartAI(beginWithState, cancellationToken);

    /// <summary>Starts again from the enemy's own record, with the token of the last start.</summary>
    public Task RestartAI() => StartAI(beginWithState, ct);

    public async Task StartAI(IEnemyStatePosition initialStateAndPosition, CancellationToken cancellationToken)
    {
        if (!stopped)
            StopAI();

        (ct, stopped) = (cancellationToken, false);
        var thisRun = BeginRun();
        var place = initialStateAndPosition.BeginInTransform;
        await enemyWalker.MoveToTransform(place, Location.Initial);
        if (thisRun.IsCancellationRequested)
            return;

        animator.Init(enemyWalker);
        var behaviour = MakeCurrent(RequireBehaviour(initialStateAndPosition.State));
        listenNoiseAbility?.BeginAbility();
        Revive();
        Owner.Get<ICrouch>()?.StartAbility();
        SetZone(place.Owner.Get<ZoneWaypointData>()?.Owner.GetInParents<ZoneTrigger>());
        await behaviour.BeginBehaviour(animator, ct);
        if (thisRun.IsCancellationRequested)
            return;

        EnableAbilities();
        Owner.Get<IEnclosableEnemy>()?.Enclose();
        (catchingPlayer, seeingPlayer) = (false, false);
    }

    public void StopAI()
    {
        EndRun();
        stopped = true;
        UnhookBehaviour();
        DisableAbilities();
        animator.StopWalking();
        foreach (var ability in Owner.GetAll<IAbility>())
            ability.StopAbility();
    }

    public void GoBlind()
    {
        // A patrol opens the eyes as it begins, so they are closed after it.
        if (inAction)
            ChangeBehaviour(State.Patrol);

        CloseEyes();
    }

    public void SetZone(ILocationTrigger? zone) => Owner.Get<IEnemyZoneDetector>()?.ForceZone((ZoneTrigger?)zone);

    protected override void OnCreate()
    {
        enemyWalker = Owner.Require<IEnemyWalker>();
        (seeTarget, playerCatcher) = (Owner.Get<IEnemySeeTarget>(), Owner.Get<IEnemyPlayerCatcher>());
        listenNoiseAbility = Owner.Get<IEnemyListenNoiseAbility>();
        interactableDetectorAbilities = Owner.GetAll<IEnemyInteractableDetector>();

        HookSenses();
        this.Listen(
            animator, body => body.OnDisableAI += DisableAbilities, body => body.OnDisableAI -= DisableAbilities);
        this.Listen(animator, body => body.OnEnableAI += ReturnToAction, body => body.OnEnableAI -= ReturnToAction);
        SetTransitionsBetweenStates();
        InitRagdoll();
    }

    protected override void OnDestroy()
    {
        EndRun();
        UnhookBehaviour();
    }

    private CancellationToken BeginRun()
    {
        EndRun();
        run = CancellationTokenSource.CreateLinkedTokenSource(ct, Lifetime);
        return run.Token;
    }

    private void EndRun()
    {
        var ended = run;
        run = null;
        ended?.Cancel();
        ended?.Dispose();
    }

    /// <summary>The run that is on; one that has already ended, when the enemy is stopped.</summary>
    private CancellationToken ThisRun => run?.Token ?? new CancellationToken(canceled: true);

    private void InitRagdoll()
    {
        var killable = Owner.Get<IKillable>();
        this.Listen(killable, life => life.OnBeKilled += OnDie, life => life.OnBeKilled -= OnDie);
        this.Listen(killable, life => life.OnBeResurrected += GetUp, life => life.OnBeResurrected -= GetUp);
        Owner.Get<RagDollAbility>()?.Initialize();
    }

    private void EnableAbilities()
    {
        (inAction, awaitingLoss) = (true, true);
        OpenEyes();
        enemyWalker.OnResurrect();
        animator.Init(enemyWalker);
        interactableDetectorAbilities.ForEach(static detector => detector.BeginAbility());
        currentBehaviour?.BeginBehaviour(animator, ct).Forget();
    }

    private void DisableAbilities()
    {
        (inAction, awaitingLoss) = (false, false);

        // First, because a patrol whose idle is cut short sets off again, and switches the collider on.
        currentBehaviour?.SetBehaviourFinished();
        interactableDetectorAbilities.ForEach(static detector => detector.StopAbility());
        CloseEyes();
        enemyWalker.OnDie();
    }

    private void ReturnToAction()
    {
        // A stun may outlast the stop that ended its level.
        if (!stopped)
            EnableAbilities();
    }

    /// <summary>A start brings a dead enemy back without waiting for its life to.</summary>
    private void Revive()
    {
        if (Owner.Get<IKillable>() is not { } killable)
            return;

        if (!killable.IsAlive)
        {
            Owner.Get<RagDollAbility>()?.RestoreRagdoll();
            OnResurrect().Forget();
        }

        killable.Init(ct);
    }

    private void OnDie()
    {
        if (dead)
            return;

        dead = true;
        StopAI();
    }

    private void GetUp()
    {
        if (!dead)
            return;

        // The death stopped the run; getting up begins the next.
        BeginRun();
        OnResurrect().Forget();
    }

    private async Task OnResurrect()
    {
        (dead, stopped) = (false, false);
        if (ragdolResurrectTransform is not null)
            enemyWalker.MoveToTransformInstant(ragdolResurrectTransform);

        animator.OnResurrect();
        await timeAdapter.Delay(MillisecondsToResurrect, ThisRun);

        listenNoiseAbility?.BeginAbility();
        ChangeBehaviour(State.Patrol);
        EnableAbilities();
    }
}
