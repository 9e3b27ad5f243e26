using Quorvane.Data.Economy;
using Quorvane.Monetization.Ads;
using Quorvane.UI;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The screen of the power-up cards, with a button that pays coins for a video.</summary>
public sealed class PowerUpsView : View, IPowerUpsView
{
    private const int MaxFlyingCoins = 30;
    private const int PrizesInTurn = 3;

    [Required] public PowerUpsShopVFXController vfxController = null!;
    [Required] public Button closeButton = null!;
    [Required] public Button adForCoinsButton = null!;

    /// <summary>The first three are paid in turn.</summary>
    public List<AdForCoinsConfiguration> prizes = [];

    /// <summary>Shows the next prize.</summary>
    [Required] public Label buttonRewardPrize = null!;

    /// <summary>The row of cards.</summary>
    [Required] public StackLayout layout = null!;

    /// <summary>The room at either end of the row, as a share of the window's width.</summary>
    public float testPaddingFactor = 0.5f;

    [Inject] private IEconomy economy = null!;
    [Inject] private IAdsService adsService = null!;

    private int currentAdPrize;
    private bool isPaying;

    public override Task Show(CancellationToken cancellationToken = default)
    {
        UpdateNextPrize();
        return base.Show(cancellationToken);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(closeButton, OnCloseWindow);
        this.Listen(adForCoinsButton, OnWatchAdForCoins);
        var padding = Scalar.RoundToInt(testPaddingFactor * World.Display.Size.X);
        layout.padding = layout.padding with { Left = padding, Right = padding };
        UpdateNextPrize();
    }

    private Task OnCloseWindow() => Hide();

    private async Task OnWatchAdForCoins()
    {
        if (await adsService.WatchRewardedVideo("AdPrizesButton"))
            await RewardCurrentPrize();
    }

    private async Task RewardCurrentPrize()
    {
        (isPaying, adForCoinsButton.interactable) = (true, false);
        var (coins, value, rest) = CoinPayout.Of(prizes[currentAdPrize].prize, MaxFlyingCoins);
        var currency = economy.Currencies[Currency.Coins];
        await CoinPayout.Pay(currency, vfxController, () => vfxController.CollectReward(coins, value), rest);
        isPaying = false;
        currentAdPrize = (currentAdPrize + 1) % Math.Min(prizes.Count, PrizesInTurn);
        UpdateNextPrize();
    }

    private void UpdateNextPrize()
    {
        foreach (var (i, entry) in prizes.Index())
            entry.selected.SetActive(i == currentAdPrize);

        buttonRewardPrize.Text = $"{prizes[currentAdPrize].prize}";
        adForCoinsButton.interactable = !isPaying && adsService.RewardedVideoReady;
    }

    /// <summary>Coins for one video, and the mark that is active while they are the next to be had.</summary>
    public sealed record AdForCoinsConfiguration(SceneObject selected, int prize);
}
