/*
 * Records a two-minute verbose monkey run twice with one seed and compares the texts whole, so a
 * line that varied between runs would fail the test.
 */
using Maze.Playtest.Monkeys;

namespace Maze.Tests.Playtest;

public class MonkeyCommandTests
{
    [Fact]
    public void A_seed_replays_its_run()
    {
        var diary = Diary(seed: 1);

        Assert.Matches("""\{"minutes":2,"restarts":\d+,"screensSeen":\[.*"Splash".*\],"violations":0\}\s*$""", diary);
        Assert.Equal(diary, Diary(seed: 1));
    }

    private static string Diary(int seed)
    {
        using var output = new StringWriter();
        MonkeyCommand.Run(seed, minutes: 2, output, verbose: true);
        return output.ToString();
    }
}
