using Maze.Playtest.Games;
using Maze.Playtest.Players;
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
}
