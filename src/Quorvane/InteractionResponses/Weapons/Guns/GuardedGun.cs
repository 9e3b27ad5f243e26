using Quorvane.CheckableEvents;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A gun that won't fire with a wall at its muzzle, keeps its bullet when the aim meets nothing, and mirrors its load
/// in an event: achieved by a refill that leaves it loaded, failed when it runs dry. A rewarded video refills it.
/// </summary>
public abstract class GuardedGun : HandGun
{
    /// <summary>Achieved while loaded; the buttons' conditions may watch it.</summary>
    [CheckableEvent(Achieves = true)] public string rechargedEventName = "";

    /// <summary>The free distance needed ahead of the view to fire.</summary>
    public float distanceToWall = 0.5f;

    [Term] public string cantShootHereText = "";

    public ShowRewardedVideoButtonOnGrabDrop? rewardedVideoEvent;

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected ICheckableEventsProvider CheckableEvents => checkableEventsProvider;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(
            rewardedVideoEvent,
            button => button.OnRewardedVideoShown += RechargeByVideo,
            button => button.OnRewardedVideoShown -= RechargeByVideo);
    }

    /// <summary>The bullets that a watched video gives.</summary>
    protected abstract int VideoRecharge { get; }

    /// <summary>Shows why not, when there is no room to fire.</summary>
    protected bool CanShoot()
    {
        var eye = Player.PlayerCamera.Transform;
        var muzzleRoom = eye.Position + eye.Forward * distanceToWall;
        if (!World.Physics.Linecast(eye.Position, muzzleRoom, out _, layersToCheckCanShoot))
            return true;

        Say(cantShootHereText);
        return false;
    }

    protected void Say(string term) => canvasRoot.ShowTerm(localizationService, term).Forget();

    /// <summary>A refill that leaves the gun empty is none: the buttons stay down.</summary>
    protected void AchieveIfLoaded()
    {
        if (Bullets > 0)
            checkableEventsProvider.Achieve(rechargedEventName);
    }

    protected void RunDry()
    {
        checkableEventsProvider.Fail(rechargedEventName);
        RetestButtons();
    }

    private void RechargeByVideo() => Recharge(bulletPrefab, VideoRecharge);
}
