/*
 * Drives the animator, walker, agent and collider together, so that the body's pose and its
 * movement agree. Init binds the walker, and until then walking requests start nothing. Starting
 * to walk stands the enemy up and begins the walker at the remembered pace; stopping zeroes the
 * animator's speed and ends the walker's ability. Timed sequences check flags again after their
 * waits, because a death, a stun, a reaction or a stop may have come in between.
 */
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>
/// An enemy's body. It turns what the brain and the behaviours ask for into animator states, switches the walker, the
/// agent and the collider, and runs the timed sequences. A subclass says what the enemy does after a catch.
/// </summary>
public abstract partial class EnemyAnimatorAbility : Component, IEnemyAnimator, IDeactivatable
{
    /// <summary>The usual cross-fade, as a share of the state that is left.</summary>
    protected const float Fade = 0.2f;

    private const int MillisecondsToReact = 1000;

    [Required] public Animator animator = null!;
    public Collider? enemyCapsuleCollider;

    /// <summary>Getting up takes as long as this clip.</summary>
    public AnimationClip? getUpClip;

    /// <summary>How the animator's walking speed is damped: the time, and a factor on the frame's length.</summary>
    public float dampTimeForAnimator, dampDeltaTimeForAnimator;

    [Inject] protected IPlayer player = null!;
    [Inject] protected ISettings settings = null!;
    [Inject] protected IAudioProvider audioProvider = null!;
    [Inject] protected ITimeAdapter timeAdapter = null!;

    /// <summary>Custom animations neither start nor go on meanwhile.</summary>
    protected bool seePlayerReactionPlaying;

    /// <summary>The custom clip that is playing.</summary>
    protected AnimationClip? currentClip;

    /// <summary>
    /// The pace last asked for. It survives stops, and StartWalking without an argument uses it.
    /// </summary>
    private bool running;

    /// <summary>
    /// Cancelled at the next stop, or when the enemy is destroyed, so that a reaction which ends after either does not
    /// set off again. Made only when a reaction asks for it.
    /// </summary>
    private CancellationTokenSource? sinceStop;

    public event Action? OnDisableAI;

    public event Action? OnEnableAI;

    public event Action? OnStopWalking;

    public event Action? OnStopSeePlayer;

    public event Action? OnStopToInteract;

    public event Action<bool>? OnTemporarilyDisabled;

    public event Action? seeplayerReactionEnds;

    public IEnemyWalker? EnemyWalker { get; private set; }

    public Animator Animator => animator;

    public bool Disabled { get; protected set; }

    /// <summary>An enemy without a life cannot die.</summary>
    protected bool IsAlive => Owner.Get<IKillable>()?.IsAlive ?? true;

    protected bool AreBothAlive => IsAlive && player.Alive;

    protected virtual bool CanWalk => IsAlive && !Disabled;

    protected virtual bool CanReact => true;

    /// <summary>
    /// For steps that need a walker even before Init: it falls back to the owner's component. Code
    /// that may do without one reads EnemyWalker instead.
    /// </summary>
    private IEnemyWalker Walker => EnemyWalker ?? Owner.Require<IEnemyWalker>();

    private NavAgent Agent => Owner.Require<NavAgent>();

    public void Init(IEnemyWalker enemyWalker)
    {
        // The first call binds the walker for good; later calls just reset the pace and the flags,
        // and ignore the walker passed in.
        if (EnemyWalker is null)
        {
            EnemyWalker = enemyWalker;
            StopCrouching();
        }

        running = false;
        animator.SetBool(EnemyParameters.Attacking, false);
        animator.SetBool(EnemyParameters.IsAlive, true);
    }

    public void StartWalking(bool run)
    {
        // A refused request leaves the remembered pace as it was. The overload without an argument
        // does not look at the player's life.
        if (!CanWalk || !player.Alive)
            return;

        running = run;
        StartWalking();
    }

    public void StartWalking()
    {
        if (!CanWalk || EnemyWalker is null)
            return;

        // Sleep switches the agent and collider off, so they come back before the walker begins.
        SetUpright(true);
        EnemyWalker.BeginAbility(running);
    }

    public void StopWalking()
    {
        // Calls off the run that a pending reaction would start. The other two stops do not do
        // this.
        EndSinceStop();
        animator.SetBool(EnemyParameters.Attacking, false);
        Halt();
        if (IsAlive && !Disabled && animator.GetBool(EnemyParameters.IsAlive))
            OnStopWalking?.Invoke();
    }

    public void StopOnSeePlayer()
    {
        // Does not end the SinceStop token, since this stop is itself part of the reaction.
        Halt();
        OnStopSeePlayer?.Invoke();
    }

    public void StopToInteract()
    {
        Halt();
        OnStopToInteract?.Invoke();
    }

    public void StartCrouching() => animator.SetBool(EnemyParameters.Crouch, true);

    public void StopCrouching() => animator.SetBool(EnemyParameters.Crouch, false);

    public void StartClimbing(bool climbUp)
    {
        animator.CrossFade(EnemyStates.Climb, Fade);
        animator.SetFloat(EnemyParameters.ClimbDirection, climbUp ? 1 : -1);
        animator.SetBool(EnemyParameters.Climb, true);
    }

    public void StopClimbing() => animator.SetBool(EnemyParameters.Climb, false);

    public void Sleep()
    {
        // Reads the animator's damped speed, not the walker's. Halt zeroes it at once, so a stop
        // just before lets the enemy sleep.
        if (animator.GetFloat(EnemyParameters.WalkSpeed) > 0)
        {
            Log.Info("ha intentado dormir cuando esta andando...");
            return;
        }

        SetUpright(false);
        Walker.StopAbility();
        animator.Play(EnemyStates.Sleep);
        animator.SetInt(EnemyParameters.Nervous, 0);
    }

