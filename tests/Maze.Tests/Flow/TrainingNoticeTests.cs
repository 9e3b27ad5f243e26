using Maze.Game;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Views;

namespace Maze.Tests.Flow;

public class TrainingNoticeTests
{
    /// <summary>
    /// Two minutes into a training floor the player is reminded that it is training, and an advert follows; a
    /// normal game has neither, even with the player standing still until the porter finds him.
    /// </summary>
    [Theory]
    [InlineData(Mode.Training, "This is training: the porter cannot see you.", 1)]
    [InlineData(Mode.Normal, "", 0)]
    public void Only_training_reminds_the_player_every_two_minutes(Mode mode, string notice, int adverts)
    {
        using var run = new PlayedGame(new Plan { Mode = mode });
        run.Player.PlayUntil(Situation.Playing);
        var view = run.World.Scene.Require<CanvasRoot>(includeInactive: true).gameNotificationView;
        view.text.Text = "";

        run.Player.Wait(115);
        Assert.Equal("", view.text.Text);
        run.Player.Wait(15);
        Assert.Equal(notice, view.text.Text);
        Assert.Equal(adverts, Adverts());

        int Adverts() => run.Events("ShowInterstitial_TrainingModeInLevel").Count
            + run.Events("Fail_ShowRewarded_TrainingModeInLevel").Count;
    }

    /// <summary>A reminder that falls due once its floor is won is not shown over the way to the next.</summary>
    [Fact]
    public void A_floor_won_just_before_its_reminder_takes_the_reminder_with_it()
    {
        using var run = new PlayedGame();
        var (player, state) = (run.Player, run.State);
        var (starts, ended) = (new List<double>(), false);
        run.Game.Get<IGameRestarter>().OnStartLevel += () => starts.Add(run.Game.Seconds);
        run.Game.Get<IGameRestarter>().OnEndLevel += () => ended = true;
        player.PlayUntil(Situation.Playing);
        var view = run.World.Scene.Require<CanvasRoot>(includeInactive: true).gameNotificationView;
        view.text.Text = "";

        player.Wait(110);
        var level = (MazeLevel)state.Level!;
        level.CompleteLevel();
        run.Game.Get<ICheckableEventsProvider>().GetCheckableEvent(level.completeMazeEventName).Achieve();
        player.PlayUntil(() => ended);
        Assert.InRange(run.Game.Seconds - starts[0], 110, 115);

        // Two minutes after the first floor began, the next has not yet begun.
        player.PlayUntil(() => run.Game.Seconds - starts[0] > 125);
        Assert.Single(starts);
        Assert.Equal("", view.text.Text);
        Assert.Empty(run.Events("ShowInterstitial_TrainingModeInLevel"));
        Assert.Empty(run.Events("Fail_ShowRewarded_TrainingModeInLevel"));
    }
}
