using Quorvane.Game.Audio;

namespace Quorvane.UI;

/// <summary>Plays a sound whenever the toggle on its object turns on.</summary>
public sealed class PlaySoundOnClickCheckbox : Component
{
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnCreate()
    {
        var toggle = Owner.Require<Toggle>();
        Listen(() => toggle.ValueChanged += Play, () => toggle.ValueChanged -= Play);
    }

    private void Play(bool isOn)
    {
        if (isOn)
            audioProvider.PlaySound(audioName);
    }
}
