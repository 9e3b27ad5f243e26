/*
 * Checks the line that leads the player over the baked floor to a target. ShowPath samples a point
 * on the floor near the target, asks for a path to it and hands the corners to the line renderer,
 * whose object is active only while a path is being shown. The first test covers the shape of the
 * line and when the target is sampled again, and the second where the line ends beside a wall. The
 * surface is baked before the first path is asked for, as the path depends on it.
 */
using Quorvane.Game.Hints;

namespace Quorvane.Tests.HintsMonetization.Hints.InLevel;

public sealed class PathTests
{
    [Fact]
    public void The_path_runs_over_the_floor_from_the_feet_to_near_the_target_and_is_sampled_again_only_when_it_moves()
    {
        using var world = new FrameworkWorld();
        world.StartPlaying();
        world.Spawn(new NavSurface()).Bake(new Bounds(new(-10, -1, -10), new(10, 3, 10)));
        var line = new LineRenderer();
        // The line sits on a child object, so hiding it switches off that child and leaves the
        // path component itself running.
        var path = world.Spawn(new SceneObject("Path") { new DrawNavmeshPath { lineRenderer = line }, new SceneObject("Line") { new MeshRenderer(Mesh.Quad, new Material("Path")), line } })
            .Require<DrawNavmeshPath>();
        world.Step();
        Assert.False(line.Owner.IsActive);

        var target = new Vector3(6, 0, 6);
        path.ShowPath(target);
        Assert.True(line.Owner.IsActive);
        Assert.True(line.PositionCount >= 2);
        // The corners are lifted about 0.1 above the floor, and the end may lie up to 2.2 from the
        // target, since the path stops near it and not on it.
        Assert.All(line.Positions, corner => Near.Equal(0.1f, corner.Y, 0.05f));
        Assert.True(Vector3.Distance(line.Positions[^1], target) <= 2.2f);
        Assert.True(new Vector2(line.Positions[0].X, line.Positions[0].Z).Length() < 0.5f);
        var end = line.Positions[^1];

        // A target that creeps keeps its sampled point until it has moved a tenth of a metre in all.
        path.ShowPath(target + new Vector3(0.06f, 0, 0));
        path.ShowPath(target + new Vector3(0.09f, 0, 0));
        path.ShowPath();
        Assert.Equal(end, line.Positions[^1]);
        Assert.Single(world.Messages, message => message == "calculate radar target position");
        path.ShowPath(target + new Vector3(0.2f, 0, 0));
        Assert.Equal(2, world.Messages.Count(message => message == "calculate radar target position"));

        // Far from any floor the path is asked for to the target itself, and there is none.
        path.ShowPath(new Vector3(60, 0, 60));
        Assert.Equal(0, line.PositionCount);

        path.HidePath();
        Assert.False(line.Owner.IsActive);
    }

    [Fact]
    public void The_path_ends_at_the_floor_nearest_the_target_on_its_side_of_a_wall()
    {
        using var world = new FrameworkWorld();
        world.StartPlaying();
        // The floor box is one high and centred at -0.5, so its top lies at zero. The wall's near
        // face is at x = 1.9, and it runs from z = -10 to 6, which leaves a way round only beyond
        // 6.
        world.Spawn(new SceneObject("Floor", new Vector3(0, -0.5f, 0)) { new BoxCollider { Size = new(20, 1, 20) } });
        world.Spawn(new SceneObject("Wall", new Vector3(2, 1.5f, -2)) { new BoxCollider { Size = new(0.2f, 3, 16) } });
        world.Spawn(new NavSurface()).Bake(new Bounds(new(-10, -1, -10), new(10, 3, 10)));
        var line = new LineRenderer();
        var path = world.Spawn(new SceneObject("Path") { new DrawNavmeshPath { lineRenderer = line }, new SceneObject("Line") { new MeshRenderer(Mesh.Quad, new Material("Path")), line } })
            .Require<DrawNavmeshPath>();
        world.Step();

        var open = new Vector3(-4, 0, 3);
        path.ShowPath(open);
        // The height is set to zero before measuring, because the line floats above the floor and
        // the lift would count as distance.
        Assert.True(Vector3.Distance(line.Positions[^1] with { Y = 0 }, open) < 0.05f, $"{line.Positions[^1]}");

        // Targets 0.45 m before the wall, whose far side is reached round its end.
        for (var z = -8f; z < 4; z += 0.5f)
        {
            var target = new Vector3(1.45f, 0, z);
            path.ShowPath(target);
            var end = line.Positions[^1];
            // An end beyond x = 1.9 would mean that the sample had jumped through the wall, and
            // the path would then take the long way round its end. The distance check also keeps
            // the end from sliding along the wall.
            Assert.True(end.X < 1.9f && Vector3.Distance(end with { Y = 0 }, target) < 0.5f, $"{target} led to {end}");
        }
    }
}
