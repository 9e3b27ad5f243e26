/*
 * Checks which ways the baked mesh offers, apart from how an agent walks them. A test bakes a few
 * shapes, asks for a path between two points, and judges it by whether it is complete, by its
 * corners or by its length. The scenes cover doorways, steps, headroom, slopes, storeys and
 * carving obstacles. A last test scatters posts at random and measures the clearance along the
 * paths between them. Corners include both ends, so a straight walk has two.
 */
using static Quorvane.Engine.Tests.Navigation.NavWorld;

namespace Quorvane.Engine.Tests.Navigation;

public class PathTests
{
    private static readonly Vector3 South = new(-3, 0, -3);
    private static readonly Vector3 North = new(-3, 0, 3);

    [Fact]
    public void A_path_is_straight_in_the_open_and_bends_only_round_the_doorway()
    {
        using var world = TwoRooms(3);

        // Both points lie in the south room, so only the start and the goal remain as corners.
        Assert.Equal(2, world.Path(South, new(4, 0, -1)).Corners.Count);
        var path = world.Path(South, North);
        Assert.True(path.IsComplete);
        Assert.Equal(
            [South, new(2.6f, 0, -0.4f), new(2.6f, 0, 0.4f), North], path.Corners, (a, b) => (a - b).Length() < 0.01f);
    }

    [Fact]
    public void A_goal_out_of_reach_gives_a_partial_path_and_one_off_the_mesh_none()
    {
        using var world = TwoRooms();

        var partial = world.Path(South, North);
        Assert.False(partial.IsComplete);
        // With no doorway the wall runs the whole width, and the path ends at the point nearest to
        // the goal on the start's side.
        Near.Equal(new Vector3(-3, 0, -0.4f), partial.Corners[^1], 0.01f);
        Assert.True(world.Path(South, new(-7, 0, -3)).IsEmpty);
        // The floor ends at x = -5 and the mesh at -4.7, so the point is 2.3 m from it: out of
        // reach at 2.2 and found at 2.5.
        Assert.False(world.World.Navigation.TryFindNearest(new(-7, 0, -3), 2.2f, out _));
        Assert.True(world.World.Navigation.TryFindNearest(new(-7, 0, -3), 2.5f, out var nearest));
        Near.Equal(new Vector3(-4.7f, 0, -3), nearest, 0.01f);
    }

    [Fact]
    public void A_goal_in_a_nook_is_approached_from_its_own_side_of_the_wall()
    {
        // The nook between the two stubs is 0.5 m wide, too narrow for a clearance of 0.3 m on
        // both sides, so the goal is off the mesh. The closest mesh, at z = -0.4, is only 0.55 m
        // away but behind the wall; the path must end in front of the nook instead.
        using var world = new NavWorld(
            Floor(0, 0, 10, 10), Wall(0, 0, 8, 0.1f), Wall(-0.75f, 0.4f, 1, 0.8f), Wall(0.75f, 0.4f, 1, 0.8f));

        Assert.True(world.Path(South, new(0, 0, 0.15f)).Corners[^1].Z > 0.5f);
    }

    /// <summary>
    /// The walks are given in both directions, since the patches are then crossed in the opposite
    /// order. The one from (-4, -1.5) to (1.5, 4) passes the pillar's corner at about 1.06 m, well
    /// clear, and must stay straight.
    /// </summary>
    [Theory]
    [InlineData(-4, -4, 4, -3, 2)]
    [InlineData(4, -3, -4, -4, 2)]
    [InlineData(-4, -4, -3, 4, 2)]
    [InlineData(-3, 4, -4, -4, 2)]
    [InlineData(-4, -1.5f, 1.5f, 4, 2)]
    [InlineData(1.5f, 4, -4, -1.5f, 2)]
    [InlineData(-4, 0, 4, 0, 4)]
    [InlineData(0, 4, 0, -4, 4)]
    public void A_walk_past_a_pillar_bends_only_where_the_pillar_is_in_the_way(
        float fromX, float fromZ, float toX, float toZ, int corners)
    {
        // The pillar parts the open floor into several patches, so a straight walk crosses where they meet;
        // a walk that meets it goes round its two near corners.
        using var world = new NavWorld(Floor(0, 0, 10, 10), Wall(0, 0, 1, 1));

        var path = world.Path(new(fromX, 0, fromZ), new(toX, 0, toZ));

        Assert.True(path.IsComplete);
        Assert.Equal(corners, path.Corners.Count);
    }

