/*
 * Checks what lies over the play screen: the row of breakers, the floor banner, the primer with
 * the keys, the fading of the whole screen and the training reminders. Most tests boot a
 * MenuWorld, call the view or game service directly, and step the world's clock to look at the
 * result. Those that need real play use a PlayedGame, whose player is run until a given situation.
 * RunUntil and Finish give back the seconds they took, and several assertions measure waits that
 * way.
 */
using Maze.Content.Screens;
using Maze.Game;
using Maze.Monetization.Ads;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.Tests.Flow;
using Maze.UI.Views;
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Maze.Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void The_row_of_breakers_follows_the_work_and_ends_in_the_lift()
    {
        using var world = new MenuWorld();
        var row = world.GameCanvas.progressView;
        var items = row.progress_items;

        row.OnStartGame(3, [BuildableColor.Red, BuildableColor.Blue, BuildableColor.Red]);
        world.Finish(row.Show());
        // The row has more places than the three switches, and the live ones carry a picture for
        // each colour in the order given.
        Assert.Equal(["Red triangle", "Blue circle", "Red triangle"], Shown());
        Assert.Equal([items[0]], Pointed());

        row.OnProgress(0);
        // The finished breaker dims to a quarter while the arrow moves on to the next.
        Assert.Equal([0.25f, 1, 1], items.Take(3).Select(item => item.Group.alpha));
        Assert.Equal([items[1]], Pointed());
        Assert.Equal([items[0]], Sparkling());

        // More switches than places: the row stays as it is.
        row.OnProgress(items.Count - 1);
        Assert.Equal([items[1]], Pointed());

        row.OnComplete();
        // The last place in use turns into the lift about one second after completion.
        Assert.Equal(1, world.RunUntil(() => Shown()[^1] == "Lift"), 0.05f);
        Assert.Contains(items[^1], Sparkling());

        List<string> Shown() => [.. items.Where(item => item.IsLive).Select(item => item.icon.sprite!.Texture.Name)];
        List<GameProgressViewItem> Pointed() => [.. items.Where(item => item.arrow.IsActiveInHierarchy)];
        List<GameProgressViewItem> Sparkling() =>
            [.. items.Where(item => item.Owner.GetInChildren<CanvasParticles>(includeInactive: true)!.IsPlaying)];
    }

    /// <summary>
    /// The banner announces floor 7 both times: a highscore of 7 earns the badge, one of 9 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void The_banner_marks_the_highest_floor_and_leaves_in_time(int highscore, bool hasBadge)
    {
        using var world = new MenuWorld();
        world.Reach(highscore);
        var banner = world.Find<StartingLevelView>();

        // A stay of 2500 must take between 2.5 and 2.7 seconds in all, after which the banner is
        // hidden but its badge object keeps its state.
        Assert.Equal(2.6f, world.Finish(banner.Show(7, 2500, default)), 0.1f);
        Assert.Equal((false, hasBadge), (banner.Visible, banner.newLevel.IsActive));
    }

    [Fact]
    public void A_banner_takes_the_last_badge_away_at_once_and_shows_its_own_after_the_fade()
    {
        using var world = new MenuWorld();
        world.Reach(7);
        var banner = world.Find<StartingLevelView>();
        world.Finish(banner.Show(7, 2500, default));
        Assert.True(banner.newLevel.IsActive);

        // Floor 8 is above the highscore of 7, so this banner earns a badge too. The old one must
        // still go first, or it would show during the fade.
        var next = banner.Show(8, 2500, default);
        Assert.False(banner.newLevel.IsActive);
        world.Run(0.25f);
        Assert.False(banner.newLevel.IsActive);
        // That makes 0.35 seconds in all, so the badge comes on between 0.25 and 0.35.
        world.Run(0.1f);
        Assert.True(banner.newLevel.IsActive);
        world.Finish(next);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Only_a_new_player_is_told_the_keys(int highscore, bool isTold)
    {
        using var world = new MenuWorld();
        // Only the normal record is set. The training one is left alone, though the button clicked
        // below is the one for training.
        world.Get<IMazeSettings>().NormalHighscore = highscore;
        var primer = world.Find<PrimerView>();

        world.Click(world.Menu.playGameGhostButton);
        world.RunUntil(() => world.GameCanvas.progressView.Visible);
        Assert.Equal((isTold, isTold), (primer.Visible, world.Root.gameMessageView.Visible));

        // One second beyond its time the primer is gone, whether or not it was ever shown.
        world.Run(primer.seconds + 1);
        Assert.False(primer.Visible);
    }

    /// <summary>
    /// A record of 1 in both modes still counts as new, while a 2 in either one is enough to hide
    /// the keys. The last case has no record at all but has the controls on the screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(1, 1, false, true)]
    [InlineData(2, 0, false, false)]
    [InlineData(0, 2, false, false)]
    [InlineData(0, 0, true, false)]
    public void The_keys_are_for_a_keyboard_player_who_has_got_past_no_floor_in_either_mode(
        int normal, int training, bool onScreen, bool isTold)
    {
        using var world = new MenuWorld();
        var settings = world.Get<IMazeSettings>();
        (settings.NormalHighscore, settings.TrainingHighscore) = (normal, training);
        // The controls must have changed before the level starts, since the primer is looked at
        // one step after that.
        if (onScreen)
            world.Finish(((GameInputControllerManager)world.Get<IGameInputControllerManager>()).ChangeControls(1));
        var primer = world.Find<PrimerView>();

        world.Get<IGameRestarter>().StartLevel();
        world.Step();
        Assert.Equal(isTold, primer.Visible);
    }

    [Fact]
    public void The_keys_stay_their_time_unless_the_level_ends_the_game_pauses_or_the_controls_go_on_the_screen()
    {
        using var world = new MenuWorld();
        var (primer, restarter) = (world.Find<PrimerView>(), world.Get<IGameRestarter>());
        var controls = (GameInputControllerManager)world.Get<IGameInputControllerManager>();
        var pause = world.Get<IPauseController>();

        restarter.StartLevel();
        // Looked at half a second before the time is up, and again half a second after.
        world.Run(primer.seconds - 0.5f);
        Assert.True(primer.Visible);
        world.Run(1);
        Assert.False(primer.Visible);

        // The change of controls has to stay last: with controls on the screen the next StartLevel
        // would not show the primer, and the check before the ending would fail.
        foreach (var end in new Action[]
        {
            restarter.EndLevel,
            () => pause.PauseGame(showMenu: false, default).Forget(),
            () => controls.ChangeControls(1).Forget(),
        })
        {
            restarter.StartLevel();
            world.Run(1);
            Assert.True(primer.Visible);
            end();
            world.Step();
            Assert.False(primer.Visible);
            // Run after each ending, though only one of them pauses, so that the next level starts
            // unpaused.
            pause.UnpauseGame(continueGame: true);
        }
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.F1)]
    public void The_keys_make_way_for_the_pause_menu_and_for_controls_on_the_screen(Key key)
    {
        using var game = new PlayedGame();
        var primer = game.World.Scene.Require<PrimerView>(includeInactive: true);
        // Waits for the primer to be fully faded in, so that the key meets it on show and not
        // before it has appeared.
        game.Player.PlayUntil(() => primer.CanvasGroup.alpha == 1);

        game.Player.Tap(key);
        game.Player.Wait(1);
        Assert.False(primer.Visible);
    }

    [Fact]
    public void The_play_screen_fades_in_for_a_living_player_on_a_floor_and_out_between_floors_and_at_death()
    {
        using var world = new MenuWorld();
        var (restarter, player) = (world.Get<IGameRestarter>(), world.Get<IPlayer>());
        var hud = world.Find<FadesOutsidePlay>().Owner.Require<CanvasGroup>();
        // The player has to be spawned first, because the play screen is shown only for a living
        // one.
        world.Finish(player.Spawn(world.Spawn(new SceneObject("Spot")).Transform, visible: true));

        // The order matters: the second StartLevel brings the screen back to 1, so that the 0
        // after the jump scare is the death's doing and not left over from EndLevel.
        foreach (var (change, alpha) in new (Action, float)[]
        {
            (restarter.StartLevel, 1),
            (restarter.EndLevel, 0),
            (restarter.StartLevel, 1),
            (() => player.JumpScare(Vector3.Forward).Forget(), 0),
        })
        {
            change();
            world.Run(0.2f);
            Assert.Equal(alpha, hud.alpha);
        }
    }

    [Theory]
    [InlineData(Mode.Normal, Situation.Dying)]
    [InlineData(Mode.Training, Situation.Interlude)]
    public void Nothing_lies_over_the_kill_or_the_departure_and_all_is_back_for_play(Mode mode, Situation scene)
    {
        // The reckless temper is there to get the player killed; the training run only has to
        // reach the interlude after a floor.
        using var game = new PlayedGame(
            mode == Mode.Normal ? new Plan { Mode = mode, Temper = Temper.Reckless } : new Plan { Mode = mode });
        var root = game.World.Scene.Require<CanvasRoot>();
        View[] views = [root.counterTextView, root.gameMessageView, game.State.Screens.progressView];

        // Playing comes twice, so the test also shows that the views return after the scene.
        foreach (var (situation, alpha) in new[] { (Situation.Playing, 1), (scene, 0), (Situation.Playing, 1) })
        {
            game.Player.PlayUntil(situation);
            game.Player.Wait(0.5f);
            // The alpha is read from the parent of each view, which fades apart from the view's
            // own showing and hiding.
            Assert.All(views, view => Assert.Equal(alpha, view.Owner.Parent!.Require<CanvasGroup>().alpha));
        }
    }

    [Fact]
    public void Training_reminds_every_two_minutes_and_neither_a_stop_nor_a_start_cuts_a_wait_short_or_adds_a_loop()
    {
        const float LongFrame = 0.1f;
        using var world = new MenuWorld();
        var (training, notice) = (world.Find<TrainingMode>(), world.Root.gameNotificationView);

        training.Play(default);
        Assert.Equal(120, world.RunUntil(() => notice.Visible, timeout: 130), 0.5f);
        Assert.Contains("cannot see you", notice.text.Text);

        // No interstitial is ever ready, and the refusal must not end the reminders.
        world.RunUntil(() => !notice.Visible);
        world.Run(30, LongFrame);
        training.Stop();
        world.Run(10, LongFrame);
        training.Play(default);
        // The wait under way is 120 seconds, of which 30 passed before the stop and 10 during it,
        // leaving 80. A loop begun afresh by Play would take 120 again.
        Assert.Equal(80, world.RunUntil(() => notice.Visible, timeout: 130), 0.5f);

        // The start found the loop still waiting, and took it over rather than beginning a second.
        world.RunUntil(() => !notice.Visible);
        // A second loop running beside the first would bring the notice sooner than this.
        Assert.Equal(120, world.RunUntil(() => notice.Visible, timeout: 130), 0.5f);
    }

    [Fact]
    public void A_stopped_reminder_ends_at_the_end_of_its_wait_and_a_stop_takes_the_notice_away_at_once()
    {
        using var world = new MenuWorld();
        var (training, notice) = (world.Find<TrainingMode>(), world.Root.gameNotificationView);

        training.Play(default);
        world.Run(100, 0.1f);
        // Comes 100 seconds into the wait of 120. The 130 seconds watched next cover the remaining
        // 20 and most of another wait.
        world.Get<IGameRestarter>().EndGame();
        NeverShownFor(130);

        training.Play(default);
        // The stopped loop has ended by now, so this start waits its full time, unlike a start
        // made while the old wait still runs.
        Assert.Equal(120, world.RunUntil(() => notice.Visible, timeout: 130), 0.5f);
        training.Stop();
        world.Step();
        Assert.False(notice.Visible);
        NeverShownFor(130);

        void NeverShownFor(float seconds)
        {
            // Looks after every step, because a notice that came and went within the time would be
            // missed by one look at the end.
            for (var left = seconds; left > 0; left -= 0.1f)
            {
                world.Step(0.1f);
                Assert.False(notice.Visible);
            }
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_training_reminder_stopped_while_it_shows_asks_for_no_advert_after_it(bool stopped, int adverts)
    {
        using var world = new MenuWorld();
        var (training, notice) = (world.Find<TrainingMode>(), world.Root.gameNotificationView);
        training.Play(default);
        world.RunUntil(() => notice.Visible, timeout: 130);
        // Cleared once the notice is up, so that only what is logged from here on is counted.
        world.Messages.Clear();

        if (stopped)
            training.Stop();
        // Ten seconds let the notice run out, which is when the advert would be asked for.
        world.Run(10, 0.1f);

        var asked = world.Messages.Count(line => line.Contains("TrainingModeInLevel", StringComparison.Ordinal));
        Assert.Equal(adverts, asked);
    }
}
