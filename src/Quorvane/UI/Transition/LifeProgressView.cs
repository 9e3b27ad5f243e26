/*
 * Plays the loss of a life on a row of alarm lights. ShowLifeProgress sets up the earlier state,
 * fades the panel in, puts the lit lights out and brings them back with one more and the next
 * sprite. It only reads the number of lives, and each step awaits the one before.
 */
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Utils;
using Quorvane.Utils.Extensions;

namespace Quorvane.Views;

public sealed class LifeProgressView : View, ILifeProgressView
{
    public float timeBeforeSwitchOff = 1.5f;
    public float switchOffTime = 0.2f;
    public float timeBetweenOffAndOn = 0.8f;
    public float switchOnTime = 0.3f;

    /// <summary>One for each light, in the order of <see cref="alarmCanvases"/>.</summary>
    public List<Image> alarmImages = [];

    public List<CanvasGroup> alarmCanvases = [];
    public Sprite? spriteLow;
    public Sprite? spriteMedium;
    public Sprite? spriteHigh;
    [Sound] public string audioSequence = "";

    [Inject] private ISettings settings = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    public async Task ShowLifeProgress(CancellationToken cancellationToken)
    {
        // With 3 lights and 2 lives left, 1 light goes out and 2 come on, low turning to medium;
        // with 1 life left, 2 go out and 3 come on, medium turning to high.
        var lit = alarmCanvases.Count - settings.CurrentGameLifes;
        var (before, after) = settings.CurrentGameLifes == 2 ? (spriteLow, spriteMedium) : (spriteMedium, spriteHigh);
        // Set before the panel shows, so that it doesn't fade in with the lights of the last run.
        for (var i = 0; i < alarmCanvases.Count; i++)
            alarmCanvases[i].alpha = i < lit ? 1 : 0;

        Colour(lit, before);
        await Show(cancellationToken);
        audioProvider.PlaySound(audioSequence);

        await timeAdapter.Delay(TimeSpan.FromSeconds(timeBeforeSwitchOff), cancellationToken);
        await FadeLights(lit, 0, switchOffTime).DOAsync(cancellationToken);

        await timeAdapter.Delay(TimeSpan.FromSeconds(timeBetweenOffAndOn), cancellationToken);
        // Changed while the lights are out, so the swap of sprites isn't seen.
        Colour(lit + 1, after);
        await FadeLights(lit + 1, 1, switchOnTime).DOAsync(cancellationToken);
    }

    private void Colour(int count, Sprite? sprite)
    {
        // Take stops at the end of the list, so a count above the number of lights is harmless.
        foreach (var image in alarmImages.Take(count))
            image.sprite = sprite;
    }

    private Sequence FadeLights(int count, float alpha, float duration)
    {
        var fades = Tweens.Sequence(this);
        foreach (var light in alarmCanvases.Take(count))
        {
            light.IsEnabled = true;
            fades.Join(light.TweenAlpha(alpha, duration));
        }

        return fades;
    }
}