    public void Rest() => animator.CrossFade(EnemyStates.Rest, 0.3f);

    public void GetUpCage()
    {
        SetUpright(true);
        // Counts the calls since the last Sleep. From 0 the first call plays GetUp and stores 1;
        // the next just stores 2.
        var nervous = animator.GetInt(EnemyParameters.Nervous);
        if (nervous == 0)
            animator.CrossFade(EnemyStates.GetUp, Fade);

        animator.SetInt(EnemyParameters.Nervous, nervous + 1);
    }

    public async Task GetUp(CancellationToken ct)
    {
        Walker.StopAbility();
        animator.CrossFade(EnemyStates.GetUp, Fade);
        // Without a clip the wait is zero seconds.
        await Wait(getUpClip?.Length ?? 0, ct);
        SetUpright(true);
        // The agent is enabled first, then placed where the body now stands, and only then does
        // the walker begin.
        Agent.DrivesPosition = true;
        Agent.Warp(Transform.Position);
        Walker.BeginAbility();
    }

    public async Task SeePlayerReaction(CancellationToken ct)
    {
        if (!CanReact)
            return;

        seePlayerReactionPlaying = true;
        bool ranToItsEnd;
        try
        {
            ranToItsEnd = await React(ct);
        }
        finally
        {
            // Reset even when the reaction throws or is cancelled, or custom animations would stay
            // blocked.
            seePlayerReactionPlaying = false;
        }

        if (ranToItsEnd)
            seeplayerReactionEnds?.Invoke();
    }

    public Task<bool> PlayCustomAnimation(IReadOnlyList<AnimationClip> clips, bool walk, float time = 0) =>
        StopAtTransformAndPlayCustomAnimation(Transform, clips, walk, time);

    /// <summary>
    /// Returns true if the whole list ran, and false if a reaction, death or stun got in the way.
    /// The state is checked between clips, so an interrupted clip's wait still runs out. A time of
    /// 0 means each clip's own length; any other applies per clip, so two clips at 6 seconds take
    /// 12.
    /// </summary>
    public async Task<bool> StopAtTransformAndPlayCustomAnimation(
        Transform transformWhereStop, IReadOnlyList<AnimationClip> clips, bool walk, float animationTime)
    {
        Walker.StopAbility();
        if (seePlayerReactionPlaying)
            return false;

        await Walker.MoveToTransformSmooth(transformWhereStop);
        foreach (var clip in clips)
        {
            if (seePlayerReactionPlaying || !IsAlive || Disabled)
                return false;

            // Repeated for each clip, as something may have started the walker during the previous
            // wait.
            Walker.StopAbility();
            animator.CrossFade(clip.Name, Fade);
            currentClip = clip;
            await Wait(animationTime == 0 ? clip.Length : animationTime, Lifetime);
            currentClip = null;
        }

        // A reaction begun during the last clip must not have its stop undone by the walk below.
        if (seePlayerReactionPlaying)
            return false;

        if (walk && IsAlive && !Disabled)
            Walker.BeginAbility();

        return true;
    }

    public abstract Task DisableTemp(float time, CancellationToken ct);

    public abstract Task DisableTemp(CancellationToken ct);

    /// <summary>
    /// Speed is 0 until Init. The factor scales the damping step: a factor of 2 on a frame of 0.02
    /// seconds eases as if 0.04 had passed.
    /// </summary>
    protected override void OnFrame() => animator.SetFloat(
        EnemyParameters.WalkSpeed,
        EnemyWalker?.Speed ?? 0,
        dampTimeForAnimator,
        dampDeltaTimeForAnimator * Clock.DeltaTime);

    /// <summary>What the enemy does on first sight of the player; false if something else took over.</summary>
    protected virtual async Task<bool> React(CancellationToken ct)
    {
        StopOnSeePlayer();
        // Taken before the delay: a StopWalking during it cancels this token, whereas one fetched
        // afterwards would come from a fresh source. A cancelled token prevents the run, but the
        // reaction still counts as completed.
        var notStopped = SinceStop;
        await timeAdapter.Delay(MillisecondsToReact, ct);
        if (!notStopped.IsCancellationRequested)
            StartWalking(run: true);

        return true;
    }

    protected override void OnDestroy() => EndSinceStop();

    protected Task Wait(float seconds, CancellationToken ct) => timeAdapter.Delay(TimeSpan.FromSeconds(seconds), ct);

    protected void DisableAI() => OnDisableAI?.Invoke();

    protected void EnableAI() => OnEnableAI?.Invoke();

    /// <summary>
    /// Unlike GetHit, which sets Disabled directly, this also tells the listeners.
    /// </summary>
    protected void SetTemporarilyDisabled(bool disabled)
    {
        Disabled = disabled;
        OnTemporarilyDisabled?.Invoke(disabled);
    }

    private CancellationToken SinceStop =>
        (sinceStop ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;

    private void EndSinceStop()
    {
        var ended = sinceStop;
        // Cleared before the cancel, so that a callback asking for SinceStop gets a new source and
        // not the one being disposed.
        sinceStop = null;
        ended?.Cancel();
        ended?.Dispose();
    }

    private void Halt()
    {
        // Set without damping, so the speed reads 0 at once instead of easing down over frames.
        animator.SetFloat(EnemyParameters.WalkSpeed, 0);
        EnemyWalker?.StopAbility();
    }

    private void SetUpright(bool upright)
    {
        Agent.IsEnabled = upright;
        enemyCapsuleCollider?.IsEnabled = upright;
    }
}
