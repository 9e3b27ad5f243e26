using Maze.Content.Player;
using Maze.Content.Rooms;
using Maze.Game.Generation;
using Maze.Tests.MazeGame;
using Quorvane.Game.Player;

namespace Maze.Tests.Content;

// In the lift's own space the cabin's floor is the origin and +z points out through the gates.
public class LiftTests
{
    private const float LeafWidth = RoomPlan.DoorWidth / 2;
    private const float GateZ = 1;

    // The player rides at the back of the cabin, a step behind its middle, with the eyes at standing height.
    private static readonly Vector3 RidingEyes = new(0, PlayerTemplate.EyeHeight, -0.55f);

    [Fact]
    public void The_lift_comes_up_to_the_landing_before_its_gates_open_and_shut_behind_the_player()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var start = world.Level.Rooms[0].Owner.Require<StartRoomInfo>();
        var lift = new Lift(start.cutscene, start.CutsceneCamera);
        start.EnterCutscene();

        var heights = new List<float>();
        foreach (var time in (float[])[0.05f, 1, 2, 3, 3.9f])
        {
            lift.RunTo(world, time);
            heights.Add(lift.Height);
            if (time < 2.8f)
                Near.Equal(RidingEyes, lift.EyesInCabin, 0.02f);
            Assert.Equal(lift.ClosedGates, lift.Gates);
        }

        Assert.InRange(heights[0], -6.6f, -6);
        Assert.Equal(heights.Order(), heights);
        Assert.Equal(heights.Count, heights.Distinct().Count());

