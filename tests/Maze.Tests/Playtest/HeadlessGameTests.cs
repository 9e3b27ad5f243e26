using Maze.Playtest.Games;

namespace Maze.Tests.Playtest;

public class HeadlessGameTests
{
    /// <summary>
    /// A test calls into the game between frames (a floor won by hand, an event achieved). What the game then awaits
    /// must go on in the frames it steps: resumed on another thread, it would build the next floor while the world steps.
    /// </summary>
    [Fact]
    public void What_a_caller_starts_between_frames_goes_on_in_the_frames_on_the_caller_s_thread()
    {
        using var game = new HeadlessGame(new GameSetup());
        var caller = Environment.CurrentManagedThreadId;
        var resumed = new List<(int Thread, int Frame)>();
        var frame = 0;
        game.Stepped += () => frame++;

        var waiting = WaitTwice(game.World.Clock);
        game.RunUntil(() => waiting.IsCompleted, timeout: 5);

        Assert.All(resumed, each => Assert.Equal(caller, each.Thread));
        Assert.True(resumed is [_, _] && resumed[0].Frame > 0 && resumed[1].Frame > resumed[0].Frame, $"{resumed.Count}");

        async Task WaitTwice(Clock clock)
        {
            for (var i = 0; i < 2; i++)
            {
                await clock.Delay(0.1f);
                resumed.Add((Environment.CurrentManagedThreadId, frame));
            }
        }
    }
}
