/*
 * Turns what the senses and the walker report into questions for the current behaviour, and
 * Dispatch applies the state it answers. Flags thin out sightings, losses and catches, while
 * noises and alarms are dropped during a chase. A catch goes round Dispatch: it unhooks the
 * behaviour and plays a kill or a grab, and of the two just the grab hooks it back. Code that
 * resumes after an interaction or a grab first checks the token of the run it began in.
 */
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Input;
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

// What the brain does about what it sees, hears, reaches and bumps into.
public abstract partial class BasicAI
{
    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;

    private IEnemySeeTarget? seeTarget;
    private IEnemyPlayerCatcher? playerCatcher;

    // The senses report in every frame. Each of these lets one report through, until the opposite one comes.
    private bool awaitingSighting;
    private bool awaitingLoss;
    private bool awaitingCatch;

    /// <summary>
    /// Held until the behaviour has answered the sighting and any change of state is made.
    /// Meanwhile a further sighting or a catch is ignored.
    /// </summary>
    private bool seeingPlayer;
    private bool catchingPlayer;

    public event Action<IAI, Vector3>? OnPlayerSeen;

    public bool SeePlayer => seeingPlayer;

    /// <summary>
    /// Falls back to the enemy's own position when it has no eyes, or eyes without an origin point.
    /// </summary>
    private Vector3 EyePosition => (seeTarget?.OriginPoint ?? Transform).Position;

    private bool IsChasing => Owner.Get<IEnemyFollowPlayerBehaviour>() is { FollowingPlayer: true };

    public void OpenEyes()
    {
        seeTarget?.BeginAbility();
        awaitingSighting = true;
        ArmCatcher();
    }

    /// <summary>
    /// Leaves awaitingLoss alone, so a loss reported after the eyes close can still reach the
    /// behaviour; DisableAbilities is what clears it.
    /// </summary>
    public void CloseEyes()
    {
        DisarmCatcher();
        seeTarget?.StopAbility();
        awaitingSighting = false;
    }

    /// <summary>
    /// Subscribes to the ability fields as they are now, so OnCreate fills them before it calls
    /// this.
    /// </summary>
    private void HookSenses()
    {
        this.Listen(seeTarget, eyes => eyes.OnTargetSeen += OnSeen, eyes => eyes.OnTargetSeen -= OnSeen);
        this.Listen(
            seeTarget,
            eyes => eyes.OnTargetLost += OnLostTargetPlayer,
            eyes => eyes.OnTargetLost -= OnLostTargetPlayer);
        this.Listen(
            listenNoiseAbility, ears => ears.OnHearNoise += OnHearNoise, ears => ears.OnHearNoise -= OnHearNoise);
        this.Listen(
            listenNoiseAbility, ears => ears.OnHearAlarm += OnHearAlarm, ears => ears.OnHearAlarm -= OnHearAlarm);
        this.Listen(
            playerCatcher, reach => reach.OnCatchPlayer += OnReached, reach => reach.OnCatchPlayer -= OnReached);
        this.Listen(
            enemyWalker,
            legs => legs.OnWalkingDestinationReached += ManageDestinationReached,
            legs => legs.OnWalkingDestinationReached -= ManageDestinationReached);
        foreach (var detector in interactableDetectorAbilities)
        {
            Listen(
                () => detector.OnInteractionDetected += OnInteractionDetected,
                () => detector.OnInteractionDetected -= OnInteractionDetected);
        }
    }

    private void OnSeen()
    {
        if (awaitingSighting && !seeingPlayer)
            OnSeeTargetPlayer().Forget();
    }

    /// <summary>
    /// If sightings come in three frames running, the first flips the flags and is dispatched, and
    /// the other two are dropped until a loss flips them back.
    /// </summary>
    private async Task OnSeeTargetPlayer()
    {
        seeingPlayer = true;
        try
        {
            OnPlayerSeen?.Invoke(this, EyePosition);
            (awaitingSighting, awaitingLoss) = (false, true);
            await Dispatch(behaviour => behaviour.DoOnSeePlayer(ct));
        }
        finally
        {
            // Cleared even if the behaviour throws or is cancelled, or the enemy could neither see
            // nor catch again before its next start.
            seeingPlayer = false;
        }
    }

