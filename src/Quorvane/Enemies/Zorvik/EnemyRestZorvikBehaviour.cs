using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Zones;
using Quorvane.Utils.Extensions;
using VKR.Game.IA.Enemy.Abilities;

namespace VKR.Game.IA.Enemy.Behaviour;

/// <summary>
/// Zorvik's rest is a round: he dozes at one spot, gets up, busies himself at another, and starts over. A spot is a
/// trigger that plays his clips there, shown only while it is the chosen one.
/// </summary>
public sealed class EnemyRestZorvikBehaviour : RestBehaviour
{
    /// <summary>Where he dozes. One of each spot's clips calls <see cref="PrimaryRestState"/>.</summary>
    public List<EnemyDoAnimationOnTriggerEnter> beginRestAnimationPositions = [];

    public List<EnemyDoAnimationOnTriggerEnter> secondaryAnimationPositions = [];

    /// <summary>How long he dozes.</summary>
    public float waitToSecondarySeconds;

    [Required] public AnimationClip changeToWalkClip = null!;
    public ZorvikObjectsAnimationManager? zorvikObjectsAnimationManager;

    private EnemyDoAnimationOnTriggerEnter? currentSecondaryAnimation;
    private float countDownPrimaryRest;
    private bool primaryRestState;
    private bool wakingUp;

    /// <summary>A clip event: he nods off.</summary>
    public void PrimaryRestState()
    {
        CloseEyes();
        primaryRestState = true;
    }

    public override void SetBehaviourFinished()
    {
        StopSleeping();
        LeaveRound();
        (wakingUp, primaryRestState) = (false, false);
        HideSpots();
        zorvikObjectsAnimationManager?.InactiveObjectOnHand();
    }

    public override async Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken)
    {
        if (wakingUp)
            return MyState;

        StopSleeping();
        if (primaryRestState)
            await PlayChangeToWalk();

        SendTo(noisePosition);
        return GetNextState(Transition.HearNoise);
    }

    public override async Task<State> DoOnSeePlayer(CancellationToken cancellationToken)
    {
        if (wakingUp)
            return MyState;

        if (primaryRestState)
            await PlayChangeToWalk();

        LeaveRound();
        return GetNextState(Transition.SeePlayer);
    }

    protected override void OnCreate() => HideSpots();

    protected override void OnFrame()
    {
        if (!primaryRestState || (countDownPrimaryRest -= Clock.DeltaTime) > 0)
            return;

        (primaryRestState, countDownPrimaryRest) = (false, waitToSecondarySeconds);
        DoSecondaryRest().Forget();
    }

    protected override void OnDestroy() => LeaveRound();

    protected override Task Begin(CancellationToken cancellationToken)
    {
        countDownPrimaryRest = waitToSecondarySeconds;
        enemyAnimator.StartWalking(run: false);
        OpenEyes();
        BeginRestLoop();
        return Task.CompletedTask;
    }

    private static void Hide(List<EnemyDoAnimationOnTriggerEnter> spots) =>
        spots.ForEach(spot => spot.Owner.SetActive(false));

    private void HideSpots()
    {
        Hide(beginRestAnimationPositions);
        Hide(secondaryAnimationPositions);
    }

    private EnemyDoAnimationOnTriggerEnter? ShowOneOf(List<EnemyDoAnimationOnTriggerEnter> spots)
    {
        Hide(spots);
        var spot = spots.PickOrDefault(World.Random);
        spot?.Owner.SetActive(true);
        return spot;
    }

    private void LeaveRound() => currentSecondaryAnimation?.OnAnimationDone -= BeginRestLoop;

    private void BeginRestLoop()
    {
        LeaveRound();
        if (ShowOneOf(beginRestAnimationPositions) is { } currentBeginWithAnimation)
            SendTo(currentBeginWithAnimation.TransformWhereDoAnimation.Position);
    }

    private async Task DoSecondaryRest()
    {
        LeaveRound();
        var spot = currentSecondaryAnimation = ShowOneOf(secondaryAnimationPositions);
        await PlayChangeToWalk();

        // The spot is hidden again if the behaviour was finished meanwhile.
        if (spot is not { Owner.IsActive: true })
            return;

        // Each round listens to the spot that it drew, and leaving the round lets it go.
        spot.OnAnimationDone += BeginRestLoop;
        SendTo(spot.TransformWhereDoAnimation.Position);
    }

    private async Task PlayChangeToWalk()
    {
        wakingUp = true;
        await enemyAnimator.PlayCustomAnimation([changeToWalkClip], walk: true);
        (wakingUp, primaryRestState) = (false, false);
        if (Owner.Get<IKillable>() is { IsAlive: true } && Owner.Get<IElectrocutable>() is { Electrocuted: false })
            OpenEyes();
    }
}
