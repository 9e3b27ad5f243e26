/*
 * Watches the agent in each frame and, once it stands on a link of the climb area, moves the body
 * by tweens instead of letting the agent drive. A climb first glides to the link's start, then
 * travels to its end, and only then hands the body back to the agent. The animator and the walker
 * are told when the climbing proper starts and stops. The checkingLadder flag allows one climb at
 * a time, and the last trigger entered supplies the facing.
 */
using Quorvane.Game.Player;
using Quorvane.Utils;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>
/// Carries the enemy along ladder links, facing the way of the "Climb" trigger around the ladder. With it, the agent
/// no longer crosses any link by itself.
/// </summary>
public sealed class ClimbAbility : Component, IClimb, ITriggerEnterListener, ITriggerExitListener
{
    private const float SecondsPerMetre = 1.5f;
    private const float SecondsToMount = 0.3f;
    private const int MillisecondsBetweenClimbs = 20;

    [Required] public NavAgent agent = null!;
    public int climbAreaType = 3;

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IPlayer player = null!;

    private Collider? lastLaddderTrigger;
    private bool checkingLadder;

    public void StartAbility() => checkingLadder = true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Climb)
            return;

        lastLaddderTrigger = other;
        // If the agent got onto the link before this trigger was entered, the climb had no such
        // trigger to face by, so the turn is made now.
        if (agent.IsOnLink)
            FaceLadder();
    }

    public void OnTriggerExit(Collider other)
    {
        // Triggers may overlap: after entering A and then B, leaving A must not forget B.
        if (other == lastLaddderTrigger)
            lastLaddderTrigger = null;
    }

    protected override void OnStart()
    {
        agent.crossesLinks = false;
        StartAbility();
    }

    protected override void OnFrame()
    {
        // The link stays current for the whole climb, so only the flag stops each further frame
        // from starting another.
        if (checkingLadder && player.Alive && agent.CurrentLink is { } ladder && ladder.Link.area == climbAreaType)
            TakeLadder(ladder).Forget();
    }

    private async Task TakeLadder(LinkCrossing ladder)
    {
        checkingLadder = false;
        // Tied to the component's lifetime, so its destruction stops a climb just as a kill or the
        // end of the game does.
        using var interruption = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var enemyPlayerKiller = Owner.Get<IEnemyPlayerKiller>();

        // These serve one climb, and are let go however it ends.
        enemyPlayerKiller?.OnKillPlayerBegin += Interrupt;
        gameRestarter.OnEndGame += Interrupt;
        try
        {
            await Climb(ladder, interruption.Token);
        }
        finally
        {
            enemyPlayerKiller?.OnKillPlayerBegin -= Interrupt;
            gameRestarter.OnEndGame -= Interrupt;
        }

        // Reached after an interrupted climb too, so an enemy still on the link can start again
        // while the player lives.
        await timeAdapter.Delay(MillisecondsBetweenClimbs, Lifetime);
        checkingLadder = true;

        void Interrupt() => interruption.Cancel();
    }

    /// <summary>An interrupted climb leaves the enemy where it hangs.</summary>
    private async Task Climb(LinkCrossing ladder, CancellationToken ct)
    {
        var (enemyAnimator, enemyWalker) = (Owner.Require<IEnemyAnimator>(), Owner.Require<IEnemyWalker>());
        // The tweens move the body from here on; an agent still driving it would work against
        // them.
        agent.DrivesPosition = false;
        FaceLadder();
        await Transform.TweenPosition(ladder.Start, SecondsToMount).DOAsync(ct);
        if (ct.IsCancellationRequested)
            return;

        // From height 0 to 3 counts as up; equal heights count as down.
        enemyAnimator.StartClimbing(climbUp: ladder.Start.Y < ladder.End.Y);
        enemyWalker.OnStartClimbing();
        // The climb's pace depends on length alone: 4 metres take 6 seconds, whatever the walker's
        // speed.
        var seconds = Vector3.Distance(ladder.Start, ladder.End) * SecondsPerMetre;
        await Transform.TweenPosition(ladder.End, seconds).DOAsync(ct);
        if (ct.IsCancellationRequested)
            return;

        // The link is finished before the agent drives again, so that it resumes from the far end
        // and not from a crossing still open.
        agent.CompleteLink();
        agent.DrivesPosition = true;
        enemyAnimator.StopClimbing();
        enemyWalker.OnStopClimbing();
    }

    private void FaceLadder()
    {
        if (lastLaddderTrigger is not null)
            Transform.TweenRotation(lastLaddderTrigger.Transform.Rotation, SecondsToMount);
    }
}
