using Maze.Content.Scenes;
using Maze.Game;
using Maze.Game.Generation;
using Quorvane;
using Quorvane.Game;
using Quorvane.Game.Player;

namespace Maze.Tests.Flow;

public class RoomCullingTests
{
    [Theory]
    [InlineData(1, 1920)]
    [InlineData(2, 2560)]
    public void No_room_in_view_is_ever_missing_and_most_others_are_off(int seed, int windowWidth)
    {
        using var world = new MazeWorld(new() { Seed = seed });
        world.World.Display.Size = new Vector2(windowWidth, 1080);
        var (level, camera) = Watch(world);
        var random = new Rng(seed);
        var activeRooms = new List<int>();

        // Doorways are where it goes wrong, so each try walks through one, in steps too small to be noticed singly.
        foreach (var door in level.Rooms.SelectMany(room => room.Doors).Where(door => door.ConnectedRoom is not null))
        {
            var (pitch, yaw) = (random.Range(-50f, 50f), random.Range(0f, 360f));
            var lane = door.Transform.Right * random.Range(-0.45f, 0.45f) + Vector3.Up;
            for (var along = -1.2f; along < 0.5f; along += 0.09f)
            {
                (pitch, yaw) = (pitch + 0.5f, yaw + 0.6f);
                StandAt(
                    world, camera, door.Transform.Position.Flat + lane + door.Transform.Forward * along, pitch, yaw);
                Assert.All(RoomsInView(level, camera), room => Assert.True(room.Owner.IsActive));
                activeRooms.Add(level.Rooms.Count(room => room.Owner.IsActive));
            }
        }

        Assert.InRange(activeRooms.Average(), 1, level.Rooms.Count / 5.0);
    }