    [Theory]
    [InlineData(0.25f, 3f, true)]
    [InlineData(0.3f, 3f, true)]
    [InlineData(0.5f, 3f, false)]
    [InlineData(0f, 1.9f, true)]
    [InlineData(0f, 1.7f, false)]
    public void Sills_are_stepped_over_and_lintels_passed_under(float sill, float lintel, bool passes)
    {
        // Floor takes the height of its top and is 0.2 m thick, so adding 0.2 puts the underside
        // of the lintel at the height given.
        using var world = new NavWorld(
            Floor(0, 0, 10, 10), Floor(0, 0, 10, 0.2f, sill), Floor(0, 0, 10, 0.2f, lintel + 0.2f));

        Assert.Equal(passes, world.Path(South, North).IsComplete);
    }

    /// <summary>What lies across a 10 m square along z = 0, in the order it is baked.</summary>
    private static readonly Dictionary<string, NavShape[]> Scenery = new()
    {
        ["pipe on the floor"] = [Floor(0, 0, 10, 10), Pipe(0.1f)],
        ["pipe on the floor, baked first"] = [Pipe(0.1f), Floor(0, 0, 10, 10)],
        ["pipe sunk flush"] = [Floor(0, 0, 10, 10), Pipe(-0.15f)],
        ["pipe sunk flush, baked first"] = [Pipe(-0.15f), Floor(0, 0, 10, 10)],
        ["beam set into the slab above"] =
            [Floor(0, 0, 10, 10), Floor(0, 0, 10, 10, y: 3), NavShape.Box(new(0, 2.2f, 0), new(10, 1.4f, 0.2f))],
        ["step up out of a passage 2 m high"] = [Floor(0, 0, 10, 10), Ceiling(2, -2.5f), Floor(0, 2.5f, 10, 5, y: 0.3f)],
        ["step down into a passage 2 m high"] = [Floor(0, 0, 10, 10), Ceiling(2, 2.5f), Floor(0, -2.5f, 10, 5, y: 0.3f)],
        ["step up out of a passage 2.2 m high"] =
            [Floor(0, 0, 10, 10), Ceiling(2.2f, -2.5f), Floor(0, 2.5f, 10, 5, y: 0.3f)],
        ["floor of no thickness"] = [NavShape.Box(Vector3.Zero, new(10, 0, 10))],
    };

