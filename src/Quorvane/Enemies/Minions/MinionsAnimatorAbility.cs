/*
 * Plays out a minion's encounters as awaited steps: a catch, a spell out of action, and a reaction
 * to seeing the player. The catch waits between the animation and the strike, and the spell runs
 * on a Countdown that several events can end. The reaction plays its clips, raises a noise and
 * sends the minion walking. The catchingPlayer flag ties them together: it keeps a second catch or
 * a new reaction from starting, and stops a running reaction from walking off in mid-catch.
 */
using Quorvane.Data;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Noise;

namespace Quorvane.Game.IA.Enemy.Abilities.Minions;

/// <summary>
/// A minion's body: it raises the alarm on sight, only stuns the player, and then needs a long pause.
/// </summary>
public sealed class MinionsAnimatorAbility : EnemyAnimatorAbility
{
    private const int MillisecondsToStrike = 350;
    private const int MillisecondsToWake = 200;
    private const float StunRange = 2.8f;

    public List<AnimationClip> seePlayerReactionClips = [];

    /// <summary>
    /// For each reaction clip, an animator flag that must be on, or "". Ignored unless as long as the clips.
    /// </summary>
    public List<string> clipConditions = [];

    public bool runWhenSeePlayer = true;

    /// <summary>While the animator flag of this name is on, the modified clips are played instead.</summary>
    public string reactionModifierVariableName = "";

    public List<AnimationClip> seePlayerReactionModifiedClips = [];

    /// <summary>The seconds out of action after a catch.</summary>
    public float disableTime = 30;

    [Sound] public string hitPlayerSoundName = "";

    [Inject] private INoiseManager noiseManager = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private ICutsceneManager cutsceneManager = null!;

    private bool catchingPlayer;

    /// <summary>
    /// Without an IKillable on its own object the minion doesn't walk at all.
    /// </summary>
    protected override bool CanWalk => Owner.Get<IKillable>() is not null && base.CanWalk;

    protected override bool CanReact => !seePlayerReactionPlaying && !catchingPlayer;

    public override async Task CatchPlayer(Vector3 positionToLookAt, CancellationToken ct)
    {
        if (!IsAlive || catchingPlayer)
            return;

        // Set before the first await, so a second call that comes during the wind-up returns at
        // the check above.
        catchingPlayer = true;
        try
        {
            StopWalking();
            PlayCatchAnimation();
            // Range and life are tested only after this wait, so a player who gets out of reach
            // within the 350 ms isn't stunned.
            await timeAdapter.Delay(MillisecondsToStrike, ct);
            Strike();
        }
        finally
        {
            catchingPlayer = false;
        }
    }

    public override Task DisableTemp(CancellationToken ct) => DisableTemp(disableTime, ct);

    /// <summary>
    /// Holds the disabled flag through the countdown and the 200 ms of waking, and clears it even
    /// if a wait throws. If either side is already dead, the countdown is skipped but the waking
    /// delay still runs.
    /// </summary>
    public override async Task DisableTemp(float time, CancellationToken ct)
    {
        SetTemporarilyDisabled(true);
        try
        {
            if (AreBothAlive)
                await WaitDisableTime(time, ct);

            await timeAdapter.Delay(MillisecondsToWake, ct);
        }
        finally
        {
            SetTemporarilyDisabled(false);
        }

        // A death or destruction during the waits ends it here, so a dead minion doesn't walk and
        // its AI isn't switched on again.
        if (!AreBothAlive || IsDestroyed)
            return;

        animator.CrossFade(EnemyStates.Walk, Fade);
        StartWalking();
        EnableAI();
    }

    /// <summary>A clip event.</summary>
    public void AnimationHitPlayerSound() =>
        audioProvider.Play3DSoundAtPosition(hitPlayerSoundName, Transform.Position);

    /// <summary>A clip event.</summary>
    public void FallSound()
    {
        audioProvider.StopAll3DSoundOfTransform(Transform);
        PlaySound("ChickenFall");
    }

    protected override async Task<bool> React(CancellationToken ct)
    {
        // Read before the reaction clips start, so that the clip they cut into can be played again
        // from its beginning afterwards.
        var interrupted = currentClip;
        await PlayReactionClips(ct);
        if (settings.DifficultyMode != DifficultyMode.Ghost)
            noiseManager.AddNoise(Transform.Position, NoiseIntensity.Alarm);

        if (interrupted is not null && IsAlive)
            await PlayThrough(interrupted, ct);

        // A catch or attack may have begun while the clips played. Returning false without walking
        // leaves the body to it.
        if (catchingPlayer || (AreBothAlive && animator.GetBool(EnemyParameters.Attacking)))
            return false;

        StartWalking(runWhenSeePlayer);
        return true;
    }

    private async Task PlayReactionClips(CancellationToken ct)
    {
        // The choice is made once, so the flag changing between clips doesn't switch lists
        // halfway. Conditions are matched by index to the chosen list: 3 clips with 2 conditions
        // play all 3.
        var isModified = seePlayerReactionClips.Count > 0 && animator.GetBool(reactionModifierVariableName);
        var clips = isModified ? seePlayerReactionModifiedClips : seePlayerReactionClips;
        for (var i = 0; i < clips.Count && AreBothAlive; i++)
        {
            // Repeated for each clip, so walking that resumed during the last clip's wait is
            // stopped again.
            EnemyWalker?.StopAbility();
            if (clipConditions.Count != clips.Count || clipConditions[i] == "" || animator.GetBool(clipConditions[i]))
                await PlayThrough(clips[i], ct);
        }
    }

    private Task PlayThrough(AnimationClip clip, CancellationToken ct)
    {
        animator.CrossFade(clip.Name, Fade);
        return Wait(clip.Length, ct);
    }

    private void Strike()
    {
        // Measured from the catching point if there is one, else from the minion itself. At
        // exactly 2.8 the strike misses.
        var claws = (TransformToCatchPlayer ?? Transform).Position;
        if (!AreBothAlive || Vector3.Distance(player.Body.Position, claws) >= StunRange)
            return;

        player.ItemsSelector.Stop();
        player.Stun();
    }

    /// <summary>A cutscene or the minion's death ends it early too.</summary>
    private async Task WaitDisableTime(float time, CancellationToken ct)
    {
        DisableAI();
        StopWalking();
        // With a time of 30 the end lies 30 seconds ahead in game time; any of the events moves it
        // into the past, and the wait then ends at its next check.
        var (countdown, killable) = (new Countdown(Clock, time), Owner.Get<IKillable>());
        // These serve one stun, and are let go in its finally.
        cutsceneManager.OnCutsceneBegin += countdown.End;
        killable?.OnBeKilled += countdown.End;
        try
        {
            await countdown.Wait(gameRestarter, player, ct);
        }
        finally
        {
            cutsceneManager.OnCutsceneBegin -= countdown.End;
            killable?.OnBeKilled -= countdown.End;
        }
    }
}
