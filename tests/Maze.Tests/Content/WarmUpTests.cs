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

    // A texture first met in play is painted then, and the frame that shows it waits.
    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    public void The_warm_up_paints_every_texture_that_the_first_floor_shows(int seed)
    {
        var prepared = WarmUp.Materials().SelectMany(material => new[] { material.Albedo, material.Relief })
            .OfType<Texture>().ToHashSet(ReferenceEqualityComparer.Instance);
        using var world = new MazeWorld(new() { Seed = seed });

        world.Build(1);

        var shown = world.World.Scene.FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => new[] { renderer.Material?.Albedo, renderer.Material?.Relief }).OfType<Texture>()
            .Distinct().ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, texture => Assert.Contains(texture, prepared));
    }
}
