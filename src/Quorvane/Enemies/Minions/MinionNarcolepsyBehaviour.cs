using Quorvane.Data.Progression;

namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Makes a minion fall asleep on the spot whenever it has been in action long enough.</summary>
public sealed class MinionNarcolepsyBehaviour : Component
{
    [Required] public AnimationClip narcolepsyClip = null!;

    /// <summary>In seconds: asleep, and in action between two sleeps.</summary>
    public float sleepTime = 30, timeBetweenSleep = 60;

    [Inject(Optional = true)] private IGameProgressService? gameProgress = null;

    /// <summary>Seconds to go; none while the countdown is stopped.</summary>
    private float? nextSleepTime;

    protected override void OnEnable() => StartNarcolepsy();

    protected override void OnStart()
    {
        this.ListenTo<IEnemyAnimator>(
            body => body.OnDisableAI += StopNarcolepsy, body => body.OnDisableAI -= StopNarcolepsy);
        this.ListenTo<IEnemyAnimator>(
            body => body.OnEnableAI += StartNarcolepsy, body => body.OnEnableAI -= StartNarcolepsy);
        this.Listen(
            gameProgress,
            game => game.OnNewLifeStarts += StartNarcolepsy,
            game => game.OnNewLifeStarts -= StartNarcolepsy);
    }

    protected override void OnFrame()
    {
        if ((nextSleepTime -= Clock.DeltaTime) is not <= 0)
            return;

        StopNarcolepsy();
        var animator = Owner.Require<IEnemyAnimator>();
        animator.Animator.CrossFade(narcolepsyClip.Name, 0.1f);
        animator.DisableTemp(sleepTime, Lifetime).Forget();
    }

    private void StartNarcolepsy() => nextSleepTime = timeBetweenSleep;

    private void StopNarcolepsy() => nextSleepTime = null;
}
