using System.Text.Json;
using Maze.Content.Progression;
using Maze.Game;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.UI.Widgets;
using Quorvane.Data;

namespace Maze.Tests.Flow;

public sealed class BadDataTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> warnings = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("", "unreadable", 0)]
    [InlineData("""{"ints": {"Initialized": 1, "NormalHighscore": 7""", "unreadable", 0)]
    [InlineData("""{"ints": {"Initialized": 1, "NormalHighscore": 7}, "strings": {"Sound": "loud"}}""", "Sound", 7)]
    [InlineData("""{"ints": {"Initialized": 1, "Coins": "many"}}""", "\"Coins\": \"many\" does not belong", 0)]
    [InlineData("""{"ints": {"NormalHighscore": 7}, "floats": {"Initialized": 1}}""", "Initialized", 7)]
    [InlineData("""{"ints": {"Initialized": 1}, "strings": {"Coins": "many"}}""", "Coins", 0)]
    [InlineData("""{"ints": {"Initialized": 1}, "strings": {"PowerUpsData": "{\"PowerUps\": 3}"}}""", "power-ups", 0)]
    public void A_damaged_file_is_reported_once_and_the_game_can_be_played(string file, string reported, int highscore)
    {
        using var run = Start(file, new Plan());

        run.Player.PlayUntil(Situation.Playing);

        Assert.Contains(reported, Assert.Single(warnings));
        var settings = run.Game.Get<ISettings>();
        Assert.Equal((20, 0.5f), (settings.SensivityValue, settings.Sound));
        Assert.Equal(highscore, run.Game.Get<IMazeSettings>().NormalHighscore);
    }

    [Theory]
    [InlineData(int.MaxValue, float.MaxValue)]
    [InlineData(int.MaxValue - 1, 1e20f)]
    [InlineData(int.MinValue, float.MinValue)]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    public void Absurd_values_are_applied_and_last_through_menus_a_level_and_its_reward(int whole, float number)
    {
        var plan = new Plan { Level = int.MaxValue, CollectsCoins = false, DoublesReward = true };
        using var run = Start(FileFullOf(whole, number), plan);
        var (player, state, settings) = (run.Player, run.State, run.Game.Get<ISettings>());

        player.PlayUntil(Situation.MainMenu);
        Assert.Equal((whole, whole), (state.Coins, run.Game.Get<IMazeSettings>().TrainingHighscore));
        Assert.Equal((number, number), (settings.SensivityValue, settings.Music));
        AssertSoundIsWhole(run);
        TryToBuy(run);

        player.PlayUntil(() => state.Situation == Situation.Playing && run.World.Display.CursorLocked);
        Assert.Equal(Math.Max(whole, 1), state.Level!.LevelNumber);
        SpinAndWalk(run);

        // Nobody could steer with such a mouse, so the player does what a person would.
        player.Tap(Key.Escape);
        player.PlayUntil(Situation.Paused);
        player.Click(state.Pause.sensitivitySlider.Owner.Require<Slider>());
        player.PlayUntil(() => state.LevelsCompleted == 1 && state.Situation == Situation.Playing);

        Assert.True(state.Level!.LevelNumber >= Math.Max(whole, 2));
        Assert.True(state.Coins > Math.Min(whole, int.MaxValue - 1000));
        player.Plan = plan with { GivesUp = true };
        player.PlayUntil(Situation.MainMenu);
        player.Click(state.Menu.settingsButton);
        player.Wait(1);
        AssertSoundIsWhole(run);
        player.PlayUntil(Situation.LevelChoice);
        player.Plan = new Plan { Level = 1, WatchesVideos = false };
        player.PlayUntil(Situation.Playing);
    }

    private static string FileFullOf(int whole, float number)
    {
        string[] ints = ["NormalHighscore", "TrainingHighscore", "Coins", "Quality", "Language", "CameraControl"];
        string[] floats = ["Music", "Sound", "Sensitivity", "Transparency", "Joystick"];
        var powerUps = LevelCurves.Sheet().powerups
            .Select(effect => new PowerUpSaveData { pName = effect.Key, level = whole, progress = whole });
        return JsonSerializer.Serialize(new
        {
            ints = ints.Select(key => (key, whole)).Append((SettingKeys.Initialized, 1)).ToDictionary(),
            floats = floats.ToDictionary(key => key, _ => number),
            strings = new { PowerUpsData = new PowerUpsSaveData { PowerUps = [.. powerUps] }.ToJson() },
        });
    }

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

    private static void AssertSoundIsWhole(PlayedGame run)
    {
        var samples = new float[Mixer.SampleRate];
        run.World.Mixer.Render(samples);
        run.Player.Wait(0.5f);
        run.World.Mixer.Render(samples);
        Assert.All(samples, sample => Assert.InRange(sample, -1, 1));
    }

    private PlayedGame Start(string file, Plan plan)
    {
        var (path, log) = (Path.Combine(folder.FullName, "preferences.json"), new Log());
        File.WriteAllText(path, file);
        log.Written += NoteWarning;
        var run = new PlayedGame(plan, new GameSetup { Store = new Preferences(path, log) });
        run.World.Log.Written += NoteWarning;
        return run;
    }

    private void NoteWarning(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            warnings.Add(entry.Message);
    }
}
