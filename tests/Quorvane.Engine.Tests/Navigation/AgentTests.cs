/*
 * Walks agents over small baked meshes and checks where they end up, how fast they go and when
 * they refuse an order. A test builds a NavWorld, spawns an agent, gives it a goal or a path, and
 * then steps the world, since an agent moves only as time passes. Most of the scenes are two rooms
 * parted by a wall along z = 0, where the choice of doorways decides the route. Obstacles, links,
 * warps, disabling and a replaced mesh then disturb the walk.
 */
using static Quorvane.Engine.Tests.Navigation.NavWorld;

namespace Quorvane.Engine.Tests.Navigation;

public class AgentTests
{
    /// <summary>
    /// Both points lie at x = -3, so a doorway there makes the walk a straight 6 m, while one at x
    /// = 3 makes it a detour of about 13.15 m.
    /// </summary>
    private static readonly Vector3 South = new(-3, 0, -3);
    private static readonly Vector3 North = new(-3, 0, 3);

    [Theory]
    [InlineData(1 / 60f, 3.5f)]
    [InlineData(0.1f, 40f)]
    public void An_agent_goes_through_the_doorway_and_halts_at_its_goal(float frameTime, float speed)
    {
        using var world = TwoRooms(3);
        var agent = world.Spawn(new NavAgent { speed = speed, stoppingDistance = 0.1f }, South);

        agent.SetDestination(North);
        // The path bends at (2.6, -0.4) and (2.6, 0.4), 0.3 m in from the doorway's edge at x =
        // 2.3. Each slanting leg is √(5.6² + 2.6²) ≈ 6.17 m, and 0.8 m lies between them.
        Near.Equal(13.15f, agent.RemainingDistance, 0.02f);
        Near.Equal(new Vector3(2.6f, 0, -0.4f), agent.SteeringTarget);
        for (var time = 0f; time < 6; time += frameTime)
        {
            world.Step(frameTime);
            // Checked after every step: within the band of the wall the agent must be in the
            // doorway. At 40 m/s a frame of 0.1 s can span 4 m, so a move straight from one
            // frame's place to the next must not cut the corner.
            Assert.True(agent.Transform.Position is { X: > 2.59f } or { Z: < -0.39f or > 0.39f });
        }

        Near.Equal(0.1f, Vector3.Distance(North, agent.Transform.Position), 0.01f);
        Near.Equal(Vector3.Zero, agent.Velocity, 0.01f);
    }

    [Fact]
    public void A_stopped_agent_accepts_a_path_and_a_warp_forgets_it()
    {
        using var world = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent { IsStopped = true }, South);

        agent.SetDestination(North);
        world.Run(1);
        Near.Equal(6, agent.RemainingDistance);
        agent.IsStopped = false;
        world.Run(1);
        // Between 2 and 3 m walked in the second, short of a full 3.5 because the agent starts
        // from rest.
        Assert.InRange(agent.RemainingDistance, 3, 4);