    [Fact]
    public void One_iteration_sees_no_further_than_the_neighbours_and_culling_can_be_switched_off()
    {
        using var world = new MazeWorld(new() { Seed = 1 });
        var (level, camera) = Watch(world, maxIteration: 1);
        var start = level.Rooms[0];
        var door = FirstJoined(start);

        var before = door.Transform.Position with { Y = 1 } - door.Transform.Forward;
        StandAt(world, camera, before, 0, door.Transform.EulerAngles.Y);
        Assert.True(door.ConnectedRoom!.Owner.IsActive);
        Assert.All(
            level.Rooms.Where(room => room.Owner.IsActive && room != start),
            room => Assert.Contains(room, start.ConnectedRooms));
        var opening = door.OcclusionData;
        Assert.True(opening.minX >= 0 && opening.minX < opening.maxX && opening.maxX <= 1);

        StandAt(world, camera, before, 0, door.Transform.EulerAngles.Y + 180);
        Assert.False(door.ConnectedRoom.Owner.IsActive);
        Assert.True(opening.minX >= opening.maxX);

        // Well beside the picture's edge, though not behind the camera.
        StandAt(world, camera, before, 0, door.Transform.EulerAngles.Y + 94);
        Assert.False(door.ConnectedRoom.Owner.IsActive);

        world.World.Scene.Require<RoomCulling>().occlusionCulling = false;
        StandAt(world, camera, before + door.Transform.Right * 0.5f, 0, door.Transform.EulerAngles.Y + 90);
        Assert.All(level.Rooms, room => Assert.True(room.Owner.IsActive));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_doorways_span_across_the_picture_lies_on_the_side_where_it_shows(int side)
    {
        using var world = new MazeWorld(new() { Seed = 1 });
        var (level, camera) = Watch(world, maxIteration: 1);
        var door = FirstJoined(level.Rooms[0]);

        // Turned 45 degrees away from it, the doorway fills one side of the picture up to some way short of the middle.
        var eye = door.Transform.Position with { Y = 1 } - door.Transform.Forward * 1.5f;
        StandAt(world, camera, eye, 0, door.Transform.EulerAngles.Y - side * 45);
        var opening = door.OcclusionData;
        Assert.True(opening.minX < opening.maxX);
        Assert.True(side < 0 ? opening.maxX < 0.45f : opening.minX > 0.55f, $"{opening.minX}..{opening.maxX}");
    }

    /// <summary>
    /// Each doorway is put just beyond an edge of the picture, where a drift short of the thresholds brings its nearest
    /// post half a degree inside: the room behind must be awake without a second look.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0f)]
    [InlineData(0f, 5f)]
    public void A_doorway_just_beyond_the_edge_is_awake_before_a_drift_short_of_the_thresholds_brings_it_in(
        float minMove, float minTurn)
    {
        using var world = new MazeWorld(new() { Seed = 4 });
        var (level, camera) = Watch(world);
        var culling = world.World.Scene.Require<RoomCulling>();
        (culling.minMoveToUpdatePrecull, culling.minRotationToUpdatePrecull) = (minMove, minTurn);
        var (move, turn) = (minMove * 0.95f, minTurn * 0.95f);

        // Level, every row of the picture reaches as far round; the post ends up this far from the middle.
        var inside = MathF.Atan(camera.Spread.X) * Scalar.RadiansToDegrees - 0.5f;
        var random = new Rng(4);

        foreach (var door in level.Rooms.SelectMany(room => room.Doors).Where(door => door.ConnectedRoom is not null))
        {
            var (across, ahead) = (door.Transform.Right, door.Transform.Forward);
            // Two slots merged into an arch leave a wider opening than a doorway.
            var opening = door.OcclusionData;
            var posts = (door.IsHidden || door.ConnectedDoor is { IsHidden: true }
                    ? new[] { opening.upLeftPositionArc, opening.upRightPositionArc }
                    : [opening.upLeftPosition, opening.upRightPosition])
                .Select(post => door.Transform.TransformPoint(post))
                .ToArray();
            Vector3[] shifts = move > 0 ? [across * move, -across * move, ahead * move, -ahead * move] : [Vector3.Zero];
            foreach (var along in (float[])[-1.2f, -1])
            {
                var eye = door.Transform.Position.Flat + Vector3.Up + across * random.Range(-0.45f, 0.45f)
                    + ahead * along;
                // A side of -1 puts the doorway on the left, where the post furthest round to the right shows first.
                foreach (var (shift, side) in shifts.SelectMany(shift => new[] { (shift, -1), (shift, 1) }))
                {
                    var to = eye + shift;
                    var middle = Yaw(to, door.Transform.Position);
                    var post = posts.MaxBy(post => -side * Scalar.DeltaAngle(middle, Yaw(to, post)));
                    var yaw = Yaw(to, post) - side * inside;
                    culling.CurrentCullingCamera = camera;
                    StandAt(world, camera, eye, 0, yaw - side * turn);
                    camera.Transform.SetPose(to, Quaternion.Euler(0, yaw, 0));
                    world.Step(0);
                    var inView = RoomsInView(level, camera).ToList();
                    Assert.Contains(door.ConnectedRoom, inView);
                    Assert.All(inView, room => Assert.True(room.Owner.IsActive));
                }
            }
        }
    }

    /// <summary>
    /// A doorway well beyond the left of a level picture is brought into it on the spot, by a wider lens or by a view
    /// rolled onto its side and tilted, whose corners reach furthest round. With no thresholds, the view is taken as
    /// wide as it is.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 60)]
    [InlineData(60, 45, 90, 80)]
    public void A_doorway_brought_into_the_picture_without_a_step_wakes_its_room(
        float fieldOfView, float pitch, float roll, float postAngle)
    {
        using var world = new MazeWorld(new() { Seed = 1 });
        var (level, camera) = Watch(world, maxIteration: 1);
        var culling = world.World.Scene.Require<RoomCulling>();
        (culling.minMoveToUpdatePrecull, culling.minRotationToUpdatePrecull) = (0, 0);
        var door = FirstJoined(level.Rooms[0]);
        var eye = door.Transform.Position with { Y = 1 } - door.Transform.Forward * 1.5f;
        var opening = door.OcclusionData;
        var middle = Yaw(eye, door.Transform.Position);
        var post = new[] { opening.upLeftPosition, opening.upRightPosition }
            .Select(post => door.Transform.TransformPoint(post))
            .MaxBy(post => Scalar.DeltaAngle(middle, Yaw(eye, post)));
        var yaw = Yaw(eye, post) + postAngle;
        StandAt(world, camera, eye, 0, yaw);
        Assert.False(door.ConnectedRoom!.Owner.IsActive);

        camera.fieldOfView = fieldOfView;
        camera.Transform.Rotation = Quaternion.Euler(pitch, yaw, roll);
        world.Step(0);

        // A corner of the picture looks further round than the post, if only at the floor or the ceiling.
        var reach = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }
            .Max(corner => Vector3.Angle(camera.ViewportRay(corner).Direction.Flat, Quaternion.Euler(0, yaw, 0) * Vector3.Forward));
        Assert.True(reach > postAngle, $"The picture reaches {reach} degrees round.");
        Assert.True(door.ConnectedRoom.Owner.IsActive);
    }

    [Fact]
    public void Walking_up_to_each_doorway_without_turning_keeps_every_room_in_view_awake()
    {
        using var world = new MazeWorld(new() { Seed = 3 });
        var (level, camera) = Watch(world);

        foreach (var door in level.Rooms.SelectMany(room => room.Doors).Where(door => door.ConnectedRoom is not null))
        {
            var start = door.Transform.Position with { Y = 1 } - door.Transform.Forward * 1.2f
                + door.Transform.Right * 0.3f;
            for (var along = 0f; along < 1.7f; along += 0.3f)
            {
                StandAt(world, camera, start + door.Transform.Forward * along, 0, door.Transform.EulerAngles.Y + 20);
                Assert.All(RoomsInView(level, camera), room => Assert.True(room.Owner.IsActive));
            }
        }
    }

