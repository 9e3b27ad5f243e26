/*
 * Plays whole games and checks the order and timing of their stages: floors won, deaths, continue
 * offers, game over and a maze that fails to build. The simulated player moves the game on with
 * PlayUntil, while RunUntil lets time pass without him where only the waiting matters. Handlers on
 * Stepped and on the game's own events record what happens between two stops, and the asserts
 * after them read those records. Such handlers must be in place before the stage they watch.
 */
using System.Text.RegularExpressions;
using Maze.Content.Screens;
using Maze.Data;
using Maze.Game;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.IA;
using Quorvane.Game.Input;
using Quorvane.Rate;
using Quorvane.SceneManagement;

namespace Maze.Tests.Flow;

public class GameSequenceTests
{
    [Fact]
    public void Three_levels_keep_their_times_and_pay_only_for_new_ground()
    {
        // With floor 3 already reached, floors 1 and 2 are replays and only the third is new
        // ground. Coins are left lying so that they don't add to the time a floor takes.
        using var run = new PlayedGame(new Plan { CollectsCoins = false }, new GameSetup().Reached(3));
        var (player, state, reviews) = (run.Player, run.State, 0);
        run.Game.Get<IInAppReviewManager>().OnShowEvent += () => reviews++;

        // The reckoning comes up behind the curtain, and only then does the curtain lift from it.
        var reckoning = state.Screens.completeLevelView;
        var (reckoningUnderOpenCurtain, curtainLifted) = (1f, false);
        run.Game.Stepped += () =>
        {
            // Steps with the reckoning hidden or the curtain fully closed tell nothing about how
            // the two overlap.
            if (!reckoning.Visible || state.Curtain.CanvasGroup.alpha == 1)
                return;

            curtainLifted = true;
            // Keeps the lowest opacity seen under a curtain at least partly open. It stays 1 only
            // if the reckoning was fully there at every such step; curtainLifted proves that there
            // was such a step.
            reckoningUnderOpenCurtain = MathF.Min(reckoningUnderOpenCurtain, reckoning.CanvasGroup.alpha);
        };

        player.PlayUntil(() => state.Level is not null);
        Assert.InRange(player.PlayUntil(Situation.Playing), 8.6f, 9.6f);

        var headStart = run.Game.Get<IPowerUpProvider>().GetByKey(EnemyAppearDelayPowerUp.Key)!;
        var farthest = state.Level!.Rooms.MaxBy(room => Vector3.Distance(room.Transform.Position, state.Position))!;
        // The enemy's post is the first waypoint of the room farthest from where the player
        // starts.
        var post = farthest.zone!.Waypoints[0].Position.Flat;

        // Wherever the last level has left the enemy, he appears at his post.
        var enemy = run.World.Scene.Require<BasicAI>(includeInactive: true);
        // Moved off his post on purpose by 1.5, well beyond the 0.5 allowed below, so he passes
        // only if he is put back when he appears.
        enemy.Transform.Position = post + Vector3.Right * 1.5f;
        var released = run.Game.RunUntil(() => state.Enemy is not null);
        // The wait is counted from the start of play, as no time passes in the lines between. No
        // head start was bought, hence level 0.
        Near.Equal(headStart.Configuration.GetProgression(0), released, PlayedGame.Slack);
        Near.Equal(post, state.Enemy!.Position.Flat, 0.5f);

        player.PlayUntil(Situation.Interlude);
        Assert.False(enemy.IsRunning);
        // The interlude and the reckoning are timed as one stretch of 5.5 s.
        Near.Equal(3.5f + 2, player.PlayUntil(Situation.LevelComplete), PlayedGame.Slack);

        // He is put away with the floor, and is not there in the next one until his head start is over.
        player.PlayUntil(() => state.Level is not null);
        Assert.False(enemy.Owner.IsActive);

        player.PlayUntil(() => run.Events("Level_Complete_End").Count == 2);
        // Two replays must not ask for a review; the third floor, the first new one, does so once.
        Assert.Equal(0, reviews);
        player.PlayUntil(() => run.Events("Level_Complete_End").Count == 3);

        var completions = run.Events("Level_Complete_Start");
        Assert.All(completions[..2], replay => Assert.Matches("Prize=0 .*IsReplayed=True", replay));
        Assert.Matches("Level=3 .*Prize=[1-9].*IsReplayed=False", completions[2]);
        Assert.Equal(
            ["True", "True", "False"],
            run.Events("Level_Start").Select(start => Regex.Match(start, "IsReplayed=(\\w+)").Groups[1].Value));
        // The record names the floor now open, so finishing floor 3 stores 4.
        Assert.Equal(4, run.World.Preferences.GetInt(MazeSettings.TrainingHighscoreKey));
        Assert.Equal(1, reviews);
        Assert.Equal((true, 1f), (curtainLifted, reckoningUnderOpenCurtain));
        Assert.Single(run.Messages, "Start showing tutorials");
    }

