/*
 * Redraws a card's fill from the power-up's level progress at short intervals while the button is
 * held. A press starts the loop in Hold; a release cancels it, and saves if the loop ran at least
 * once. A level-up empties the fill at once.
 */
using Maze.UI.Views;
using Quorvane.UI.Widgets;
using Quorvane.Utils;

namespace Maze.UI.Widgets;

/// <summary>While held, shows how much of a card's next level is paid for; letting go saves the power-up.</summary>
public sealed class SpendCoinsOnPowerUpCardOnPressButton : OnPressReleaseButton
{
    [Required] public Image filledImage = null!;
    [Required] public PowerUpCardView card = null!;

    /// <summary>The coins that the player must have for the hold to go on.</summary>
    public int spendAmount = 1;

    public int spendRateMilliseconds = 10;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private CancellationTokenSource? press;
    private bool isDirty;

    protected override void OnStart()
    {
        if (card.PowerUp is not { } powerUp)
            return;

        Listen(() => powerUp.OnLevelUp += OnLevelUp, () => powerUp.OnLevelUp -= OnLevelUp);
        ShowProgress();
    }

    protected override void OnPressed()
    {
        // Ends a loop still running from an earlier press, so that two do not overlap.
        press?.Cancel();
        press = new CancellationTokenSource();
        Hold(press.Token).Forget();
    }

    protected override void OnReleased()
    {
        press?.Cancel();
        if (isDirty)
            card.PowerUp?.Save();

        isDirty = false;
    }

    protected override void OnDestroy() => press?.Cancel();

    private async Task Hold(CancellationToken ct)
    {
        while (card.Coins.CurrencyAmount >= spendAmount)
        {
            ShowProgress();
            isDirty = true;
            // The floor of one millisecond keeps a rate of zero or less from making the loop spin.
            await timeAdapter.Delay(Math.Max(spendRateMilliseconds, 1), ct);
        }
    }

    private void OnLevelUp() => filledImage.fillAmount = 0;

    /// <summary>
    /// Progress of 30 towards a price of 120 gives 0.25. Without a power-up or a price the fill is
    /// 0, which also avoids a division by zero.
    /// </summary>
    private void ShowProgress() =>
        filledImage.fillAmount = card is { PowerUp: { } powerUp, NextLevelPrice: > 0 and var price }
            ? (float)powerUp.LevelProgress / price
            : 0;
}
