/*
 * Starts games from damaged, absurd or unsavable preferences and plays on to show that they can
 * still be played. Each test writes a preferences file into its own temporary folder through
 * Start, which builds the game on it and gathers the warnings of both the preferences and the
 * game. A scripted player then moves through menus and levels, and the tests compare the game's
 * state, the warnings and the files on disk with what should be left. FileFullOf makes the file of
 * extreme values, and the small helpers put strain on buying, turning and sound.
 */
using System.Text.Json;
using Maze.Content.Progression;
using Maze.Game;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.UI.Widgets;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Views;

namespace Maze.Tests.Flow;

public sealed class BadDataTests : IDisposable
{
    /// <summary>A whole file: the damage of each case is a change to it.</summary>
    private const string Whole = """
        {
          "ints": {"Initialized": 1, "NormalHighscore": 17, "TrainingHighscore": 9, "Coins": 1234},
          "floats": {"Sensitivity": 30, "Sound": 0.25},
          "strings": {
            "PowerUpsData": "{\"PowerUps\":[{\"pName\":\"Speed\",\"level\":3},{\"pName\":\"Magnet\",\"level\":2}]}"
          }
        }
        """;

    /// <summary>For a case that leaves no file beside.</summary>
    private const string NoAside = "(none)";

    /// <summary>
    /// Belongs to one test case alone, as xUnit makes a new instance for each; the preferences, and
    /// the file set aside beside them, are in it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Filled by NoteWarning from two logs, so a count covers reading the file as well as the
    /// game's run.
    /// </summary>
    private readonly List<string> warnings = [];

    /// <summary>
    /// A part of the whole file, what replaces it, what is lost from play, the lines logged, and what the file beside
    /// it then holds.
    /// </summary>
    public static TheoryData<string, string, string, int, string> DamagedFiles => new()
    {
        { "\"Coins\": 1234}", "\"Coins\": 1234.5}", "Coins", 1, "1234.5" },
        { "\"Sensitivity\": 30", "\"Sensitivity\": \"fast\"", "Sensitivity", 1, "\"fast\"" },
        { "\"Sound\": 0.25", "\"Sound\": 1e39", "Sound", 1, "1e39" },
        { "\"Sound\": 0.25}", "\"Sound\": 0.25, // by hand\n  }", "", 0, "" },
        { "{\n  \"ints\"", "\uFEFF{\n  \"ints\"", "", 0, "" },
        { "\"strings\"", "\"hats\": {\"Top\": 1}, \"strings\"", "", 1, "\"Top\": 1" },
        { ", \"Coins\": 1234},\n  \"floats\": {", "},\n  \"floats\": {\"Coins\": 1234, ", "Coins", 1, "1234" },
        { "\\\"level\\\":2", "\\\"level\\\":\\\"high\\\"", "Magnet", 1, "\\\"level\\\":\\\"high\\\"" },
        { "{\\\"PowerUps\\\"", "x{\\\"PowerUps\\\"", "Speed Magnet", 1, "x{\\\"PowerUps\\\"" },
        { "\"floats\"", "\"floats\" 7", "Sensitivity Sound", 1, "\"floats\" 7" },
        { Whole, "", "Coins NormalHighscore TrainingHighscore Sensitivity Sound Speed Magnet", 1, "" },

        // A marker that cannot be used is set aside, and costs nothing else.
        { "\"Initialized\": 1", "\"Initialized\": \"yes\"", "", 1, "\"yes\"" },
        { "\"Initialized\": 1", "\"Initialized\": 1.5", "", 1, "1.5" },

        // A slip of syntax costs its own entry alone.
        { "\"TrainingHighscore\": 9", "\"TrainingHighscore\": nine", "TrainingHighscore", 1, "nine" },
        { "\"Sensitivity\": 30", "\"Sensitivity\": NaN", "Sensitivity", 1, "NaN" },

        // The power-ups' own text is read as leniently as the file, and a cut just after it keeps it.
        { "\\\"level\\\":2}]}", "\\\"level\\\":2.0},]} /* by hand */", "", 0, "" },
        { "}]}\"\n  }\n}", "}]}\"", "", 1, "\\\"Magnet\\\"" },
        { "\\\"level\\\":2}", $"\\\"level\\\":2,\\\"deep\\\":{new string('[', 100)}{new string(']', 100)}}}", "", 0, "" },

        // Half of a surrogate pair costs only the power-up it is in, which is kept aside.
        { "\\\"Speed\\\"", "\\\"Speed\\ud83d\\\"", "Speed", 1, "\\\"Speed\\ud83d\\\"" },

        // What the game does not know, in other letters, is said not to be used.
        { "\"Coins\": 1234", "\"coins\": 1234", "Coins", 1, NoAside },
        { "\\\"Speed\\\"", "\\\"speed\\\"", "Speed", 1, NoAside },
    };

