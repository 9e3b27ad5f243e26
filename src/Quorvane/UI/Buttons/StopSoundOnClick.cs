using Quorvane.Game.Audio;

namespace Quorvane.UI;

/// <summary>Fades a sound out over a second.</summary>
public sealed class StopSoundOnClick : ClickResponse
{
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnClick() => audioProvider.StopSoundWithFade(audioName, 1);
}
