/*
 * Checks how stored preferences and defaults combine at start-up. Each test fills the store before
 * the game is built, since the splash already depends on it, then plays on to the menu and
 * compares the store, the settings service, the audio mixers or the controls on screen. The
 * Initialized entry decides which path is taken: without it the session counts as new and missing
 * defaults are written, with 1 it counts as a returning player's. Volumes are stored as fractions
 * but compared as mixer levels, through Decibels.
 */
using Maze.Content.Texts;
using Maze.Game;
using Maze.Playtest.Games;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Views;

namespace Maze.Tests.Flow;

public class StoredSettingsTests
{
    [Fact]
    public void A_first_run_keeps_what_a_file_without_its_marker_holds_and_writes_every_other_default()
    {
        var setup = new GameSetup { SystemLanguage = "Spanish" };
        var store = setup.Store;
        store.SetFloat(SettingKeys.Music, 0.1f);
        store.SetFloat(SettingKeys.Sound, 0.2f);
        store.SetInt(SettingKeys.Quality, 2);
        // Zero is a real choice here: it must neither pass for a missing entry nor give way to the
        // Spanish of the machine, which a first run would store as 1.
        store.SetInt(SettingKeys.Language, 0);
        using var run = new PlayedGame(setup: setup);
        var audio = run.World.Scene.Require<ManagedAudioProvider>(includeInactive: true);

        // The splash of a first run is heard at the default volume, not at the silence of a missing entry.
        run.Player.Wait(0.5f);
        // The default of 0.5 (about -6 dB) holds here although 0.2 is already stored; that value
        // (about -14 dB) is expected once the menu is open.
        Near.Equal(Decibels(0.5f), audio.sfxMixer.GetLevel(audio.mixerSFXVolumeName));

        run.Player.PlayUntil(Situation.MainMenu);
        run.Player.Wait(1.5f);

        Assert.StartsWith("IsNew=True Version=1.0.0", run.Events("Session_Start").Single());
        (string Key, float Value)[] kept =
        [
            (SettingKeys.Music, 0.1f), (SettingKeys.Quality, 2), (SettingKeys.Language, 0),
            (SettingKeys.Tutorial, 1), (SettingKeys.InteractionPreview, 1), (SettingKeys.Vibration, 1),
            (SettingKeys.Darker, 0), (SettingKeys.SkipIntro, 0), (SettingKeys.CameraControl, 0),
            (SettingKeys.Sound, 0.2f), (SettingKeys.Sensitivity, 20), (SettingKeys.Transparency, 0.3f),
            (MazeSettings.NormalHighscoreKey, 0), (MazeSettings.TrainingHighscoreKey, 0),
        ];
        Assert.All(kept, entry =>
        {
            // Checked before the value, because a missing entry could read as 0 and pass where 0
            // is expected.
            Assert.True(store.Has(entry.Key), entry.Key);
            // Serves whole numbers and fractions alike: Quality has no fraction stored, so the
            // fallback supplies its 2, while Music yields 0.1 directly.
            Assert.Equal(entry.Value, store.GetFloat(entry.Key, store.GetInt(entry.Key)));
        });

        var settings = run.Game.Get<ISettings>();
        Assert.Equal((2, 0, true, true), (settings.GraphicsQuality, settings.Language, settings.Tutorial,
            settings.InteractionPreview));
        Near.Equal(Decibels(0.1f), audio.musicMixer.GetLevel(audio.mixerMusicVolumeName));
        Near.Equal(Decibels(0.2f), audio.sfxMixer.GetLevel(audio.mixerSFXVolumeName));
    }

    /// <summary>The machine's language was on screen before the stored number was found to name none.</summary>
    [Fact]
    public void A_stored_language_that_names_none_gives_way_to_the_first_on_screen_and_in_the_file()
    {
        // The second language, so that the machine's own differs from the first one, which has to
        // win.
        var setup = new GameSetup { SystemLanguage = TextSheet.Languages[1] };
        setup.Store.SetInt(SettingKeys.Initialized, 1);
        setup.Store.SetInt(SettingKeys.Language, 7);
        using var run = new PlayedGame(setup: setup);

        run.Player.PlayUntil(Situation.MainMenu);

        // Screen, settings service and store are compared together, as correcting one alone would
        // leave the bad 7 to return at the next start.
        Assert.Equal(
            (TextSheet.Languages[0], 0, 0),
            (run.World.Translations.CurrentLanguage, run.Game.Get<ISettings>().Language,
                run.World.Preferences.GetInt(SettingKeys.Language)));
    }

    [Fact]
    public void A_returning_player_hears_the_splash_at_the_stored_volume_and_sees_the_stored_transparency()
    {
        var setup = new GameSetup();
        var store = setup.Store;
        // Marks the player as returning, so the splash must use the stored 0.25 (about -12 dB)
        // rather than the default of 0.5.
        store.SetInt(SettingKeys.Initialized, 1);
        store.SetFloat(SettingKeys.Sound, 0.25f);
        store.SetFloat(SettingKeys.Transparency, 0.6f);
        using var run = new PlayedGame(setup: setup);
        var audio = run.World.Scene.Require<ManagedAudioProvider>(includeInactive: true);

        run.Player.Wait(0.5f);
        Near.Equal(Decibels(0.25f), audio.sfxMixer.GetLevel(audio.mixerSFXVolumeName));

        run.Player.PlayUntil(Situation.MainMenu);
        Assert.StartsWith("IsNew=False", run.Events("Session_Start").Single());
        Near.Equal(Decibels(0.25f), audio.sfxMixer.GetLevel(audio.mixerSFXVolumeName));
        var controls = run.World.Scene.FindAll<CanvasGroupTransparentable>(includeInactive: true);
        // Without any control found, the check below would pass having compared nothing.
        Assert.NotEmpty(controls);
        // Transparency is the complement of alpha: 1 - 0.6 = 0.4.
        Assert.All(controls, control => Near.Equal(0.4f, control.Owner.Require<CanvasGroup>().alpha));
    }

    /// <summary>
    /// Full volume gives 0 dB, 0.1 gives -20 dB. The volume must be above zero, as the logarithm of
    /// 0 is negative infinity.
    /// </summary>
    private static float Decibels(float volume) => 20 * MathF.Log10(volume);
}
