using Maze.Game.Generation;
using Quorvane.Game.Zones;

using static Maze.Tests.MazeGeneration.RoomBench;

namespace Maze.Tests.MazeGeneration;

/// <summary>How a room template is prepared, chosen and set on its cells.</summary>
public class RoomPreparationTests
{
    // The corridors are one cell wide and one to four long.
    [Theory]
    [InlineData(1, 1, 2, 3, new[] { 3, 2 })]
    [InlineData(2, 5, 1, 4, new int[0])]
    public void Corridors_are_chosen_by_size_bounds_included(int minWidth, int maxWidth, int minHeight, int maxHeight, int[] lengths)
    {
        using var world = new MazeWorld();

        var rooms = world.Builder.roomBuilderService.GetRoomsWithSize(minWidth, maxWidth, minHeight, maxHeight);

        Assert.Equal(lengths, rooms.Select(room => room.Height));
    }

    [Fact]
    public void A_room_keeps_its_first_place()
    {
        using var world = new MazeWorld();
        var room = Spawn(world, 3, 2);
        room.Initialize(new GridSpace(new Cell(1, 2), 2, 3, 90, default));

        room.Initialize(new GridSpace(new Cell(5, 5), 3, 2, 0, default));

        Assert.Equal(("[1,2]", 90, 2), (room.OriginCell.ToString(), room.CurrentAngles, room.Width));
        Assert.True(room.ContainsCell(2, 4));
        Assert.False(room.ContainsCell(5, 5));
    }

    // A template turned on its bench takes the turned footprint; a placed room keeps the one of its place.
    [Fact]
    public void A_rooms_footprint_follows_its_turn_until_it_is_placed()
    {
        using var world = new MazeWorld();
        var room = Spawn(world, 3, 2);

        room.Transform.EulerAngles = new Vector3(0, 90, 0);
        Assert.Equal((90, 2, 3), (room.CurrentAngles, room.Width, room.Height));

        room.Initialize(new GridSpace(new Cell(0, 0), 3, 2, 0, default));
        room.Transform.EulerAngles = new Vector3(0, 90, 0);
        Assert.Equal((0, 3, 2), (room.CurrentAngles, room.Width, room.Height));
    }

    // What a designer puts above the floor lands on it, and the parts listed for it cast no shadow.
    [Fact]
    public void Placing_a_room_sets_its_waypoints_on_the_floor_and_its_listed_parts_cast_no_shadow()
    {
        using var world = new MazeWorld();
        var room = Spawn(world, 2, 2);
        var waypoints = room.zone!.Owner.GetAllInChildren<ZoneWaypointData>();
        waypoints.ForEach(waypoint => waypoint.Transform.LocalPosition += Vector3.Up * 2);
        var floor = room.Owner.Children.Single(part => part.Name == "Floor");
        room.disableCastShadowsObjects = [floor];
        var bare = Spawn(world, 1, 2);
        bare.zone = null;

        room.Initialize(new GridSpace(new Cell(0, 0), 2, 2, 0, default));
        bare.Initialize(new GridSpace(new Cell(3, 0), 1, 2, 0, default));

        Assert.NotEmpty(waypoints);
        Assert.All(waypoints, waypoint => Near.Equal(-RoomInfo.RootHeight, waypoint.Transform.LocalPosition.Y));
        Assert.All(floor.GetAllInChildren<MeshRenderer>(), part => Assert.False(part.castsShadows));
        Assert.Contains(room.Owner.GetAllInChildren<MeshRenderer>(), part => part.castsShadows);
        Assert.True(bare.IsOnGrid);
    }

    // A slot switched off, for a part that a level turns on later, is a door of the room all the same.
    [Fact]
    public void Configuring_a_room_again_records_each_slot_once_for_each_rotation_switched_off_ones_too()
    {
        var room = Template(3, 2);
        var slots = room.Owner.GetAllInChildren<RoomDoor>();
        slots[0].Owner.SetActive(false);

        room.Configurator.ConfigureDoors();
        room.Configurator.ConfigureDoors();

        Assert.Equal(slots, room.Doors);
        Assert.All(room.Doors, door =>
        {
            Assert.Equal(room.Configurator.Rotations, door.DoorCells.Select(cell => cell.RoomAngle));
            Assert.Single(door.Owner.GetAll<RoomDoorConfigurator>());
        });
    }

    [Fact]
    public void A_room_not_handed_its_dressing_finds_the_one_below_it()
    {
        using var world = new MazeWorld();
        var dressing = new SetDressingInfo();
        var room = world.Spawn(new SceneObject("Room")
        {
            new RoomInfo(),
            new RoomConfigurator { configureRotations = [0] },
            new SceneObject("Dressing") { dressing },
        }).Require<RoomInfo>();

        room.Configurator.Configure();

        Assert.Same(dressing, room.SetDressingInfo);
        Assert.Same(room, dressing.Room);
    }

    // The preview follows the percentage each time: slots that one preview opened, the next may close.
    [Fact]
    public void A_preview_opens_and_closes_the_slots_by_its_percentage_and_shows_one_piece_a_place()
    {
        using var world = new MazeWorld();
        var room = Template(3, 3);
        world.Spawn(new SceneObject("Bench") { room.Owner }).Add(new RoomsConfiguratorTool()).Configure();
        var configurator = room.Configurator;

        configurator.openedDoorProbability = 100;
        configurator.SimulateRandomSetDressing();
        Assert.All(room.Doors, door => Assert.True(door.IsOpened));

        configurator.openedDoorProbability = 0;
        configurator.SimulateRandomSetDressing();
        Assert.All(room.Doors, door => Assert.False(door.IsOpened));
        var shown = room.SetDressingInfo!.SelectedCategory!.Groups.FindAll(group => group.Owner.IsActiveInHierarchy);
        Assert.NotEmpty(shown);
        Assert.All(shown, group => Assert.Single(group.Owner.GetAllInChildren<ISetDressingVariant>()));
    }
}
