using Maze.Content;

namespace Maze.Tests.Content;

public class WarmUpTests
{
    [Fact]
    public void The_rehearsal_chooses_a_floor_and_plays_into_the_enemy_s_first_chase_without_a_fault()
    {
        var (log, faults) = (new Log(), new List<string>());
        log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                faults.Add(entry.Message);
        };

        Assert.True(WarmUp.Rehearse(log));
        Assert.Empty(faults);
    }
}
