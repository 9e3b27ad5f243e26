/*
 * Plays a training game over its first floor and into the second, gives up there and follows it
 * back to the menu. It is run once with the reward doubled and once without. The checks read the
 * numbers on the sign and the screen, and the analytics events that the run has recorded by then,
 * so each one stands just after the moment that sends its event.
 */
using Maze.Game.Generation;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Views;

namespace Maze.Tests.Flow;

public class GameAdvertTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_floor_shows_its_number_and_is_followed_by_an_advert_unless_its_reward_was_doubled(
        bool doubles, int afterFloor)
    {
        using var run = new PlayedGame(new Plan { DoublesReward = doubles });
        // The second start means that the first floor's reckoning is over, so an advert due after
        // it has had its turn.
        run.Player.PlayUntil(() => run.Events("Level_Start").Count == 2);
        Assert.Equal(afterFloor, Adverts("EndLevel"));
        // Index 1 is the second floor's start. Its size must have at least two digits.
        Assert.Matches("^Level=2 Mode=Training IsReplayed=False LevelSize=[1-9][0-9]+$", run.Events("Level_Start")[1]);

        // The floor's number is on the lift's sign and, once the doors open, in the corner of the screen.
        run.Player.PlayUntil(Situation.Playing);
        var counter = run.World.Scene.Require<CanvasRoot>(includeInactive: true).counterTextView;
        var sign = run.World.Scene.Require<StartRoomInfo>().LevelNumber;
        Assert.Equal(("2", "2", true), (sign.Text, counter.textLabel.Text, counter.Visible));

        // Floors never reached before make a record; the screen names the last floor reached.
        run.Player.Plan = new Plan { GivesUp = true };
        // The plan was changed in the middle of the game, so the player who finished floor 1 now
        // gives up on floor 2.
        run.Player.PlayUntil(Situation.GameOver);
        run.Player.PlayUntil(() => run.State.GameOver.backToMenuButton.IsLive, timeout: 20);
        Assert.Equal((true, false), (run.State.GameOver.vfxWin.IsActive, run.State.GameOver.vfxLose.IsActive));
        Assert.Equal("2", run.State.GameOver.recordLevel.Text);
        run.Player.PlayUntil(() => Adverts("BackToMenu") == 1);

        // The first floor's prize is 5, which becomes 10 when doubled.
        var factor = doubles ? 2 : 1;
        Assert.Matches(
            $"^Level=1 Mode=Training DuplicatedRewards={doubles} CollectedCoins=[1-9][0-9]* Prize={5 * factor} "
            + "ExtraLifeUsed=False IsReplayed=False Currency=[1-9]",
            run.Events("Level_Complete_End").Single());
        // The floor given up doesn't count as played: floor 2 was reached, yet PlayedLevels stays
        // 1.
        Assert.Equal(
            ["StartLevel=1 PlayedLevels=1 Mode=Training ExtraLifeUsed=False Currency=" + run.State.Coins],
            run.Events("Game_End"));

        // A placement counts whether its advert was shown or failed, so the result doesn't hang on
        // an advert being at hand.
        int Adverts(string placement) =>
            run.Events($"ShowInterstitial_{placement}").Count + run.Events($"Fail_ShowRewarded_{placement}").Count;
    }
}
