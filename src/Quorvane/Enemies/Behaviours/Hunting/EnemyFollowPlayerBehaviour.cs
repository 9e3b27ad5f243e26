/*
 * Runs a chase as a background loop that sends the enemy to the player's feet at fixed intervals.
 * The sight handlers don't steer; they set playerLost and refill the countdown, which the loop
 * reads after each wait. When the countdown runs out, the loop raises the end of the behaviour.
 * Clearing FollowingPlayer or beginning another chase stops the loop at its next wake without
 * raising that end.
 */
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>
/// The chase: runs at the player's feet, in sight or not, until they have been out of sight too long.
/// </summary>
public sealed class EnemyFollowPlayerBehaviour : EnemyBehaviour, IEnemyFollowPlayerBehaviour
{
    /// <summary>
    /// This is both the wait between two checks and the amount each check takes off the countdown,
    /// so it must be above zero for a lost player to be forgotten.
    /// </summary>
    public float secondsBetweenFollowingChecking = 0.5f;
    public float secondsToForgetPlayer = 4;

    /// <summary>Seconds after a reaction, or after the enemy was made, in which a chase begins without one.</summary>
    public float minTimeBetweenSeePlayerReactions = 10;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private ITarget target = null!;
    private bool playerLost = true;
    private float countdownToForgetPlayer;
    /// <summary>
    /// Holds elapsed seconds, not a point in time. It starts at 0, so a new enemy has to wait out
    /// the minimum before its first reaction.
    /// </summary>
    private float lastTimeSeePlayerReaction;

    /// <summary>Counts the begins, so that the loop of an earlier chase retires when it wakes.</summary>
    private int chase;

    public event Action? OnSeePlayerReaction;

    public event Action? OnStartFollowingPlayer;

    public override State MyState => State.FollowPlayer;

    public override bool IsAgressiveBehaviour => true;

    public bool FollowingPlayer { get; set; }

    [Inject]
    public void Inject(IPlayer player) => target = player.TargetBehaviour;

    public override void SetBehaviourFinished() => FollowingPlayer = false;

    public override Task<State> DoOnSeePlayer(CancellationToken cancellationToken)
    {
        RememberPlayer();
        return base.DoOnSeePlayer(cancellationToken);
    }

    /// <summary>
    /// Losing sight only lets the countdown start; the loop goes on sending the enemy to the player
    /// meanwhile.
    /// </summary>
    public override Task<State> DoOnStopSeeingPlayer(CancellationToken cancellationToken)
    {
        playerLost = true;
        return base.DoOnStopSeeingPlayer(cancellationToken);
    }

    public override Task<State> DoOnTargetReached(CancellationToken cancellationToken)
    {
        FollowingPlayer = false;
        return base.DoOnTargetReached(cancellationToken);
    }

    public override Task<State> DoOnEndState(CancellationToken cancellationToken)
    {
        FollowingPlayer = false;
        RememberPlayer();
        return base.DoOnEndState(cancellationToken);
    }

    /// <summary>
    /// The cap stops the count exactly at the minimum, which is enough for the &gt;= test in Begin.
    /// </summary>
    protected override void OnFrame() => lastTimeSeePlayerReaction =
        MathF.Min(lastTimeSeePlayerReaction + Clock.DeltaTime, minTimeBetweenSeePlayerReactions);

    /// <summary>
    /// Lets a loop that is still waiting return at its wake instead of steering a destroyed enemy.
    /// </summary>
    protected override void OnDestroy() => FollowingPlayer = false;

    protected override async Task Begin(CancellationToken cancellationToken)
    {
        // Not awaited, because the loop lasts as long as the chase. It runs at once up to its
        // first delay, so the enemy has a destination before the reaction plays, and it first
        // reads playerLost after the next line has cleared it.
        StartFollowingPlayer(cancellationToken).Forget();
        RememberPlayer();
        if (lastTimeSeePlayerReaction >= minTimeBetweenSeePlayerReactions)
        {
            OnSeePlayerReaction?.Invoke();
            await enemyAnimator.SeePlayerReaction(cancellationToken);
            // Reset after the await, so the minimum gap counts from the end of the reaction.
            lastTimeSeePlayerReaction = 0;
        }
        else
        {
            enemyAnimator.StartWalking(run: true);
        }

        OnStartFollowingPlayer?.Invoke();
    }

    private void RememberPlayer() => (playerLost, countdownToForgetPlayer) = (false, secondsToForgetPlayer);

    private async Task StartFollowingPlayer(CancellationToken ct)
    {
        // If a second chase begins during the delay below, chase goes from 1 to 2 while the first
        // loop still holds 1. That loop then returns, and two loops never steer together.
        var thisChase = ++chase;
        FollowingPlayer = true;
        do
        {
            // On a ladder the enemy can neither turn nor forget.
            var isOnLink = Owner.Get<NavAgent>() is { IsOnLink: true };
            // Uses the ladder state read before the delay, as the countdown below does, so one
            // round is treated the same throughout.
            if (!isOnLink)
                SendTo(target.FeetPosition.Position);

            await timeAdapter.Delay((int)(secondsBetweenFollowingChecking * 1000), ct);
            if (thisChase != chase || !FollowingPlayer)
                return;

            // With the defaults, a lost player's 4 seconds shrink by 0.5 at each check and reach 0
            // at the eighth. Seeing the player again refills them.
            if (playerLost && !isOnLink)
                countdownToForgetPlayer -= secondsBetweenFollowingChecking;
        }
        while (!playerLost || countdownToForgetPlayer > 0);

        // Cleared before End, so handlers of the end already see the chase as over.
        FollowingPlayer = false;
        End();
    }
}