        // The point is half a metre up, and the agent is set down on the floor beneath it. It then
        // stays there, which shows that the old path is gone.
        Assert.True(agent.Warp(new(4, 0.5f, 4)));
        world.Run(1);
        Near.Equal(new Vector3(4, 0, 4), agent.Transform.Position);
        Assert.False(agent.Warp(new(40, 0, 4)));
        // The failed warp has left the agent off the mesh, so even a goal that is on the mesh is
        // refused.
        Assert.False(agent.SetDestination(North));
    }

    [Fact]
    public void It_speeds_up_brakes_before_its_goal_and_loses_its_pace_when_sent_back()
    {
        using var world = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent { acceleration = 5 }, South);

        agent.SetDestination(North);
        world.Run(0.2f);
        // From rest, 5 m/s² for 0.2 s gives 1 m/s.
        Near.Equal(1, agent.Velocity.Length(), 0.05f);
        world.RunUntil(() => agent.RemainingDistance < 0.5f);
        // √(2 · 5 · 0.6) ≈ 2.45 m/s is the fastest pace that braking at 5 m/s² can end within 0.6
        // m. That allows a little over the 0.5 m left.
        Assert.InRange(agent.Velocity.Length(), 1, MathF.Sqrt(2 * 5 * 0.6f));

        agent.SetDestination(South);
        world.Run(0.5f);
        agent.SetDestination(North);
        world.Step();
        // The pace starts again from nothing: 0.1 m/s is what 5 m/s² gives in 0.02 s. Speed kept
        // from the walk south would be far above it.
        Assert.InRange(agent.Velocity.Length(), 0.01f, 0.1f);
    }

    [Fact]
    public void An_agent_put_elsewhere_by_hand_walks_on_from_there()
    {
        using var world = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent(), South);
        agent.SetDestination(North);
        world.Run(0.5f);

        agent.Transform.Position = new(3, 0, 3);
        world.Step();
        Assert.InRange(Vector3.Distance(new(3, 0, 3), agent.Transform.Position), 0, 0.1f);
        // The goal is now 6 m away in a straight line within the north room, so the path has been
        // planned anew from where the agent was put.
        Assert.InRange(agent.RemainingDistance, 5.8f, 6.1f);
        world.RunUntil(() => !agent.HasPath);
        Near.Equal(North, agent.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_that_does_not_drive_its_object_neither_moves_it_nor_follows_it_elsewhere(bool carvedMeanwhile)
    {
        using var world = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent(), South);
        agent.DrivesPosition = false;
        agent.SetDestination(North);

        // As a climb carries the body off on its own. A mesh carved meanwhile doesn't set the agent down there either.
        agent.Transform.Position = new(4, 0, 4);
        if (carvedMeanwhile)
            world.Spawn(new NavObstacle(), new(3, 0.5f, -3)).Carves = true;

        world.Run(0.5f);
        Near.Equal(new Vector3(4, 0, 4), agent.Transform.Position);
        // Measured from the agent's own place on the mesh, which walks on without the object: 6 m
        // less what half a second covers. From the object at (4, 0, 4) it would be about 7 m.
        Assert.InRange(agent.RemainingDistance, 4, 5.5f);

        agent.DrivesPosition = true;
        world.Step();
        // Once it drives again, the object is brought to where the agent has walked meanwhile, not
        // the agent to the object.
        Assert.InRange(Vector3.Distance(South, agent.Transform.Position), 1, 2.5f);
    }

    [Fact]
    public void A_step_of_no_time_leaves_an_agent_where_it_was_at_the_pace_it_had()
    {
        using var world = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent(), South);
        agent.SetDestination(North);
        world.Run(0.3f);
        var (position, velocity) = (agent.Transform.Position, agent.Velocity);

        world.Step(0);
        // Compared exactly, since nothing may change. A pace worked out as distance over time
        // would be 0 / 0 here, which is NaN.
        Assert.Equal((position, velocity), (agent.Transform.Position, agent.Velocity));
    }

    [Fact]
    public void A_disabled_agent_stands_still_and_is_set_down_again_only_on_a_mesh()
    {
        using var world = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent(), South);
        agent.SetDestination(North);
        world.Run(0.5f);

        agent.IsEnabled = false;
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // With the mesh gone before the agent is enabled again, there is nothing to set it down
        // on.
        world.World.Navigation.Mesh = null;
        agent.IsEnabled = true;
        Assert.False(agent.IsOnMesh);
    }

    [Fact]
    public void An_agent_wider_than_the_bake_is_not_held_up_by_an_obstacle_that_carves()
    {
        using var world = new NavWorld(Floor(0, 0, 10, 10));
        world.Spawn(new NavObstacle { size = new(1, 2, 1) }, new(0, 1, 0)).Carves = true;
        // Start and goal lie within the obstacle's depth of ±0.5 m in z, so the straight way is
        // shut. The path rounds the carved corners with the clearance of the bake, closer than
        // this agent's radius, and would jam if the obstacle also stopped the agent itself.
        var agent = world.Spawn(new NavAgent { radius = 0.45f }, new(-3, 0, -0.2f));

        agent.SetDestination(new(3, 0, 0.2f));
        world.Run(4);
        Near.Equal(new Vector3(3, 0, 0.2f), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_waits_at_an_obstacle_and_goes_round_once_it_carves()
    {
        using var world = TwoRooms(-3, 3);
        var door = world.Spawn(new NavObstacle { size = new(1.4f, 2, 0.1f) }, new(-3, 1, 0));
        var agent = world.Spawn(new NavAgent(), South);

        agent.SetDestination(North);
        world.Run(4);
        // The obstacle fills the doorway but isn't carved, so the path still leads through it. The
        // agent halts 0.29 to 0.41 m from its near face at z = -0.05.
        Assert.InRange(agent.Transform.Position.Z, -0.46f, -0.34f);

        door.Carves = true;
        // No new goal is given: the carve alone makes the agent plan again. Passing x = 2.5 shows
        // that it takes the other doorway.
        world.RunUntil(() => agent.Transform.Position.X > 2.5f);
        world.RunUntil(() => !agent.HasPath);
        Near.Equal(North, agent.Transform.Position);
    }

    [Theory]
    [InlineData(1.8f, false)]
    [InlineData(2.1f, true)]
    public void An_obstacle_stops_an_agent_only_within_the_agents_height(float y, bool passes)
    {
        // A bar 0.2 m deep across the doorway: its underside at 1.7 m is in the way of a 1.8 m agent, at 2 m it is not.
        using var world = TwoRooms(-3);
        world.Spawn(new NavObstacle { size = new(1.4f, 0.2f, 0.1f) }, new(-3, y, 0));
        var agent = world.Spawn(new NavAgent(), South);

        agent.SetDestination(North);
        world.Run(8);

        // The doorway stays open in the mesh in both cases, so it is the agent that judges the bar
        // and not the path.
        if (passes)
            Near.Equal(North, agent.Transform.Position);
        else
            Assert.InRange(agent.Transform.Position.Z, -0.46f, -0.34f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_joins_two_floors_and_is_crossed_by_the_agent_or_by_hand(bool crossesLinks)
    {
        using var world = new NavWorld(Floor(0, 0, 10, 10), Floor(0, 3, 10, 4, y: 3));
        var link = world.Spawn(new NavLink
        {
            start = new(0, 3, 1.5f),
            end = new(0, 0, 0.5f),
            area = NavLink.NotWalkableArea,
        });
        var agent = world.Spawn(crossesLinks ? new NavAgent() : new NavAgent { crossesLinks = false }, South);
        var upstairs = new Vector3(3, 3, 3);
        Assert.False(world.Path(South, upstairs).IsComplete);

        // Until now the link's area barred it. The path is found as soon as the field changes,
        // with no new bake.
        link.area = 3;
        agent.SetDestination(upstairs);
        world.RunUntil(() => agent.IsOnLink);
        // The link starts upstairs, so an agent going up crosses it from end to start.
        Assert.Equal(new LinkCrossing(link, link.end, link.start), agent.CurrentLink);
        Assert.False(agent.SetDestination(South));
        Assert.False(agent.SetPath(world.Path(South, North)));

        // On a link it climbs as it goes, not at the end.
        world.Step();
        Assert.Equal(crossesLinks, agent.Transform.Position.Y > 0.01f);
        world.Run(4);
        Assert.Equal(crossesLinks, !agent.IsOnLink);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // Brings an agent that waits on the link to its far end. One that has crossed by itself is
        // already upstairs and stays at that height.
        agent.CompleteLink();
        Near.Equal(3, agent.Transform.Position.Y);
        world.Run(4);
        Near.Equal(upstairs, agent.Transform.Position);

        link.isTwoWay = false;
        // One way means from start to end, which here leads down.
        Assert.Equal((false, true), (world.Path(South, upstairs).IsComplete, world.Path(upstairs, South).IsComplete));
    }

    [Fact]
    public void A_given_path_keeps_its_links_and_a_path_used_again_forgets_them()
    {
        using var world = new NavWorld(Floor(0, 0, 10, 10), Floor(0, 3, 10, 4, y: 3));
        world.Spawn(new NavLink { start = new(0, 3, 1.5f), end = new(0, 0, 0.5f) });
        var agent = world.Spawn(new NavAgent(), South);
        var (upstairs, across) = (new Vector3(3, 3, 3), new Vector3(-3, 3, 3));

        var path = world.Path(South, upstairs);
        Assert.True(agent.SetPath(path));
        Assert.True(Walk());
        Near.Equal(upstairs, agent.Transform.Position);

        // The path object that held the link is filled again with a walk on the upper floor alone.
        // A link left over in it would put the agent on the link once more, and Walk would return
        // true.
        Assert.True(world.World.Navigation.CalculatePath(upstairs, across, path));
        Assert.Equal(2, path.Corners.Count);
        Assert.True(agent.SetPath(path));
        Assert.False(Walk());
        Near.Equal(across, agent.Transform.Position);

        bool Walk()
        {
            var linked = false;
            world.RunUntil(() =>
            {
                // Gathered while the agent walks, since IsOnLink is false again by the time the
                // path ends.
                linked |= agent.IsOnLink;
                return !agent.HasPath;
            });
            return linked;
        }
    }

    [Fact]
    public void An_agent_takes_a_given_path_and_answers_queries_only_while_live_on_the_mesh()
    {
        using var world = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent(), South);
        var path = new NavPath();
        Assert.Equal(South, agent.Destination);

        Assert.True(agent.CalculatePath(North, path));
        Near.Equal(North, path.Corners[^1]);
        Assert.True(agent.SetPath(path));
        Near.Equal(North, agent.Destination);
        world.RunUntil(() => !agent.HasPath);
        Near.Equal(North, agent.Transform.Position);
        // With no path left, the agent steers at its own position, yet its destination remains the
        // last goal.
        Assert.Equal((agent.Transform.Position, 0f), (agent.SteeringTarget, agent.RemainingDistance));
        Near.Equal(North, agent.Destination);

        agent.IsEnabled = false;
        Assert.True(path.IsComplete);
        Assert.False(agent.CalculatePath(South, path));
        // The refused query also empties the path it was given, so the earlier answer can't be
        // taken for a new one.
        Assert.Equal((true, false), (path.IsEmpty, path.IsComplete));
        Assert.False(agent.SetPath(world.Path(North, South)));
        agent.IsEnabled = true;
        Assert.False(agent.Warp(new(40, 0, 4)));
        Assert.False(agent.SetPath(world.Path(North, South)));
        // The warp returned false, but the destination is now the point off the mesh, not the last
        // goal.
        Assert.Equal(new Vector3(40, 0, 4), agent.Destination);
    }

    [Fact]
    public void A_new_bake_drops_the_path_and_a_carve_after_arrival_sets_none()
    {
        using var world = TwoRooms(-3);
        using var rebuilt = TwoRooms(-3);
        var agent = world.Spawn(new NavAgent(), South);
        agent.SetDestination(North);
        world.Run(0.5f);

        // The new mesh has the same shape, but it is another bake, so the path is dropped and not
        // planned again as it is after a carve.
        world.World.Navigation.Mesh = rebuilt.World.Navigation.Mesh;
        world.Step();
        var stop = agent.Transform.Position;
        world.Run(1);
        Assert.False(agent.HasPath);
        Assert.Equal(stop, agent.Transform.Position);

        agent.SetDestination(North);
        world.RunUntil(() => !agent.HasPath);
        // A carve makes walking agents plan again; one that has arrived must not be given a path
        // by it.
        world.Spawn(new NavObstacle { size = new(1, 2, 1) }, new(3, 1, 3)).Carves = true;
        world.Step();
        Assert.False(agent.HasPath);
    }
}