    /// <summary>
    /// The test of failing saves puts a file in the folder's place, and if it stops halfway that
    /// file is what has to be deleted.
    /// </summary>
    public void Dispose()
    {
        if (File.Exists(folder.FullName))
            File.Delete(folder.FullName);
        else
            folder.Delete(recursive: true);
    }

    /// <summary>
    /// For the first case, the file says 1234.5 coins: only Coins differs from the whole file, one
    /// warning is logged, and the file beside holds the text 1234.5. The other six values must come
    /// through unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_loses_only_its_bad_entries_and_the_game_can_be_played(
        string part, string damage, string lost, int warned, string keptAside)
    {
        // Replaces each occurrence of the part, and leaves the file whole if there is none. Some
        // parts span lines and contain \n, so they match only while this source has plain line
        // feeds, which the raw string takes over.
        using var run = Start(Whole.Replace(part, damage, StringComparison.Ordinal), new Plan());

        run.Player.PlayUntil(Situation.MainMenu);

        var (settings, scores, powerUps) =
            (run.Game.Get<ISettings>(), run.Game.Get<IMazeSettings>(), run.Game.Get<IPowerUpProvider>());
        (string Name, bool Survives)[] entries =
        [
            ("Coins", run.State.Coins == 1234),
            ("NormalHighscore", scores.NormalHighscore == 17),
            ("TrainingHighscore", scores.TrainingHighscore == 9),
            ("Sensitivity", settings.SensivityValue == 30),
            ("Sound", settings.Sound == 0.25f),
            ("Speed", powerUps.GetByKey("Speed")!.Level == 3),
            ("Magnet", powerUps.GetByKey("Magnet")!.Level == 2),
        ];
        // The names are joined in the order of the entries above, so the cases must list their
        // losses in that order too.
        Assert.Equal(lost, string.Join(' ', entries.Where(entry => !entry.Survives).Select(entry => entry.Name)));
        // Counted at the main menu, before a level can add warnings of its own.
        Assert.Equal(warned, warnings.Count);
        // A name in unknown letters is reported but has no text to look for beside the file.
        if (warned > 0 && keptAside != NoAside)
            Assert.Contains(keptAside, File.ReadAllText(Path.Combine(folder.FullName, "preferences.json.unreadable")));

        run.Player.PlayUntil(Situation.Playing);
    }

    /// <summary>
    /// Runs one whole number and one fraction through all the stored settings, scores and
    /// power-ups. The extremes would show a sum that wraps round or a value that becomes infinite;
    /// the small numbers are the edges of the valid ranges.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, float.MaxValue)]
    [InlineData(int.MaxValue - 1, 1e20f)]
    [InlineData(int.MinValue, float.MinValue)]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(1, 0.5f)]
    public void Absurd_values_are_kept_within_bounds_and_last_through_menus_a_level_and_its_reward(
        int whole, float number)
    {
        var plan = new Plan { Level = int.MaxValue, CollectsCoins = false, DoublesReward = true };
        using var run = Start(FileFullOf(whole, number), plan);
        var (player, state, settings) = (run.Player, run.State, run.Game.Get<ISettings>());

        player.PlayUntil(Situation.MainMenu);
        // Negative amounts count as none, while the greatest ones are kept as they are.
        Assert.Equal(
            (Math.Max(whole, 0), Math.Max(whole, 0)), (state.Coins, run.Game.Get<IMazeSettings>().TrainingHighscore));
        // An unknown language falls back to 0 and isn't clamped, unlike the quality below: for
        // int.MaxValue the language is 0 but the quality 2. In both cases the preferences must
        // give the corrected number as well.
        var language = whole is 0 or 1 ? whole : 0;
        Assert.Equal((language, language), (settings.Language, run.World.Preferences.GetInt(SettingKeys.Language)));
        Assert.Equal(
            (SettingRanges.Sensitivity.Clamp(number), SettingRanges.Volume.Clamp(number),
                SettingRanges.Volume.Clamp(number)),
            (settings.SensivityValue, settings.Music, settings.Sound));
        Assert.Equal(
            (SettingRanges.Transparency.Clamp(number), SettingRanges.StickSize.Clamp(number)),
            (settings.Transparency, settings.JoystickSize));
        var quality = Math.Clamp(whole, 0, 2);
        Assert.Equal(
            (quality, quality), (settings.GraphicsQuality, run.World.Preferences.GetInt(SettingKeys.Quality)));
        Assert.All(
            run.Game.Get<IPowerUpProvider>().GetAvailableList(),
            powerUp => Assert.Equal(Math.Clamp(whole, 0, PowerUp.MaxLevel), powerUp.Level));
        // The first check is made with the volumes as they came from the file, the later one after
        // a level and with the settings open.
        AssertSoundIsWhole(run);
        TryToBuy(run);

        player.PlayUntil(() => state.Situation == Situation.Playing && run.World.Display.CursorLocked);
        // A stored highscore of int.MaxValue opens that very level; zero and negative ones open
        // level 1.
        Assert.Equal(Math.Max(whole, 1), state.Level!.LevelNumber);
        SpinAndWalk(run);

        // The slider on the pause screen takes over from the stored value.
        player.Tap(Key.Escape);
        player.PlayUntil(Situation.Paused);
        player.Click(state.Pause.sensitivitySlider.Owner.Require<Slider>());
        player.PlayUntil(() => state.LevelsCompleted == 1 && state.Situation == Situation.Playing);

        // From level 1 the next is 2, but from int.MaxValue it can't rise: the number has to stay
        // there and not wrap round to a negative one.
        Assert.True(state.Level!.LevelNumber >= Math.Max(whole, 2));
        // Near the upper limit the coins may fall short by less than 1000, but a sum that wrapped
        // round would be negative and fail. From 0 or 1 they must have grown.
        Assert.True(state.Coins > Math.Min(whole, int.MaxValue - 1000));
        player.Plan = plan with { GivesUp = true };
        player.PlayUntil(Situation.MainMenu);
        player.Click(state.Menu.settingsButton);
        player.Wait(1);
        AssertSoundIsWhole(run);
        player.PlayUntil(Situation.LevelChoice);
        // An ordinary first level must still open after all this.
        player.Plan = new Plan { Level = 1, WatchesVideos = false };
        player.PlayUntil(Situation.Playing);
    }

    /// <summary>
    /// Goes through one failure and its end: the first failed save shows the notice and logs a
    /// warning, the second does neither, and the first change after the obstacle is gone reaches
    /// the disk.
    /// </summary>
    [Fact]
    public void A_save_that_fails_is_told_once_on_screen_also_during_a_pause_and_tried_again_at_each_change()
    {
        using var run = Start(Whole, new Plan());
        var (player, state, path) = (run.Player, run.State, Path.Combine(folder.FullName, "preferences.json"));
        var notice = run.World.Scene.Find<SaveFailureNotice>()!;
        var slider = state.Pause.sensitivitySlider.Owner.Require<Slider>();
        // Waits for the locked cursor too, so that play has really begun before Escape is pressed.
        player.PlayUntil(() => state.Situation == Situation.Playing && run.World.Display.CursorLocked);
        player.Tap(Key.Escape);
        player.PlayUntil(Situation.Paused);

        // The disk goes: a file stands where the folder was.
        Block(folder.FullName);
        player.Click(slider);
        // Runs the game until the notice appears, which shows that it comes up although the game
        // is paused.
        player.Do(() => notice.IsShowing);
        Assert.StartsWith("Your progress cannot be saved", notice.Owner.GetInChildren<Label>()!.Text);
        player.Do(() => !notice.IsShowing);
        // Another change while the disk is still blocked, whose save fails as well.
        slider.Value = 40;
        player.Wait(1);

        Assert.Equal((Situation.Paused, false), (state.Situation, notice.IsShowing));
        // Two saves have failed by now, yet only one line may tell of it.
        Assert.Single(warnings, warning => warning.Contains("cannot be saved"));
        File.Delete(folder.FullName);
        // With the file gone, this change has to bring back both the folder and the preferences in
        // it.
        slider.Value = 45;
        player.Wait(0.1f);
        // Reads through new preferences, so the value comes from the disk and not from the memory
        // of the running game.
        Assert.Equal(45, new Preferences(path, new Log()).GetFloat(SettingKeys.Sensitivity));

        static void Block(string folder)
        {
            // A folder can't be made where a file has its name, so creating the folder again fails
            // as surely as writing into it.
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
        }
    }

    /// <summary>
    /// Gives a well-formed file in which only the values are absurd: for -1 and -1, the coins, the
    /// volumes and the level of each power-up are all -1. The keys are written out here and must
    /// match those the game reads.
    /// </summary>
    private static string FileFullOf(int whole, float number)
    {
        string[] ints = ["NormalHighscore", "TrainingHighscore", "Coins", "Quality", "Language", "CameraControl"];
        string[] floats = ["Music", "Sound", "Sensitivity", "Transparency", "Joystick"];
        var powerUps = LevelCurves.Sheet().powerups
            .Select(effect => new PowerUpSaveData { pName = effect.Key, level = whole, progress = whole });
        // The marker stays 1 whatever the case. The power-ups are JSON inside a string, as in the
        // whole file above.
        return JsonSerializer.Serialize(new
        {
            ints = ints.Select(key => (key, whole)).Append((SettingKeys.Initialized, 1)).ToDictionary(),
            floats = floats.ToDictionary(key => key, _ => number),
            strings = new { PowerUpsData = new PowerUpsSaveData { PowerUps = [.. powerUps] }.ToJson() },
        });
    }

    /// <summary>
    /// Holds the button of the first card for four seconds of game time, whether or not anything
    /// can be bought. It needs the main menu to be open and asserts nothing; the level and the
    /// coins are checked later by the caller.
    /// </summary>
    private static void TryToBuy(PlayedGame run)
    {
        run.Player.Click(run.State.Menu.powerupsButton);
        var button = run.State.Cards[0].Owner.GetInChildren<TryLevelUpPowerUpOnPressButton>(includeInactive: true)!;
        var end = run.Game.Seconds + 4;
        run.Player.Do(() =>
        {
            run.Player.Pointer.Hold(button);
            return run.Game.Seconds > end;
        });
    }

    /// <summary>
    /// Turns the view by large sweeps while walking forward for two seconds. A bad sensitivity
    /// would show as a rotation that is infinite or not a number, and a bad movement as a player
    /// who is in no room.
    /// </summary>
    private static void SpinAndWalk(PlayedGame run)
    {
        var end = run.Game.Seconds + 2;
        run.Player.Do(() =>
        {
            run.Player.Hands.Sweep(new(900, 300));
            run.Player.Hands.Hold(Key.W);
            return run.Game.Seconds > end;
        });
        Assert.NotNull(run.State.Level!.GetCurrentRoom());
        Assert.True(float.IsFinite(run.State.Player.PlayerCamera.Camera.Transform.Rotation.Length()));
    }

    /// <summary>
    /// Renders, lets the game run for half a second, and renders again into the same buffer; the
    /// samples left at the end are the ones checked. A NaN fails too, since it sorts below every
    /// number.
    /// </summary>
    private static void AssertSoundIsWhole(PlayedGame run)
    {
        var samples = new float[Mixer.SampleRate];
        run.World.Mixer.Render(samples);
        run.Player.Wait(0.5f);
        run.World.Mixer.Render(samples);
        Assert.All(samples, sample => Assert.InRange(sample, -1, 1));
    }

    /// <summary>
    /// The order matters: the file must be there and the handler attached before the preferences
    /// are made, or the warnings of reading it are lost. The caller disposes of the game.
    /// </summary>
    private PlayedGame Start(string file, Plan plan)
    {
        var (path, log) = (Path.Combine(folder.FullName, "preferences.json"), new Log());
        File.WriteAllText(path, file);
        log.Written += NoteWarning;
        var run = new PlayedGame(plan, new GameSetup { Store = new Preferences(path, log) });
        // The game has a log of its own beside that of the preferences, and the tests count the
        // warnings of both.
        run.World.Log.Written += NoteWarning;
        return run;
    }

    /// <summary>
    /// Takes warnings alone, so entries of other levels don't change the counts.
    /// </summary>
    private void NoteWarning(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            warnings.Add(entry.Message);
    }
}