        lift.RunTo(world, 4.2f);
        Near.Equal(0, lift.Height, 0.01f);
        Assert.Equal(lift.ClosedGates, lift.Gates);
        lift.RunTo(world, 5.6f);
        Assert.Equal(lift.OpenGates, lift.Gates);
        lift.RunTo(world, StartRoom.ArrivalSeconds + 0.05f);
        Assert.Equal(lift.ClosedGates, lift.Gates);
        Near.Equal(0, lift.Height, 0.01f);
    }

    [Fact]
    public void The_lift_shuts_its_gates_before_it_rises_and_watches_the_landing_sink_away()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var end = world.Level.EndRoom;
        var lift = new Lift(end.completeMazeCutscene, end.cutsceneCamera);
        // It shows an arrow up where the lift that came shows the floor's number.
        var sign = lift.Site.Owner.Children.Where(part => part.Name == "UpArrow").Select(part => part.Get<MeshRenderer>());
        Assert.NotNull(Assert.Single(sign));
        end.CloseDoors();

        lift.RunTo(world, 0.3f);
        Assert.Equal(lift.OpenGates, lift.Gates);
        lift.RunTo(world, 1.5f);
        Assert.Equal(lift.ClosedGates, lift.Gates);
        Near.Equal(0, lift.Height, 0.01f);
        Near.Equal(RidingEyes, lift.EyesInCabin, 0.02f);

        lift.RunTo(world, 3.2f);
        var halfway = lift.Height;
        Assert.InRange(halfway, 0.3f, 3);
        Assert.InRange(lift.Gaze.Y, -0.6f, -0.3f);
        Assert.True(lift.Gaze.Z > 0.8f, $"looks out through the gates, not {lift.Gaze}");

        lift.RunTo(world, 5.95f);
        Assert.InRange(lift.Height, 5.3f, 5.5f);
        Near.Equal(RidingEyes, lift.EyesInCabin, 0.02f);
        Assert.InRange(lift.Gaze.Y, 0.25f, 0.5f);
        Assert.Equal(lift.ClosedGates, lift.Gates);
    }

    // The cabin rides in a lined shaft from below where the arrival starts to above where the departure ends, behind
    // the landing's front, which stands beside the gates.
    [Fact]
    public void The_cabin_rides_in_a_shaft_behind_the_front_of_the_landing()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var lift = new Lift(world.Level.Rooms[0].Owner.Require<StartRoomInfo>().cutscene, world.World.Stage.MainCamera!);
        var fixtures = lift.Site.Owner.GetAllInChildren<MeshRenderer>()
            .Where(part => !Moves(part.Owner)).Select(part => part.Bounds).ToList();
        var floor = lift.Site.Position.Y;

        Assert.Contains(fixtures, shaft => shaft.Min.Y < floor - 6.6f && shaft.Max.Y > floor + 5.5f + 2.4f);
        foreach (var side in (float[])[-1, 1])
            Assert.Contains(fixtures, front => front.Contains(lift.Site.TransformPoint(new(0.85f * side, 1, GateZ + 0.07f))));

        bool Moves(SceneObject part) =>
            part != lift.Site.Owner && (part.Name is "Cabin" or "Gate" || (part.Parent is { } above && Moves(above)));
    }

    // The lift's three walls, its jambs and its shut gates stand on the landing, so that nothing leaves the cabin.
    [Fact]
    public void Nothing_walks_out_of_a_lift_whose_gates_are_shut()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var start = world.Level.Rooms[0].Owner.Require<StartRoomInfo>();
        var lift = new Lift(start.cutscene, start.CutsceneCamera);
        var body = world.Get<IPlayer>().PlayerMovement.CharacterController;

        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            world.StandAt(lift.Site.Position, 0, 0.1f);
            var way = lift.Site.TransformDirection(Quaternion.Euler(0, yaw, 0) * Vector3.Forward);
            for (var step = 0; step < 60; step++)
            {
                body.Move(way * 0.06f);
                world.Step();
            }

            var inside = lift.Site.InverseTransformPoint(body.Transform.Position);
            Assert.True(
                MathF.Abs(inside.X) < RoomPlan.CellSide / 2 && MathF.Abs(inside.Z) < RoomPlan.CellSide / 2 && inside.Z < GateZ,
                $"walking at {yaw}° the player got out to {inside}");
        }
    }

    // Seen from the landing, the front of the lift is solid from the floor to the lintel: the leaves fill the doorway
    // and the jambs the wall beside it, all in the plane of the gates, and nothing stands out before them.
    [Fact]
    public void The_front_of_a_lift_stops_everything_at_the_gates_across_its_width_and_height()
    {
        using var world = new MazeWorld();
        var room = world.Spawn(EndRoom.Build(new RoomInfo()));
        world.Step();
        var site = room.Require<EndRoomInfo>().cutsceneCamera.Owner.Parent!.Transform;
        const float landing = GateZ + 0.8f;

        foreach (var x in (float[])[-0.9f, -0.3f, 0.3f, 0.9f])
        {
            foreach (var height in (float[])[0.3f, 1.2f, 2])
            {
                var from = site.TransformPoint(new(x, height, landing));
                var stopped = world.World.Physics.Raycast(
                    from, site.TransformDirection(Vector3.Back), out var hit, 3, hitTriggers: false);
                Assert.True(stopped, $"nothing stands at {x}, {height}");
                Assert.InRange(landing - hit.Distance, GateZ - 0.15f, GateZ + 0.15f);
            }
        }
    }

    // The motes of a return rise once from the floor ahead of the player, and are gone a few seconds later.
    [Fact]
    public void The_motes_of_a_return_rise_once_ahead_of_the_lift()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var start = world.Level.Rooms[0].Owner.Require<StartRoomInfo>();
        var motes = start.respawnEffect;
        var emitter = motes.Require<ParticleEmitter>();
        // They are sparks of light, which brighten what lies behind them instead of hiding it.
        Assert.True(emitter.additive);
        motes.SetActive(true);
        emitter.Play();

        world.Run(0.5f);
        var spawn = start.PlayerSpawnTransform;
        Assert.NotEmpty(emitter.Particles.ToArray());
        Assert.All(emitter.Particles.ToArray(), mote =>
        {
            var place = spawn.InverseTransformPoint(mote.Position);
            Assert.InRange(place.Z, 0, 2.5f);
            Assert.InRange(place.Y + 0.61f, 0, 2);
        });
        world.Run(3);
        Assert.True(motes.IsActiveInHierarchy);
        Assert.False(emitter.IsPlaying);
    }

    // A few millimetres of shake that changes sides several times a second while the cabin rides, and none while it
    // stands at the landing: the arrival stops before its gates open, the departure waits for its gates to shut.
    [Theory]
    [InlineData(true, 0.1f, 3, 4.05f, StartRoom.ArrivalSeconds)]
    [InlineData(false, 2.5f, 6, 0, 1.5f)]
    public void The_cabin_rattles_while_it_rides_and_stands_still_at_the_landing(
        bool arrival, float ridesFrom, float ridesTo, float standsFrom, float standsTo)
    {
        using var world = new MazeWorld();
        var frames = Lift.Alone(world, arrival).Play(world);

        var riding = frames.Where(frame => frame.Time >= ridesFrom && frame.Time <= ridesTo).ToList();
        var sways = riding.Select(frame => frame.Cabin.X).ToList();
        var turns = sways.Zip(sways.Skip(1)).Count(pair => MathF.Sign(pair.First) != MathF.Sign(pair.Second));
        Assert.True(turns >= 5 * (ridesTo - ridesFrom), $"the cabin sways from side to side only {turns} times");
        Assert.InRange(sways.Max(MathF.Abs), 0.001f, 0.005f);

        var standing = frames.Where(frame => frame.Time >= standsFrom && frame.Time <= standsTo).ToList();
        Assert.NotEmpty(standing);
        Assert.All(standing, frame => Assert.Equal(Vector3.Zero, frame.Cabin));
    }

    // The first shot looks out from the cabin's left as it rises, and turns across and up to the top of the shaft.
    [Fact]
    public void The_arrival_looks_across_the_cabin_and_up_the_shaft()
    {
        using var world = new MazeWorld();
        var frames = Lift.Alone(world, arrival: true).Play(world);

        var first = frames[0].Gaze;
        Assert.True(first.X < -0.3f && first.Z > 0.9f, $"begins looking out to the left, not {first}");
        var last = frames.Last(frame => frame.Time < 2.75f).Gaze;
        Assert.True(last.X > 0 && last.Y > 0.3f, $"ends looking up to the right, not {last}");
    }

    // The view turns to the gates within a second, and holds there while they shut and the cabin sets off.
    [Fact]
    public void The_departure_looks_level_through_the_gates_until_the_cabin_is_under_way()
    {
        using var world = new MazeWorld();
        var frames = Lift.Alone(world, arrival: false).Play(world);

        Assert.All(
            frames.Where(frame => frame.Time is >= 1 and <= 1.88f),
            frame => Near.Equal(Vector3.Forward, frame.Gaze, 0.002f));
        Assert.True(frames.Single(frame => MathF.Abs(frame.Time - 2.5f) < 0.008f).Gaze.Y < -0.1f, "looks down at last");
    }

    // The plate over the gates is dark, so the number shines by itself, in the amber of the lift's lamps.
    [Fact]
    public void The_floor_number_glows_amber_over_the_gates()
    {
        using var world = new MazeWorld();
        var number = world.Spawn(StartRoom.Build(new RoomInfo())).Require<StartRoomInfo>().LevelNumber;

        Assert.True(number.glows);
        var color = number.Color;
        Assert.True(color.R > 0.9f && color.G is > 0.5f and < 0.8f && color.B < 0.4f, $"{color} is not amber");
    }

    private sealed class Lift
    {
        private readonly TimelinePlayer cutscene;
        private readonly Camera camera;
        private readonly SceneObject cabin;
        private readonly List<SceneObject> leaves;

        public Lift(TimelinePlayer cutscene, Camera camera)
        {
            (this.cutscene, this.camera) = (cutscene, camera);
            var site = cutscene.Owner.Parent!;
            Site = site.Transform;
            cabin = site.Children.Single(child => child.Name == "Cabin");
            leaves = [.. site.Children.Where(child => child.Name == "Gate")];
            Assert.Equal(2, leaves.Count);
            ClosedGates = [.. leaves.Select(leaf => Rounded(leaf.Transform.LocalPosition))];
            OpenGates = [.. ClosedGates.Select(closed => closed + Vector3.Right * MathF.CopySign(LeafWidth, closed.X))];
        }

        public Transform Site { get; }

        public List<Vector3> ClosedGates { get; }

        public List<Vector3> OpenGates { get; }

        public List<Vector3> Gates => [.. leaves.Select(leaf => Rounded(leaf.Transform.LocalPosition))];

        public float Height => cabin.Transform.LocalPosition.Y;

        public Vector3 EyesInCabin => Site.InverseTransformPoint(camera.Transform.Position) - cabin.Transform.LocalPosition;

        public Vector3 Gaze => Site.InverseTransformDirection(camera.Transform.Forward);

        public void RunTo(MazeWorld world, float time)
        {
            for (var frames = 0; cutscene.IsPlaying && cutscene.Time < time - 0.001f && frames < 1000; frames++)
                world.Step();
            if (cutscene.IsPlaying)
                Assert.InRange(cutscene.Time, time - 0.001f, time + 0.05f);
        }

        /// <summary>The lift of a start or end room alone in the world, with its film not yet begun.</summary>
        public static Lift Alone(MazeWorld world, bool arrival)
        {
            var room = world.Spawn(arrival ? StartRoom.Build(new RoomInfo()) : EndRoom.Build(new RoomInfo()));
            return arrival
                ? new Lift(room.Require<StartRoomInfo>().cutscene, room.Require<StartRoomInfo>().CutsceneCamera)
                : new Lift(room.Require<EndRoomInfo>().completeMazeCutscene, room.Require<EndRoomInfo>().cutsceneCamera);
        }

        /// <summary>Plays the film to its end, and returns each frame's time, cabin and gaze.</summary>
        public List<(float Time, Vector3 Cabin, Vector3 Gaze)> Play(MazeWorld world)
        {
            cutscene.Owner.SetActive(true);
            cutscene.Play();
            var frames = new List<(float, Vector3, Vector3)>();
            for (var frame = 0; cutscene.IsPlaying && frame < 1000; frame++)
            {
                world.Step();
                frames.Add((cutscene.Time, cabin.Transform.LocalPosition, Gaze));
            }

            return frames;
        }

        private static Vector3 Rounded(Vector3 position) => Vector3.Round(position * 100) / 100;
    }
}
