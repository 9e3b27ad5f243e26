/*
 * Drives the game-over screen in a world without the rest of the game, once for a lost run without
 * coins and once for a record with coins. Open builds the view with its labels, buttons and
 * effects already wired. The test then shows the screen, looks at it one step in, waits until the
 * menu button takes clicks, and leaves by one of the two ways out. The task returned by showing
 * the screen answers whether the player wants power-ups.
 */
using Maze.UI.Views;
using Quorvane.Game;
using Quorvane.Game.Audio;

namespace Maze.Tests.MazeGame;

public sealed class GameOverScreenTests
{
    [Theory]
    [InlineData(false, 0, "lost", "gameover_ui_text_msg_2")]
    [InlineData(true, 100_000, "record", "gameover_ui_button_powerups_msg")]
    public void The_screen_offers_what_the_player_has_earned(bool isRecord, int coins, string subtitle, string advice)
    {
        using var world = new MazeWorld();
        world.WithCoins(coins);
        world.Container.Bind<IPauseController>().To<PauseController>();
        world.Bind<IMusicController>(() => new ManagedMusicController());
        _ = world.Builder;
        var view = Open(world);

        for (var game = 0; game < 2; game++)
        {
            // Emptied per round, so that the exact match below proves that one sound is played by
            // each showing.
            world.Sounds.Clear();
            var wantsPowerUps = view.ShowMazeGameOver(7, isRecord, default);
            world.Step();
            Assert.Equal([isRecord ? "won" : "lost"], world.Sounds);
            // In the second round this also proves that what the first round revealed has been
            // withdrawn again.
            Assert.Equal([false, false, false], Ways(view));

            world.RunUntil(() => world.CanClick(view.backToMenuButton));
            Assert.Equal(("7", $"{subtitle} - NT -"), (view.recordLevel.Text, view.subtitle.Text));
            Assert.Equal($"{advice} - NT -", view.secondsSubtitleLabel.Text);
            Assert.Equal((isRecord, coins > 0), (view.rateGameButton.IsLive, view.powerUpsButton.IsLive));
            Assert.Equal((isRecord, !isRecord), (IsPlaying(view.vfxWin), IsPlaying(view.vfxLose)));

            // With coins the click goes to the power-ups and the task must yield true; without
            // them it goes to the menu and must yield false.
            world.Click(coins > 0 ? view.powerUpsButton : view.backToMenuButton);
            Assert.Equal(coins > 0, world.ResultOf(wantsPowerUps, timeout: 0));
            Assert.Equal([false, false], Ways(view).Take(2));
        }

        // Checked after both rounds: showing the screen twice must leave one listener on the
        // view's owner, not two.
        Assert.Single(view.Owner.GetAll<AudioListener>());

        static bool IsPlaying(SceneObject effect) => effect.Require<CanvasParticles>().IsPlaying;

        // The ways out, and the rating, are offered only once the screen has come in.
        static bool[] Ways(MazeGameOverUIView view) =>
            [view.backToMenuButton.IsLive, view.powerUpsButton.IsLive, view.rateGameButton.IsLive];
    }

    private static MazeGameOverUIView Open(TestWorld world)
    {
        var view = new MazeGameOverUIView { highscoreBeatedText = "record", highscoreNotBeatedText = "lost" };
        (view.audioWin, view.audioLose) = ("won", "lost");
        // Each part is assigned to its field in the same expression that puts it into a row, so
        // the view refers to the very objects on the screen. The two effect fields hold the row
        // itself, which is why IsPlaying looks for the particles inside it.
        world.Spawn(new SceneObject("Game over")
        {
            new ScreenCanvas(),
            StackLayout.Column(10),
            view,
            Row(view.recordLevel = new()),
            Row(view.subtitle = new()),
            Row(view.secondsSubtitleLabel = new()),
            Row(view.rateGameButton = new()),
            Row(view.powerUpsButton = new()),
            Row(view.backToMenuButton = new()),
            (view.vfxWin = Row(new CanvasParticles())),
            (view.vfxLose = Row(new CanvasParticles())),
        });
        return view;

        static SceneObject Row(Component part) => new("Row") { CanvasRect.Sized(400, 60), part };
    }
}
