/*
 * Runs the whole game from launch to check what start-up leaves in the preference store and what a
 * later start reads back. Each test drives a PlayedGame, uses the usage events in its log to tell
 * how far the game has got, then compares the store, the services and the screen state. The
 * restart test hands one GameSetup to several runs in turn, so its Store carries coins, scores and
 * power-ups from one to the next. Leaving a run's scope disposes it, which also checks that no
 * unexpected error was logged.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Maze.Game;
using Maze.Game.Generation;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Game;
using Quorvane.SceneManagement;

namespace Maze.Tests.Flow;

public class StartUpTests
{
    [Fact]
    public void A_first_start_outlasts_a_hung_splash_and_writes_the_defaults()
    {
        using var run = new PlayedGame(setup: new GameSetup { SystemLanguage = "Spanish" });
        var store = run.World.Preferences;
        run.Player.Wait(0.5f);
        // With its timeline off the splash cannot play to its end, so the session has to start by
        // a time limit, expected at 5 seconds give or take five frames (about 0.17 s).
        run.World.Scene.Require<VideoSplashScreen>().Owner.GetInChildren<TimelinePlayer>()!.IsEnabled = false;

        run.Game.RunUntil(() => run.Events("Session_Start").Count > 0);

        Near.Equal(5, (float)run.Game.Seconds, PlayedGame.Slack);
        Assert.StartsWith("IsNew=True", run.Events("Session_Start").Single());
        Assert.Equal(1, store.GetInt(SettingKeys.Initialized));
        // The fallback of -1 tells a written 0 from an entry that is missing.
        Assert.Equal(0, store.GetInt(Currency.Coins, -1));
        Assert.Equal(0.5f, store.GetFloat(SettingKeys.Music));
        Assert.Equal(20, store.GetFloat(SettingKeys.Sensitivity));
        Assert.Equal(0.3f, store.GetFloat(SettingKeys.Transparency));

        run.Player.PlayUntil(Situation.MainMenu);
        run.Player.Wait(0.5f);
        Assert.Equal(1, store.GetInt(SettingKeys.Language));
        Assert.Equal("Menu", run.World.Mixer.Music.CurrentSong);
        Assert.Equal((false, true), (run.World.Display.VerticalSync, run.World.Display.KeepAwake));

        // Rooms that may not repeat are told apart by these.
        var rooms = ((MazeBuilder)run.Game.Get<IMazeBuilder>()).roomBuilderService;
        // One array over all four lists, so an Id shared between, say, a corridor and an end room
        // fails as well.
        IMazeRoom[] templates = [.. rooms.MainRooms, .. rooms.Corridors, .. rooms.StartRooms, .. rooms.EndRooms];
        Assert.Equal(templates.Length, templates.DistinctBy(room => room.Id).Count());
    }

    [Fact]
    public void A_trial_power_up_level_sets_every_power_up_and_is_saved()
    {
        using var run = new PlayedGame();
        run.World.Scene.Require<VantrelGame>().powerupsStartLevel = 2;

        run.Player.PlayUntil(Situation.MainMenu);

        var powerUps = run.Game.Get<IPowerUpProvider>().GetAvailableList();
        // Assert.All passes on an empty list, so this has to come first.
        Assert.NotEmpty(powerUps);
        Assert.All(powerUps, powerUp => Assert.Equal(2, powerUp.Level));
        Assert.Contains("\"level\":2", run.World.Preferences.GetString("PowerUpsData"));
    }

    [Fact]
    public void Coins_highscores_and_power_ups_survive_two_restarts()
    {
        var setup = new GameSetup();
        setup.Store.SetInt(Currency.Coins, 45);
        int coins;
        using (var first = new PlayedGame(new Plan { DoublesReward = true }, setup))
        {
            first.Player.PlayUntil(() => first.Events("Level_Complete_End").Count == 1);
            var found = Regex.Match(first.Events("Level_Complete_Start").Single(), "CollectedCoins=([0-9]+)");
            var collected = int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
            // With nothing collected, twice the amount would be 0 too and the doubling would go
            // unproved.
            Assert.True(collected > 0);
            // Finding 7 coins must end as "CollectedCoins=14 "; the closing space keeps 140 from
            // matching.
            Assert.Contains(
                $"DuplicatedRewards=True CollectedCoins={2 * collected} ", first.Events("Level_Complete_End").Single());
            first.Player.Plan = new Plan { GivesUp = true, BuysPowerUps = true };

            // Asked for at the game over, the power-ups are what the lifting curtain shows.
            double? menuLoaded = null, powerUpsShown = null;
            // The handler ignores which scene is loaded and keeps the first time, so it is
            // attached after the opening menu has already been loaded.
            first.Game.Get<ISceneLoaderService>().OnLoadScene += _ => menuLoaded ??= first.Game.Seconds;
            first.Game.Stepped += () =>
            {
                if (menuLoaded is not null && first.State.Menu.powerupsUI.Visible)
                    powerUpsShown ??= first.Game.Seconds;
            };
            first.Player.PlayUntil(() => first.Events("PowerUp_LevelUp").Count == 1);
            // If either moment never came, Value throws and the test fails.
            Assert.InRange(powerUpsShown!.Value - menuLoaded!.Value, 0, first.State.Curtain.hideTimeSeconds);
            // Read after the purchase, so the price is already taken off.
            coins = first.State.Coins;
            Assert.Contains("OpenPowerUps=True", first.Events("Game_End_Result").Single());
            Assert.False(first.State.Menu.header.Visible);
        }

        // The second round reads what the first restart left behind, which catches progress that
        // loads once but is lost or changed on the way.
        for (var restart = 0; restart < 2; restart++)
        {
            using var next = new PlayedGame(setup: setup);
            next.Player.PlayUntil(Situation.MainMenu);
            var scores = next.Game.Get<IMazeSettings>();

            Assert.StartsWith("IsNew=False", next.Events("Session_Start").Single());
            Assert.Equal(coins, next.State.Coins);
            // One floor finished and the next given up on makes 2 the highest reached.
            Assert.Equal((0, 2), (scores.NormalHighscore, scores.TrainingHighscore));
            // Play stopped at the first level-up, so the sum is 1; a lost purchase would give 0,
            // one applied twice 2.
            Assert.Equal(1, next.Game.Get<IPowerUpProvider>().GetAvailableList().Sum(powerUp => powerUp.Level));
        }
    }
}
