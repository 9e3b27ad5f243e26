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
    /// Settled once, since a damaged marker is set aside when read. A marker that was there, whatever it held, shows
    /// that there is progress, which a first run would overwrite.
    /// </summary>
    private bool IsFirstRun => isFirstRun ??= world.Preferences.Has(SettingKeys.Initialized)
        ? world.Preferences.GetInt(SettingKeys.Initialized, 1) == 0
        : !world.Preferences.WasSetAside(SettingKeys.Initialized);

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
            WriteDefaults();

        BringWithinRange(store);
        if (isNew && !store.Has(SettingKeys.Language))
        {
            TakeLanguage(cancellationToken).Forget();
        }
        else
        {
            settings.Language = saveLoadService.LoadService.LoadIntProperty(SettingKeys.Language);
            localizationService.SetLanguage(settings.Language);

            // A number that names no language would show the first one while the file went on holding it.
            if (localizationService.GetLanguageID(localizationService.CurrentLanguage) != settings.Language)
            {
                settings.Language = 0;
                store.SetInt(SettingKeys.Language, 0);
                localizationService.SetLanguage(0);
            }
        }

        store.SetInt(SettingKeys.Initialized, 1);
        Apply(saveLoadService.LoadService);
    }

    /// <summary>
    /// Keeps each stored setting to what its control can set, and the highscores from below 0. A slider's value that
    /// is missing or of the wrong type would read as 0, a silent game whose view cannot be turned, and takes the
    /// default instead.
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
        foreach (var highscore in (string[])[MazeSettings.NormalHighscoreKey, MazeSettings.TrainingHighscoreKey])
        {
            if (store.Has(highscore))
                store.SetInt(highscore, Math.Max(store.GetInt(highscore), 0));
        }

        void Keep(string key, float standard, SettingRange range) =>
            store.SetFloat(key, range.Clamp(store.GetFloat(key, standard)));
    }

    /// <summary>Only where nothing is stored: a file without its marker may still hold what a player set.</summary>
    private void WriteDefaults()
    {
        var (stored, store) = (saveLoadService.LoadService, saveLoadService.SaveService);
        Bool(SettingKeys.Tutorial, settings.Tutorial);
        Bool(SettingKeys.InteractionPreview, settings.InteractionPreview);
        Float(SettingKeys.Music, settings.Music);
        Float(SettingKeys.Sound, settings.Sound);
        Bool(SettingKeys.Darker, settings.Darker);
        Int(SettingKeys.Quality, settings.GraphicsQuality);
        Float(SettingKeys.Sensitivity, settings.SensivityValue);
        Float(SettingKeys.Transparency, settings.Transparency);
        Bool(SettingKeys.SkipIntro, settings.SkipIntro);
        Bool(SettingKeys.CameraControl, settings.CameraControl);
        Bool(SettingKeys.Vibration, settings.Vibration);
        Int(MazeSettings.NormalHighscoreKey, mazeSettings.NormalHighscore);
        Int(MazeSettings.TrainingHighscoreKey, mazeSettings.TrainingHighscore);

        void Bool(string key, bool value)
        {
            if (!stored.HasKey(key))
                store.SaveBoolProperty(key, value);
        }

        void Float(string key, float value)
        {
            if (!stored.HasKey(key))
                store.SaveFloatProperty(key, value);
        }

        void Int(string key, int value)
        {
            if (!stored.HasKey(key))
                store.SaveIntProperty(key, value);
        }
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
