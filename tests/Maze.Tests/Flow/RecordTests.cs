using Maze.Game;
using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Tests.Flow;

public class RecordTests
{
    /// <summary>
    /// The floor on which a game starts counts as reached; one that was reached already is no record. A newcomer has
    /// no floor to choose.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Giving_up_on_the_first_floor_is_a_record_only_if_it_had_never_been_reached(int reached, bool record)
    {
        var setup = reached > 0 ? new GameSetup().Reached(reached) : new GameSetup();
        using var run = new PlayedGame(new Plan { Level = 1, GivesUp = true }, setup);

        var choseFloor = false;
        run.Game.Stepped += () => choseFloor |= run.State.Situation == Situation.LevelChoice;

        run.Player.PlayUntil(Situation.GameOver);
        run.Player.PlayUntil(() => run.State.GameOver.backToMenuButton.IsLive, timeout: 20);

        var screen = run.State.GameOver;
        Assert.Equal((record, !record), (screen.vfxWin.IsActive, screen.vfxLose.IsActive));
        Assert.Equal("1", screen.recordLevel.Text);
        Assert.Equal(reached > 0, choseFloor);
        Assert.Equal(1, run.World.Preferences.GetInt(MazeSettings.TrainingHighscoreKey));
    }
}
