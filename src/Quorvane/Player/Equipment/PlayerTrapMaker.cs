using System.Globalization;
using Quorvane.Analytics;
using Quorvane.Game.Input;
using Quorvane.Game.Localization;
using Quorvane.Monetization.Ads;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Player;

/// <summary>
/// Works the trap button: it lays a trap in front of the player or, with none left, offers a video for more. The
/// button's count badge is the second child of its first child.
/// </summary>
public sealed class PlayerTrapMaker : Component, IListenAdsAvailable
{
    private const int TrapsPerVideo = 3;
    private const float MaxDrop = 10;
    private const float Clearance = 0.1f;

    /// <summary>The ground is sought below this point, and the trap takes its rotation.</summary>
    [Required] public Transform trapTransform = null!;

    /// <summary>One for each playable character.</summary>
    public List<TrapSpawner> trapSpawners = [];

    public Sprite? putTrapSprite;
    public Sprite? videoPutTrapSprite;

    /// <summary>What counts as ground.</summary>
    public LayerMask layerMask = PhysicsWorld.DefaultLayers;

    /// <summary>The term shown when there is no room to lay a trap.</summary>
    [Term] public string cantPutTrapText = "";

    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;
    [Inject] private IAdsService adsService = null!;
    [Inject] private IAnalyticsService analyticsService = null!;
    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    private ITrapSpawner? currentTrapSpawner;
    private IGameInputView? boundButton;
    private bool watchingVideo;

    public void OnStartGame(int startAmount) => OnStartGame(0, startAmount);

    public void OnStartGame(int playerID, int startAmount)
    {
        trapSpawners[playerID].TrapAmount = startAmount;
        SwapTrapSpawner(playerID);
    }

    public void SwapTrapSpawner(int playerID)
    {
        adsService.RewardedAdResult -= OnVideoWatched;
        watchingVideo = false;
        currentTrapSpawner = trapSpawners[playerID];
        UpdateButton();
    }

    public void OnRewardedVideoAvailable(bool available)
    {
        if (currentTrapSpawner is not null)
            boundButton?.CanInteract(currentTrapSpawner.TrapAmount != 0 || available);
    }

    protected override void OnStart() => Listen(
        () => adsService.OnRewardedVideoAvailableEvent += OnRewardedVideoAvailable,
        () => adsService.OnRewardedVideoAvailableEvent -= OnRewardedVideoAvailable);

    /// <summary>A change of control scheme brings another trap button, which takes over the work of the last.</summary>
    protected override void OnFrame()
    {
        if (currentTrapSpawner is not null && !watchingVideo &&
            gameInputControllerManager.GameInputController.TrapInputView != boundButton)
            UpdateButton();
    }

    protected override void OnDestroy()
    {
        adsService.RewardedAdResult -= OnVideoWatched;
        Unbind();
    }

    private void PutTrap()
    {
        if (Owner.GetInParents<IPlayer>() is not { } player)
            return;

        if (!player.IsStanding && !player.CanStandup())
        {
            canvasRoot.ShowTerm(localizationService, cantPutTrapText).Forget();
            return;
        }

        if (World.Physics.Raycast(trapTransform.Position, Vector3.Down, out var ground, MaxDrop, layerMask))
            currentTrapSpawner!.PutTrap(ground.Point + Vector3.Up * Clearance, trapTransform.Rotation);

        UpdateButton();
    }

    private void VideoForTrap()
    {
        if (!adsService.RewardedVideoReady)
            return;

        // Each video is waited for by itself, and its result ends the wait.
        adsService.RewardedAdResult += OnVideoWatched;
        watchingVideo = true;
        Unbind();
        adsService.ShowRewardedAd("TrapsInGame");
    }

    private void OnVideoWatched(bool finished)
    {
        adsService.RewardedAdResult -= OnVideoWatched;
        watchingVideo = false;
        if (finished)
        {
            analyticsService.SimpleEvent("RewardedVideoForTrapsInGame");
            currentTrapSpawner!.TrapAmount += TrapsPerVideo;
        }

        UpdateButton();
    }

    private void UpdateButton()
    {
        Unbind();
        boundButton = gameInputControllerManager.GameInputController.TrapInputView;
        if (boundButton is not { } button)
            return;

        // The button's work changes with the traps left, so it is rebound by hand.
        var left = currentTrapSpawner!.TrapAmount;
        button.OnActionBegin += left > 0 ? PutTrap : VideoForTrap;
        button.ChangeIcon(left > 0 ? putTrapSprite : videoPutTrapSprite);
        button.CanInteract(left > 0 || adsService.RewardedVideoReady);
        if (button.Transform.Owner.Children is [{ Children: [_, var badge, ..] }, ..])
            badge.SetActive(left > 0);

        if (left > 0)
            button.ChangeText(left.ToString(CultureInfo.InvariantCulture));
    }

    private void Unbind()
    {
        boundButton?.OnActionBegin -= PutTrap;
        boundButton?.OnActionBegin -= VideoForTrap;
    }
}