    [Fact]
    public void Entering_a_room_has_the_rooms_looked_at_again_from_it_and_outside_every_room_nothing_changes()
    {
        using var world = new MazeWorld(new() { Seed = 1 });
        var (level, camera) = Watch(world, maxIteration: 1);
        var start = level.Rooms[0];
        var door = FirstJoined(start);
        var eye = door.Transform.Position with { Y = 1 } - door.Transform.Forward;
        StandAt(world, camera, eye, 0, door.Transform.EulerAngles.Y);
        var next = (RoomInfo)door.ConnectedRoom!;
        Assert.True(start.Owner.IsActive && next.Owner.IsActive);

        // Only the body goes on: the camera lags behind, and the rooms are looked at again from where the body is.
        var controller = world.Get<IPlayer>().PlayerMovement.CharacterController;
        controller.IsEnabled = true;
        var body = controller.Transform;
        body.Position = door.Transform.Position + door.Transform.Forward * 1.5f + Vector3.Up;
        world.Run(0.1f);
        Assert.Same(next, level.GetCurrentRoom());
        Assert.False(start.Owner.IsActive);

        var awake = level.Rooms.Where(room => room.Owner.IsActive).ToList();
        body.Position = new Vector3(-1000, 1, -1000);
        camera.Transform.SetPose(eye, Quaternion.Euler(0, door.Transform.EulerAngles.Y + 180, 0));
        world.Step();
        Assert.Equal(awake, level.Rooms.Where(room => room.Owner.IsActive));
    }

    [Fact]
    public void Entering_a_room_wakes_the_rooms_next_to_it_at_once_and_the_next_look_puts_those_out_of_view_back()
    {
        using var world = new MazeWorld(new() { Seed = 1 });
        var (level, camera) = Watch(world, maxIteration: 1);
        var start = level.Rooms[0];
        var door = FirstJoined(start);
        var eye = door.Transform.Position with { Y = 1 } - door.Transform.Forward;
        StandAt(world, camera, eye, 0, door.Transform.EulerAngles.Y + 180);
        Assert.False(door.ConnectedRoom!.Owner.IsActive);

        // Woken within the call, so that nothing next door is missing before the view is looked at again.
        var culling = world.World.Scene.Require<RoomCulling>();
        culling.OnEnterRoom(null, CancellationToken.None);
        Assert.All(start.ConnectedRooms, room => Assert.True(room.Owner.IsActive));

        world.Step(0);
        Assert.False(door.ConnectedRoom.Owner.IsActive);
    }

    /// <summary>Culls as the game does, unless told how deep to look.</summary>
    private static (MazeLevel Level, Camera Camera) Watch(MazeWorld world, int? maxIteration = null)
    {
        world.BindPlayer();
        var level = world.Build(level: 12);
        var camera = world.Spawn(new Camera());
        var game = BootScene.Definition.Build().Select(root => root.Get<RoomCulling>()).OfType<RoomCulling>().Single();
        var culling = world.Spawn(new RoomCulling
        {
            cullLevel = game.cullLevel,
            maxIteration = maxIteration ?? game.maxIteration,
            CurrentCullingCamera = camera,
        });
        culling.Begin(level);
        return (level, camera);
    }

    private static void StandAt(MazeWorld world, Camera camera, Vector3 eye, float pitch, float yaw)
    {
        world.Get<IPlayer>().PlayerMovement.CharacterController.Transform.Position = eye;
        camera.Transform.SetPose(eye, Quaternion.Euler(pitch, yaw, 0));
        world.Step(0);
    }

    private static RoomDoor FirstJoined(RoomInfo room) => room.Doors.First(door => door.ConnectedRoom is not null);

    private static float Yaw(Vector3 from, Vector3 to) =>
        MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.RadiansToDegrees;

    /// <summary>Where rays through the picture, its edges included, first meet the building.</summary>
    private static IEnumerable<RoomInfo> RoomsInView(MazeLevel level, Camera camera)
    {
        const int Columns = 40;
        const int Rows = 4;
        for (var i = 0; i < (Columns + 1) * (Rows + 1); i++)
        {
            var ray = camera.ViewportRay(
                new Vector2(i % (Columns + 1), i / (Columns + 1)) / new Vector2(Columns, Rows));
            if (!camera.World.Physics.Raycast(
                ray.Origin, ray.Direction, out var hit, 60, LayerMask.Of(Layers.Default), false))
                continue;

            var cell = ray.At(hit.Distance - 0.01f) / RoomInfo.cellSize;
            if (level.Rooms.Find(room => room.ContainsCell(Scalar.RoundToInt(cell.X), Scalar.RoundToInt(cell.Z)))
                is { } seen)
                yield return seen;
        }
    }
}