    [Fact]
    public void A_level_over_before_the_enemy_is_due_does_not_let_him_out_early_in_the_next()
    {
        const float HeadStart = 40;
        using var run = new PlayedGame();
        var (player, state) = (run.Player, run.State);
        player.PlayUntil(Situation.MainMenu);
        var headStart = run.Game.Get<IPowerUpProvider>().GetByKey(EnemyAppearDelayPowerUp.Key)!;
        // Set in the menu, before the first level starts its wait.
        headStart.Configuration.SetProgressCurve(Curve.Constant(HeadStart));

        // The first level's wait for the enemy would end well inside the second.
        player.PlayUntil(Situation.Playing);
        var level = (MazeLevel)state.Level!;
        level.CompleteLevel();
        run.Game.Get<ICheckableEventsProvider>().GetCheckableEvent(level.completeMazeEventName).Achieve();
        // Level is null between floors, so both conditions are needed to know that the second has
        // come.
        player.PlayUntil(() => state.Level is not null && state.Level != level);
        player.PlayUntil(Situation.Playing);

        // Had the first level's wait lived on, the enemy would be out in less than 40 s, by as
        // long as the first floor and the ride took.
        Near.Equal(HeadStart, run.Game.RunUntil(() => state.Enemy is not null), PlayedGame.Slack);
    }

    [Fact]
    public void A_level_offers_one_continue()
    {
        using var run = new PlayedGame(new Plan { Mode = Mode.Normal, Temper = Temper.Reckless });
        var (player, state) = (run.Player, run.State);
        List<string> sounds = [];
        run.World.Mixer.Requested += sounds.Add;

        player.PlayUntil(Situation.Playing);
        double? deadAt = null;
        // Holds the time of the first death; the ??= keeps a later one from replacing it.
        run.World.Scene.Require<EnemiesStarter>().OnPlayerIsDead += () => deadAt ??= run.Game.Seconds;

        // The offer lets the death sink in first.
        player.PlayUntil(Situation.ContinueOffer);
        Assert.InRange(run.Game.Seconds - deadAt!.Value, 2, 3);
        var hud = run.World.Scene.Require<FadesOutsidePlay>(includeInactive: true).Owner.Require<CanvasGroup>();
        Assert.Equal(0, hud.alpha);

        // The controls are put away while the offer stands.
        Assert.False(((GameInputControllerManager)run.Game.Get<IGameInputControllerManager>()).canvasView.Visible);

        var curtain = state.Curtain.CanvasGroup;
        float? curtainAtRevival = null;
        // Stays null while the player is dead and takes the curtain's opacity at the first step in
        // which he lives. The handler is added during the offer, so it can't pick up the time
        // before the death.
        run.Game.Stepped += () => curtainAtRevival ??= state.Player.Alive ? curtain.alpha : null;
        player.PlayUntil(() => state.Situation == Situation.Playing, timeout: 60);

        Assert.True(state.Player.CanLook);
        Assert.Matches("^Level=1 CollectedCoins=[0-9]+$", run.Events("ContinueGame").Single());
        // Player and enemy both go back to where a floor starts them: the spawn point and the post
        // in the farthest room.
        Near.Equal(state.Level!.PlayerSpawnTransform.Position.Flat, state.Position, 0.1f);
        var farthest = state.Level.Rooms.MaxBy(room => Vector3.Distance(room.Transform.Position, state.Position))!;
        Near.Equal(farthest.zone!.Waypoints[0].Position.Flat, state.Enemy!.Position.Flat, 0.5f);
        // The list has been filling since the start of the game, so a return sound heard any
        // earlier would end this wait at once.
        Near.Equal(0.5f, run.Game.RunUntil(() => sounds.Contains("Respawn")), PlayedGame.Slack);

        // He rises behind the curtain, which then lifts.
        Assert.Equal(1, curtainAtRevival);
        run.Game.RunUntil(() => curtain.alpha == 0, timeout: 1);
        Assert.Single(run.Events("ShowRewarded_Continue"));

        // He is back on his feet, and walks at the player's bidding.
        Assert.True(state.Player.IsStanding);
        var (from, ahead) = (state.Position, state.Player.PlayerCamera.Transform.Forward.Flat.Normalized);
        // Do repeats the order to walk until the player has moved more than 0.5, and gives him two
        // seconds for it.
        player.Do(
            () =>
            {
                player.Legs.Go(ahead);
                return Vector3.Distance(from, state.Position) > 0.5f;
            },
            timeout: 2);

        // Stops at either outcome, so that a second offer would show up in the next check and not
        // be played through.
        player.PlayUntil(() => state.Situation is Situation.GameOver or Situation.ContinueOffer);

        Assert.Equal((Situation.GameOver, 2), (state.Situation, state.Deaths));
        Assert.Matches("PlayedLevels=0 .*ExtraLifeUsed=True", run.Events("Game_End").Single());
    }