    private void OnLostTargetPlayer()
    {
        // EnableAbilities sets this too, so the first loss after a start counts even without a
        // sighting before it.
        if (!awaitingLoss)
            return;

        (awaitingSighting, awaitingLoss) = (true, false);
        Dispatch(behaviour => behaviour.DoOnStopSeeingPlayer(ct)).Forget();
    }

    private void OnHearNoise(Vector3 position, Location location)
    {
        // A chasing enemy already has its target, so a noise must not draw it off.
        if (!IsChasing)
            Dispatch(behaviour => behaviour.DoOnHearNoise(position, location, ct)).Forget();
    }

    private void OnHearAlarm(Vector3 position, Location location)
    {
        if (!IsChasing)
            Dispatch(behaviour => behaviour.DoOnAlarm(position, location, ct)).Forget();
    }

    private void ManageDestinationReached() => Dispatch(behaviour => behaviour.DoOnTargetReached(ct)).Forget();

    private void OnInteractionDetected(IInteractableByEnemy interactable, Vector3 lastHitNormal, bool isOpenDoor)
    {
        // One interaction at a time: a detection during another is dropped, not queued.
        if (inAction && Owner.Get<IEnemyInteractor>() is { Interacting: false } enemyInteractor)
            Use(enemyInteractor, interactable, lastHitNormal).Forget();
    }

    /// <summary>A running enemy barges through; a walking one stops. Neither hears the door that it moves.</summary>
    private async Task Use(IEnemyInteractor interactor, IInteractableByEnemy interactable, Vector3 normal)
    {
        if (!enemyWalker.IsRunning)
            animator.StopToInteract();

        listenNoiseAbility?.StopAbility();
        var thisRun = ThisRun;
        await interactor.Interact(interactable, normal, ct);
        // Ears and legs stay as they are if the run has ended; the next start switches the ears on
        // again.
        if (thisRun.IsCancellationRequested)
            return;

        listenNoiseAbility?.BeginAbility();
        if (!enemyWalker.IsRunning)
            animator.StartWalking();
    }

    private void ArmCatcher()
    {
        playerCatcher?.BeginAbility();
        awaitingCatch = true;
    }

    private void DisarmCatcher()
    {
        playerCatcher?.StopAbility();
        awaitingCatch = false;
    }

    private void OnReached(Transform catchTransform)
    {
        if (awaitingCatch && inAction && !catchingPlayer && !seeingPlayer)
            CatchPlayer(catchTransform).Forget();
    }

    private async Task CatchPlayer(Transform catchTransform)
    {
        // Blocks a second catch while this one plays.
        catchingPlayer = true;
        DisarmCatcher();
        // The behaviour stays current but goes unheard, so it cannot move the target or open the
        // eyes in the middle of a catch.
        UnhookBehaviour();
        animator.TransformToCatchPlayer = catchTransform;
        await (Owner.Get<IEnemyPlayerKiller>() is { } killer ? Kill(killer) : Grab());
        catchingPlayer = false;
    }

    /// <summary>
    /// The enemy stays out of action until its next start, so a player who respawns beside it is safe.
    /// </summary>
    private Task Kill(IEnemyPlayerKiller killer)
    {
        gameInputControllerManager.GameInputController.PauseGameInputView?.Hide(ct).Forget();
        // Takes the enemy out of action before the kill plays, so no sense report is dispatched
        // during it.
        DisableAbilities();
        return killer.Kill(animator, EyePosition, ct);
    }

    private async Task Grab()
    {
        var thisRun = ThisRun;
        await animator.CatchPlayer(EyePosition, ct);
        await animator.DisableTemp(ct);
        if (thisRun.IsCancellationRequested || currentBehaviour is null)
            return;

        // Puts back the handlers that CatchPlayer took off, without beginning the behaviour again.
        MakeCurrent(currentBehaviour);
        // An enemy still out of action keeps its eyes shut; EnableAbilities opens them when it
        // returns.
        if (!inAction)
            return;

        // The grab has shut the eyes and stopped the legs.
        OpenEyes();
        animator.StartWalking();
    }
}
