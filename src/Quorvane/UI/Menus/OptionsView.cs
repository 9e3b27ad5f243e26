using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Input;
using Quorvane.UI.Widgets;

namespace Quorvane.Views;

/// <summary>
/// The options that the settings screen and the pause menu share. Each change goes into the settings and takes effect
/// at once; the widgets load and save their own values.
/// </summary>
public abstract class OptionsView : MenuView
{
    /// <summary>The movement stick's width and height at size 1, in canvas units.</summary>
    public const float JoystickUnit = 400;

    [Required] public SliderWidget sensitivitySlider = null!;
    [Required] public SliderWidget musicSlider = null!;
    [Required] public SliderWidget soundSlider = null!;
    public SliderWidget? joystickSlider;
    public OptionSelectionWidget? qualityWidget;
    public CustomCheckboxWidget? trapSkinWidget;

    [Inject] protected ISettings settings = null!;
    [Inject] protected IGameInputControllerManager gameInputControllerManager = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnStart()
    {
        base.OnStart();

        // Start-up stores no size for the stick, and a missing key would load as the smallest.
        joystickSlider?.Seed(1);
        this.Follow(sensitivitySlider, OnUpdateSensitivity);
        this.Follow(musicSlider, OnUpdateMusic);
        this.Follow(soundSlider, OnUpdateSound);
        this.Follow(joystickSlider, OnUpdateJoystick);
        this.Follow(qualityWidget, OnUpdateGraphics);
        this.Follow(trapSkinWidget, OnUpdateSkinSelected);
    }

    protected virtual void OnUpdateJoystick(float size) =>
        gameInputControllerManager.GameInputController.MovementInput.RectTransform.SizeDelta = new(size * JoystickUnit);

    private void OnUpdateSensitivity(float sensitivity) => settings.SensivityValue = sensitivity;

    private void OnUpdateMusic(float volume) => audioProvider.SetMusicVolume(settings.Music = volume);

    private void OnUpdateSound(float volume) => audioProvider.SetSoundVolume(settings.Sound = volume);

    private void OnUpdateSkinSelected(bool isOn) => settings.TrapSkinSelected = isOn;

    private void OnUpdateGraphics(int quality)
    {
        settings.GraphicsQuality = quality;
        settings.UpdateQuality();
    }
}