    /// <summary>
    /// The first case turns the offer down. The second takes it but closes the video, which must
    /// end the game in the same way.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_offer_declined_or_its_video_closed_ends_the_game_and_the_next_can_be_played(
        bool continues, bool watches)
    {
        using var run = new PlayedGame(
            new Plan { Mode = Mode.Normal, Temper = Temper.Reckless, Continues = continues, WatchesVideos = watches });

        // A lost floor has no lift to wait for: the curtain falls as soon as the offer is gone.
        run.Player.PlayUntil(Situation.ContinueOffer);
        // A video may follow the offer, so the clock for the two seconds starts only when both are
        // gone.
        run.Player.PlayUntil(() => run.State.Situation is not (Situation.ContinueOffer or Situation.Video));
        Near.Equal(2, run.Player.PlayUntil(Situation.GameOver), PlayedGame.Slack);

        Assert.Equal(1, run.State.Deaths);
        Assert.Contains("ExtraLifeUsed=False", run.Events("Game_End").Single());

        // Each scene changes behind a closed curtain, and the game over's fanfare does not follow into the menu.
        List<float> curtainAtLoads = [];
        List<string> soundingInMenu = [];
        // Notes the curtain at each load and, for the menu's, the voices still playing at that
        // moment.
        run.Game.Get<ISceneLoaderService>().OnLoadScene += scene =>
        {
            curtainAtLoads.Add(run.State.Curtain.CanvasGroup.alpha);
            if (scene == SceneIndex.Menu)
                soundingInMenu.AddRange(run.World.Mixer.Voices.Where(voice => voice.IsPlaying).Select(Named));
        };

        // The next game is not seen through the red of the last death.
        run.Player.PlayUntil(Situation.Playing);
        Assert.False(run.State.Screens.redScreen!.Owner.IsActive);
        run.Player.PlayUntil(Situation.Dying);
        Assert.Equal(2, run.State.Deaths);
        // Two loads lie on the way, to the menu and into the next game, and both must find the
        // curtain fully closed.
        Assert.Equal([1f, 1f], curtainAtLoads);
        Assert.Empty(soundingInMenu);

        static string Named(Voice voice) => voice.Group.Name;
    }

    [Fact]
    public void A_maze_that_cannot_be_built_leads_back_to_the_menu()
    {
        // The run is told to expect one error, the failed build.
        using var run = new PlayedGame { ExpectedErrors = 1 };
        var curves = (GameLevelingDataAsset)run.Game.Get<IGameLevelingData>().Data;
        // A size of 2 is too small for a maze to be built.
        curves.mazeMinSize = curves.mazeMaxSize = Curve.Constant(2);

        run.Player.PlayUntil(() => run.Game.Errors.Count > 0);
        var seen = new HashSet<Situation>();
        // Recorded from the error on, to show that the player goes straight to the menu and not by
        // way of the power-ups.
        run.Game.Stepped += () => seen.Add(run.State.Situation);
        run.Player.PlayUntil(Situation.MainMenu);
        Assert.DoesNotContain(Situation.PowerUps, seen);

        curves.mazeMinSize = curves.mazeMaxSize = Curve.Constant(8);
        run.Player.PlayUntil(Situation.Playing);
        // The failed attempt must not have reported a start, so the game that works is the only
        // one counted.
        Assert.Single(run.Events("Level_Start"));
    }
}
