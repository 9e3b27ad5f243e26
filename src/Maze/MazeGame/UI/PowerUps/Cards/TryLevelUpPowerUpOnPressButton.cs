/*
 * Fills an image while the button is held and buys the next level when the fill completes.
 * OnPressed starts the tween only if there is a level to buy and enough coins for it, and
 * OnReleased kills it. OnStopped then empties the image, and stops the sound unless
 * OnCompleteSpend has set completeAudio.
 */
using Maze.UI.Views;
using Quorvane.Game.Audio;
using Quorvane.UI.Widgets;

namespace Maze.UI.Widgets;

/// <summary>Buys a card's next level when it is held until its fill is full.</summary>
public sealed class TryLevelUpPowerUpOnPressButton : OnPressReleaseButton
{
    [Required] public Image filledImage = null!;
    [Required] public PowerUpCardView card = null!;

    /// <summary>Seconds to hold.</summary>
    public float spendDuration = 2;

    public Ease buyAnimationCurve = Ease.Linear;

    /// <summary>Plays during the hold, and on to its end after a purchase.</summary>
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    private Tween? hold;
    private bool completeAudio;

    protected override void OnStart() => filledImage.fillAmount = 0;

    protected override void OnPressed()
    {
        if (!card.HasNextLevel)
            return;

        if (!card.CanAfford)
        {
            Log.Info("No tiene suficientes monedas!");
            return;
        }

        hold?.Kill();
        completeAudio = false;
        hold = filledImage.TweenFill(1, spendDuration)
            .Eased(buyAnimationCurve)
            .WhenCompleted(OnCompleteSpend)
            .WhenKilled(OnStopped);
        audioProvider.PlaySound(audioName);
    }

    protected override void OnReleased() => hold?.Kill();

    private void OnCompleteSpend()
    {
        // The coins may have changed during the hold, so the check from OnPressed is repeated.
        if (!card.CanAfford)
            return;

        // Read before AddLevel, because NextLevelPrice follows the current level: going from 2 to
        // 3, a later read would give the price of 4.
        var price = card.NextLevelPrice;
        card.PowerUp?.AddLevel();
        card.Coins.Spend(price);
        completeAudio = true;
    }

    private void OnStopped()
    {
        filledImage.fillAmount = 0;
        if (!completeAudio)
            audioProvider.StopSound(audioName);
    }
}
