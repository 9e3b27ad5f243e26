/*
 * Runs the maze command over a short range and matches its closing JSON line, then checks the
 * range parser and the maze inspection. The inspection test builds a maze in a MazeWorld, spoils
 * it in the way its fault text selects, and looks for that same text among the reported faults.
 */
using Maze.Content.Models;
using Maze.Playtest.Arguments;
using Maze.Playtest.Mazes;

namespace Maze.Tests.Playtest;

public class MazesCommandTests
{
    [Fact]
    public void It_ends_on_a_summary()
    {
        using var output = new StringWriter();

        // The range gives 1, 2 and 9, hence the three mazes in the summary.
        Assert.Equal(0, MazesCommand.Run(NumberRange.Parse("1-2,9")!, [1], null, output));

        Assert.Matches(
            """\{"mazes":3,"failed":0,"medianBuildMs":[\d.]+,"worstBuildMs":[\d.]+\}\s*$""", output.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("3-1")]
    [InlineData("1-2-3")]
    public void A_malformed_range_is_refused(string text) => Assert.Null(NumberRange.Parse(text));

    [Theory]
    [InlineData("no path leads to the exit")]
    [InlineData("Switch0 is behind Crate")]
    [InlineData("the exit can be entered before the gates open")]
    public void The_inspection_finds_a_spoilt_maze(string fault)
    {
        using var world = new MazeWorld();
        var maze = world.Build();
        if (fault.StartsWith("no path", StringComparison.Ordinal))
        {
            maze.Rooms[1].Doors.ForEach(door => door.SetClosed());
            // Recalculated after the doors close, so that paths are sought with them shut.
            maze.Grid.NavMeshService.CalculateNavMesh();
        }
        else if (fault.EndsWith("Crate", StringComparison.Ordinal))
        {
            var inFront = maze.Buildables[0].Transform.TransformPoint(new(0, Breaker.Middle, 0.3f));
            world.Spawn(new SceneObject("Crate", inFront) { new BoxCollider { Size = new(0.2f) } });
        }
        else
        {
            maze.EndRoom.endDoors.ForEach(door => door.Owner.SetActive(false));
        }

        Assert.Contains(fault, new MazeInspection(maze).Faults());
    }
}
