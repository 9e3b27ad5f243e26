/*
 * Shows the offers and the level bars together, waits for a click and reports the chosen power-up
 * through OnBuyPowerUp. ShowShop drives it: SelectPowerUp deals the offers and races their
 * buttons, while a click on the respawn button makes RandomizeOptions deal again. The choice is
 * read from the winning offer's Prize after the race, so a new deal during the wait counts.
 */
using Maze.Game.PowerUps;
using Quorvane.Utils.Extensions;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>Offers a choice between two power-ups drawn at random, and once, ever, a new pair.</summary>
public sealed class PowerUpShopView : View, IPowerUpShopView
{
    /// <summary>The two offers.</summary>
    public List<PrizeButton> prizeButtons = [];

    [Required] public Button respawnPowerUpsButton = null!;

    [Inject] private IPowerUpHUDView powerUpsHudView = null!;
    [Inject] private IPowerUpProvider powerUpsProvider = null!;

    public event Action<IPowerUp>? OnBuyPowerUp;

    public async Task ShowShop(CancellationToken cancellationToken)
    {
        Show(cancellationToken).Forget();
        powerUpsHudView.Show(cancellationToken).Forget();
        if (await SelectPowerUp(cancellationToken) is { } chosen)
            OnBuyPowerUp?.Invoke(chosen);

        // The listener has been called by now, so a level that it adds at once shows in the bars.
        await powerUpsHudView.UpdateProgress();
        powerUpsHudView.Hide(cancellationToken).Forget();
        Hide(cancellationToken).Forget();
    }

    /// <summary>Gives none if there is nothing to offer.</summary>
    private async Task<IPowerUp?> SelectPowerUp(CancellationToken cancellationToken)
    {
        RandomizeOptions(start: true);
        // With every offer hidden there is no button to click, and the race would have no winner.
        if (prizeButtons.TrueForAll(offer => offer.Prize is null))
            return null;

        var choice = new EventRace<PrizeButton>().Meanwhile(
            () => respawnPowerUpsButton.Clicked += OnClickRespawnPrizes,
            () => respawnPowerUpsButton.Clicked -= OnClickRespawnPrizes);
        foreach (var offer in prizeButtons)
            choice.On(h => offer.btn.Clicked += h, h => offer.btn.Clicked -= h, offer);

        return (await choice.Run(cancellationToken)).Prize;
    }

    private void OnClickRespawnPrizes()
    {
        RandomizeOptions(start: false);
        // ShowShop does not switch the button on again, so it stays off for later visits too.
        respawnPowerUpsButton.Owner.SetActive(false);
    }

    private void RandomizeOptions(bool start)
    {
        var candidates = powerUpsProvider.GetAvailableList();
        // Leaves out one current offer so that the same pair cannot return: with A, B and C
        // available and A and B on offer, dropping A leaves B and C. A lone candidate is kept, or
        // there would be nothing to offer.
        if (!start && candidates.Count > 1 && World.Random.Pick(prizeButtons).Prize is { } dropped)
            candidates.Remove(dropped);

        candidates.Shuffle(World.Random);
        foreach (var (i, offer) in prizeButtons.Index())
            offer.SetPrize(candidates.ElementAtOrDefault(i));
    }

    public sealed record PrizeButton(Button btn, Label title, Image img)
    {
        public IPowerUp? Prize { get; private set; }

        /// <summary>An offer of nothing is hidden.</summary>
        public void SetPrize(IPowerUp? pu)
        {
            Prize = pu;
            btn.Owner.SetActive(pu is not null);
            (title.Text, img.sprite) = (pu?.Configuration.PowerUpKey ?? "", pu?.Configuration.Icon);
        }
    }
}
