/*
 * Plays one level through PlayCommand at 15, 60 and 240 steps a second, judging it by the exit
 * code and the printed text.
 */
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.Playtest.Plays;

namespace Maze.Tests.Playtest;

public class PlayCommandTests
{
    [Theory]
    [InlineData(15, 2)]
    [InlineData(60, 3)]
    [InlineData(240, 1)]
    public void A_level_is_won_at_any_frame_rate(int stepsPerSecond, int level)
    {
        using var output = new StringWriter();
        // The rate becomes seconds per frame: 15 gives about 0.067.
        var setup = new GameSetup { FrameTime = 1f / stepsPerSecond };

        Assert.Equal(0, PlayCommand.Run(setup, new Plan { Level = level }, levels: 1, output));

        Assert.Contains($"Playing in level {level} ", output.ToString());
        Assert.Matches(
            """\{"levelsCompleted":1,"deaths":0,"coins":[1-9]\d*,"errorsLogged":0\}\s*$""", output.ToString());
    }
}