    /// <summary>
    /// The pipe's top is at 0.25 m, lower than a sill that is stepped over, so its roundness bars
    /// the way and not its height. The beam's underside is at 1.5 m, too low to pass. At the step
    /// the headroom counts from the higher floor: 2 - 0.3 = 1.7 m is too little and 2.2 - 0.3 = 1.9
    /// m is enough. The pipes are baked in both orders because the order must not matter.
    /// </summary>
    [Theory]
    [InlineData("pipe on the floor", false)]
    [InlineData("pipe on the floor, baked first", false)]
    [InlineData("pipe sunk flush", true)]
    [InlineData("pipe sunk flush, baked first", true)]
    [InlineData("beam set into the slab above", false)]
    [InlineData("step up out of a passage 2 m high", false)]
    [InlineData("step down into a passage 2 m high", false)]
    [InlineData("step up out of a passage 2.2 m high", true)]
    [InlineData("floor of no thickness", true)]
    public void Scenery_across_the_way_is_crossed_only_where_a_walker_can_stand_and_fit(string scenery, bool passes)
    {
        using var world = new NavWorld(Scenery[scenery]);

        Assert.Equal(passes, world.Path(South, North).IsComplete);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void A_ramp_is_climbed_up_to_the_steepest_slope_allowed(float degrees, bool climbed)
    {
        // A block 1 m high from z = 2 to 6, too high to step onto, so the ramp that meets its edge
        // at z = 2 is the only way up.
        var platform = NavShape.Box(new(0, 0.5f, 4), new(10, 1, 4));
        using var world = new NavWorld(Floor(0, 0, 20, 20), platform, Ramp(degrees, 1, topZ: 2));

        Assert.Equal(climbed, world.Path(new(0, 0, -4), new(0, 1, 4)).IsComplete);
    }

    [Fact]
    public void An_upper_floor_is_reached_by_its_ramp_and_not_through_the_ceiling()
    {
        // 6.71 m at 26.57° rises 3 m over a run of 6 m, so the top of the ramp climbs from the
        // ground at z = -3 to the upper floor's edge at z = 3.
        var ramp = NavShape.Box(new(0, 1.4f, 0), new(2, 0.2f, 6.71f), Quaternion.Euler(-26.57f, 0, 0));
        using var world = new NavWorld(Floor(0, 0, 20, 20), Floor(0, 5, 10, 4, y: 3), ramp);
        var agent = world.Spawn(new NavAgent(), new(4, 0, 5));

        Assert.True(agent.SetDestination(new(4, 3, 5)));
        // The goal is 3 m straight above the agent. The long distance shows that the path goes
        // round by the foot of the ramp.
        Assert.InRange(agent.RemainingDistance, 15, 22);
        world.RunUntil(() => agent.Transform.Position is { Z: > 0, Y: > 1 });
        // Halfway up its run, at z = 0, the ramp is 1.5 m high.
        Near.Equal(1.5f, agent.Transform.Position.Y, 0.2f);

        // Its pace is over the ground, and level, so that a body turned to face it stays upright.
        Near.Equal(0, agent.Velocity.Y);
        Near.Equal(3.5f, agent.Velocity.Length(), 0.05f);
        world.RunUntil(() => !agent.HasPath);
        Near.Equal(new Vector3(4, 3, 5), agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void A_carving_obstacle_closes_a_doorway_until_it_is_disabled_or_moved_away()
    {
        using var world = TwoRooms(-3, 3);
        // Four times the doorway on a quarter scale: carved any larger, it would close the other doorway too.
        var obstacle = world.Spawn(new NavObstacle { size = new(5.6f, 8, 0.4f) }, new(-3, 1, 0));
        obstacle.Transform.LocalScale = new(0.25f, 0.25f, 0.25f);
        Near.Equal(6, world.Path(South, North).Length);

        obstacle.Carves = true;
        // The way through the other doorway is about 13.15 m long.
        Assert.True(world.Path(South, North).Length > 12);
        obstacle.IsEnabled = false;
        Near.Equal(6, world.Path(South, North).Length);

        obstacle.IsEnabled = true;
        Assert.True(world.Path(South, North).Length > 12);
        obstacle.Transform.Position = new(3, 1, 0);
        // A change of Carves or IsEnabled shows in the very next path, but after a move the world
        // runs for a while first so that the carve can follow.
        world.Run(0.5f);
        Near.Equal(6, world.Path(South, North).Length);
    }

    [Fact]
    public void A_carving_obstacle_closes_only_the_storey_that_it_stands_on()
    {
        using var world = new NavWorld(Floor(0, 0, 10, 10), Floor(0, 0, 10, 10, y: 3));
        world.Spawn(new NavObstacle(), new(0, 3.5f, 0)).Carves = true;

        // The obstacle stands on the upper floor, so the walk below stays straight and the one
        // above bends round two corners.
        Assert.Equal(2, world.Path(new(-3, 0, 0), new(3, 0, 0)).Corners.Count);
        Assert.Equal(4, world.Path(new(-3, 3, 0), new(3, 3, 0)).Corners.Count);
    }

    [Fact]
    public void A_turned_carving_obstacle_closes_its_own_footprint_and_not_the_square_around_it()
    {
        using var world = new NavWorld(Floor(0, 0, 10, 10));
        var door = world.Spawn(new NavObstacle { size = new(0.2f, 2, 3) }, new(0, 1, 0));
        door.Transform.Rotation = Quaternion.Euler(0, 45, 0);
        door.Carves = true;

        // Beside the middle of the door, well inside the square that it spans.
        var beside = new Vector3(0.9f, 0, -0.9f);
        // The turned door spans a square of ±1.13 m, which holds this point, though the door
        // itself is over a metre away. A path that ends exactly here shows that the point is still
        // on the mesh.
        Near.Equal(beside, world.Path(new(3, 0, -3), beside).Corners[^1], 0.01f);
    }

    [Fact]
    public void A_carving_obstacle_over_the_edge_of_the_floor_closes_the_corner_that_it_covers()
    {
        using var world = new NavWorld(Floor(0, 0, 10, 10));
        world.Spawn(new NavObstacle { size = new(2, 2, 2) }, new(5, 1, 5)).Carves = true;

        var path = world.Path(new(3, 0, 4.5f), new(4.5f, 0, 3));
        Assert.True(path.IsComplete);
        Assert.Equal(3, path.Corners.Count);
        // The obstacle covers the floor from (4, 4) outwards, and with 0.3 m of clearance the mesh
        // ends at (3.7, 3.7). The straight line would pass through (3.75, 3.75), just inside the
        // closed part, so it bends once.
        Near.Equal(new Vector3(3.7f, 0, 3.7f), path.Corners[1], 0.01f);
    }

    [Fact]
    public void Paths_through_clutter_keep_clear_of_it_and_are_about_as_long_both_ways()
    {
        var random = new Rng(7);
        // The list fixes the draws. Left lazy, the query would draw other posts whenever it was
        // read, and clearances would be measured from posts that were never baked.
        var posts = Enumerable.Range(0, 60).Select(_ => (random.InsideUnitSphere() * 12).Flat).ToList();
        var crate = Bounds.Around(Vector3.Zero, new(1.6f, 6, 0.4f));
        using var world = new NavWorld(
        [
            Floor(0, 0, 26, 26),
            .. posts.Select((post, i) => i % 3 == 0
                ? NavShape.Capsule(post, post + Vector3.Up * 3, 0.3f)
                : NavShape.Box(post, crate.Size, Quaternion.Euler(0, i * 15, 0))),
        ]);

        for (var trip = 0; trip < 200; trip++)
        {
            var (from, to) = ((random.InsideUnitSphere() * 12).Flat, (random.InsideUnitSphere() * 12).Flat);
            var (there, back) = (world.Path(from, to), world.Path(to, from));
            if (there.IsComplete)
                Assert.InRange(there.Length / back.Length, 0.85f, 1.18f);

            // Pairs each corner with the next to give the legs. Partial paths are checked too, and
            // an empty one has no legs.
            foreach (var (a, b) in there.Corners.Zip(there.Corners.Skip(1)))
            {
                for (var t = 0f; t < 1; t += 0.05f)
                    Assert.InRange(posts.Select((_, i) => Clearance(Vector3.Lerp(a, b, t), i)).Min(), 0.29f, 99);
            }
        }

        float Clearance(Vector3 point, int i)
        {
            // Undoes the post's turn, so that the crate can be measured as an upright box around
            // the origin. For the round posts the turn changes nothing, as only the distance from
            // the axis counts.
            var local = Quaternion.Euler(0, -i * 15, 0) * (point - posts[i]);
            return i % 3 == 0 ? local.Length() - 0.3f : Vector3.Distance(local, crate.ClosestPoint(local));
        }
    }

    /// <summary>
    /// Spans the whole width, so it can't be walked round; its top is 0.15 m above the height
    /// given.
    /// </summary>
    private static NavShape Pipe(float y) => NavShape.Capsule(new(-5, y, 0), new(5, y, 0), 0.15f);

    /// <summary>A slab whose underside is at that height, over the half of the square on that side of z = 0.</summary>
    private static NavShape Ceiling(float height, float z) => NavShape.Box(new(0, height + 0.1f, z), new(10, 0.2f, 5));
}
