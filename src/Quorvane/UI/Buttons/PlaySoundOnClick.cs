/*
 * Plays the configured sound from the click handler that the base class hooks to the button.
 */
using Quorvane.Game.Audio;

namespace Quorvane.UI;

/// <summary>Gives a button its sound.</summary>
public sealed class PlaySoundOnClick : ClickResponse
{
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnClick() => audioProvider.PlaySound(audioName);
}
