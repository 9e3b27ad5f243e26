using Maze.Game;
using Quorvane.Analytics;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Localization;
using Quorvane.Utils;

namespace Quorvane.Game;

/// <summary>
/// Applies the stored settings and highscores at start-up, writing the defaults first on the very first run.
/// </summary>
internal sealed class StoredSettings
{
    [Inject] private World world = null!;
    [Inject] private ISaveLoadService saveLoadService = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private IAnalyticsService analyticsService = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private bool? isFirstRun;

    /// <summary>
    /// Settled once, since a damaged marker is set aside when read. It still shows that there is progress, which a
    /// first run would overwrite.
    /// </summary>
    private bool IsFirstRun => isFirstRun ??=
        !world.Preferences.Has(SettingKeys.Initialized) || world.Preferences.GetInt(SettingKeys.Initialized, 1) == 0;

    /// <summary>The splash plays before the settings are loaded, and must not blare at someone who muted it.</summary>
    public void ApplySoundVolume() => audioProvider.SetSoundVolume(IsFirstRun
        ? settings.Sound
        : SettingRanges.Volume.Clamp(saveLoadService.LoadService.LoadFloatProperty(SettingKeys.Sound)));

    /// <summary>The token ends the wait before a new player's language is stored.</summary>
    public void Load(CancellationToken cancellationToken)
    {
        var (store, isNew) = (world.Preferences, IsFirstRun);
        analyticsService.CustomEvent("Session_Start", new() { ["IsNew"] = isNew, ["Version"] = world.Options.Version });
        if (isNew)
        {
            WriteDefaults(saveLoadService.SaveService);
            TakeLanguage(cancellationToken).Forget();
        }
        else
        {
            BringWithinRange(store);
            settings.Language = saveLoadService.LoadService.LoadIntProperty(SettingKeys.Language);
            localizationService.SetLanguage(settings.Language);
        }

        store.SetInt(SettingKeys.Initialized, 1);
        Apply(saveLoadService.LoadService);
    }

    /// <summary>
    /// Keeps each stored setting to what its control can set. A slider's value that is missing or of the wrong type
    /// would read as 0, a silent game whose view cannot be turned, and takes the default instead.
    /// </summary>
    private void BringWithinRange(Preferences store)
    {
        Keep(SettingKeys.Music, settings.Music, SettingRanges.Volume);
        Keep(SettingKeys.Sound, settings.Sound, SettingRanges.Volume);
        Keep(SettingKeys.Sensitivity, settings.SensivityValue, SettingRanges.Sensitivity);
        Keep(SettingKeys.Transparency, settings.Transparency, SettingRanges.Transparency);
        if (store.Has(SettingKeys.Joystick))
            Keep(SettingKeys.Joystick, settings.JoystickSize, SettingRanges.StickSize);

        store.SetInt(SettingKeys.Quality, SettingRanges.Quality(store.GetInt(SettingKeys.Quality)));

        void Keep(string key, float standard, SettingRange range) =>
            store.SetFloat(key, range.Clamp(store.GetFloat(key, standard)));
    }

    private void WriteDefaults(ISaveService store)
    {
        store.SaveBoolProperty(SettingKeys.Tutorial, settings.Tutorial);
        store.SaveBoolProperty(SettingKeys.InteractionPreview, settings.InteractionPreview);
        store.SaveFloatProperty(SettingKeys.Music, settings.Music);
        store.SaveFloatProperty(SettingKeys.Sound, settings.Sound);
        store.SaveBoolProperty(SettingKeys.Darker, settings.Darker);
        store.SaveIntProperty(SettingKeys.Quality, settings.GraphicsQuality);
        store.SaveFloatProperty(SettingKeys.Sensitivity, settings.SensivityValue);
        store.SaveFloatProperty(SettingKeys.Transparency, settings.Transparency);
        store.SaveBoolProperty(SettingKeys.SkipIntro, settings.SkipIntro);
        store.SaveBoolProperty(SettingKeys.CameraControl, settings.CameraControl);
        store.SaveBoolProperty(SettingKeys.Vibration, settings.Vibration);
        store.SaveIntProperty(MazeSettings.NormalHighscoreKey, mazeSettings.NormalHighscore);
        store.SaveIntProperty(MazeSettings.TrainingHighscoreKey, mazeSettings.TrainingHighscore);
    }

    private void Apply(ILoadService store)
    {
        settings.GraphicsQuality = store.LoadIntProperty(SettingKeys.Quality);
        settings.UpdateQuality();
        settings.Music = store.LoadFloatProperty(SettingKeys.Music);
        audioProvider.SetMusicVolume(settings.Music);
        settings.Sound = store.LoadFloatProperty(SettingKeys.Sound);
        audioProvider.SetSoundVolume(settings.Sound);
        settings.Tutorial = store.LoadBoolProperty(SettingKeys.Tutorial);
        settings.SkipIntro = store.LoadBoolProperty(SettingKeys.SkipIntro);
        settings.InteractionPreview = store.LoadBoolProperty(SettingKeys.InteractionPreview);
        settings.SensivityValue = store.LoadFloatProperty(SettingKeys.Sensitivity);
        settings.Transparency = store.LoadFloatProperty(SettingKeys.Transparency);
        settings.UpdateTransparency();
        if (store.HasKey(SettingKeys.Joystick))
            settings.JoystickSize = store.LoadFloatProperty(SettingKeys.Joystick);
        settings.Vibration = store.LoadBoolProperty(SettingKeys.Vibration);
        settings.Darker = store.LoadBoolProperty(SettingKeys.Darker);
        settings.CameraControl = store.LoadBoolProperty(SettingKeys.CameraControl);
        settings.UpdateCameraControl(settings.CameraControl);
        mazeSettings.NormalHighscore = store.LoadIntProperty(MazeSettings.NormalHighscoreKey);
        mazeSettings.TrainingHighscore = store.LoadIntProperty(MazeSettings.TrainingHighscoreKey);
    }

    /// <summary>Makes the language that the machine suggested the stored one.</summary>
    private async Task TakeLanguage(CancellationToken cancellationToken)
    {
        await timeAdapter.Delay(1000, cancellationToken);
        var language = localizationService.GetLanguageID(localizationService.CurrentLanguage);
        saveLoadService.SaveService.SaveIntProperty(SettingKeys.Language, language);
        localizationService.SetLanguage(language);
    }
}
