/*
 * Runs a countdown that FallAsleep starts, OnFrame lowers and Wake clears. When it runs out, a
 * drawn sound plays, its name is kept so that Wake can stop it, and the countdown starts over.
 */
using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Snores at intervals for as long as the enemy sleeps.</summary>
public sealed class PlaySoundOnSleep : SoundReaction
{
    public EnemyRestBehaviour? rest;

    /// <summary>In seconds, also before the first.</summary>
    public float timeBetweenSounds = 5;

    /// <summary>Seconds to the next sound; none while awake.</summary>
    private float? currentTime;

    private string? playingSound;

    protected override void OnStart()
    {
        this.Listen(
            rest, sleeper => sleeper.OnStartSleeping += FallAsleep, sleeper => sleeper.OnStartSleeping -= FallAsleep);
        this.Listen(rest, sleeper => sleeper.OnStopSleeping += Wake, sleeper => sleeper.OnStopSleeping -= Wake);
        // The behaviour's end counts as waking too. A second Wake does no harm, as it finds both
        // fields null.
        this.Listen(rest, sleeper => sleeper.OnEndBehaviour += Wake, sleeper => sleeper.OnEndBehaviour -= Wake);
    }

    protected override void OnFrame()
    {
        // A missing or inactive rest counts as waking. While awake, currentTime stays null through
        // the subtraction, and null <= 0 is false, so nothing plays.
        if (rest is not { Owner.IsActiveInHierarchy: true })
            Wake();
        else if ((currentTime -= Clock.DeltaTime) <= 0)
            (playingSound, currentTime) = (PlayFollowing(), timeBetweenSounds);
    }

    private void FallAsleep() => currentTime = timeBetweenSounds;

    private void Wake()
    {
        Stop(playingSound);
        (playingSound, currentTime) = (null, null);
    }
}
