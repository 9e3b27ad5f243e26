using Maze.Game.Generation;
using static Maze.Tests.MazeGeneration.RoomBench;

namespace Maze.Tests.MazeGeneration;

/// <summary>How built rooms offer their doors, and how the links between rooms are found, walked and thinned.</summary>
public class DoorLinkTests
{
    // Two rooms side by side: two doors of each face the other, and one door of the first is joined already.
    [Fact]
    public void Free_doors_are_the_unjoined_ones_room_by_room_last_first_and_know_which_face_a_room()
    {
        using var world = new MazeWorld();
        var grid = Grid(world, 8);
        RoomInfo[] built = [Place(world, grid, 1, 1), Place(world, grid, 3, 1)];
        var joined = built[0].Doors.FindIndex(door => !Faces(door, built[0], built[1]));
        built[0].Doors[joined].SetConnected(true, null, null);
        var doors = new FreeDoors();
        doors.Find([built[1]], grid);

        doors.Find(built, grid);

        var unjoined = built.SelectMany(room => Enumerable.Range(0, room.Doors.Count).Reverse()
            .Where(index => !room.Doors[index].IsConnected).Select(index => (room, index)));
        Assert.Equal(unjoined, doors.All.Select(door => (door.Room, door.DoorIndex)));
        Assert.Equal(15, doors.All.Count);
        Assert.Equal(4, doors.All.Count(door => door.FacesTakenCell));
        Assert.All(doors.All, door => Assert.Equal(
            built.Any(room => room.ContainsCell(door.OutsideX, door.OutsideY)), door.FacesTakenCell));

        static bool Faces(RoomDoor door, RoomInfo room, RoomInfo other) =>
            door.GetWorldConnectedCell(room.OriginCell) is { } outside && other.ContainsCell(outside.X, outside.Y);
    }

    // A corridor may not join a room of its own kind that does not repeat, but a room whose place is settled does.
    // Not yet asked, a request offers nothing.
    [Fact]
    public void A_room_on_a_settled_space_joins_its_own_kind_and_asked_again_forgets_the_first_answer()
    {
        using var world = new MazeWorld();
        var grid = Grid(world, 8);
        var (built, newcomer) = (Place(world, grid, 1, 1), Template(2, 2));
        (built.canRepeat, newcomer.canRepeat) = (false, false);
        built.SetId(4);
        newcomer.SetId(4);
        var space = grid.GetConnectedRoomSpace(newcomer, new Cell(3, 1), 0, true)!;
        var request = new RoomConnectionRequest { requestRoom = newcomer };
        Assert.Equal((0, null), (request.BestConnectionAmount, request.BestConnectionData));

        request.InitializeWithGridSpace(space, [built]);

        var link = Assert.Single(request.BestConnectionData!);
        Assert.Equal((built, "[3,1]"), (link.establishedRoom, link.connectedRoomOrigin.ToString()));

        request.InitializeWithGridSpace(space, []);

        Assert.Equal((0, null), (request.BestConnectionAmount, request.BestConnectionData));
    }

    [Fact]
    public void Rooms_reach_each_other_along_a_chain_of_links_and_one_left_apart_breaks_the_maze()
    {
        using var world = new MazeWorld();
        var grid = Grid(world, 12);
        RoomInfo[] rooms =
            [Place(world, grid, 1, 1), Place(world, grid, 4, 1), Place(world, grid, 7, 1), Place(world, grid, 7, 7)];
        Join(rooms[0], 0, rooms[1], 0);
        Join(rooms[1], 1, rooms[2], 0);

        Assert.True(RoomLinks.CheckRoomToRoom(rooms[0], rooms[2]));
        Assert.True(RoomLinks.CheckRoomToRoom(rooms[2], rooms[0]));
        Assert.False(RoomLinks.CheckRoomToRoom(rooms[0], rooms[3]));
        Assert.True(RoomLinks.CheckMazeIsConnected(rooms[..3]));
        Assert.False(RoomLinks.CheckMazeIsConnected(rooms));
        Assert.True(RoomLinks.CheckMazeIsConnected([]));
    }

    // A hall joins the target through one door and the detour through another, and the target joins the detour; the
    // hall and the target have a third link each, so that either can spare one. The door to the target is walled up
    // when the two doors lie in one row or column of the hall, within the distance. Doors are given by their cell in
    // the 4 by 4 hall and the way that they face.
    [Theory]
    [InlineData(1, 2, 3, "north", 3, 3, "north", true)]
    [InlineData(2, 3, 0, "east", 3, 2, "east", true)]
    [InlineData(1, 2, 3, "north", 3, 2, "east", false)]
    [InlineData(2, 0, 3, "north", 3, 3, "north", false)]
    public void A_door_is_walled_up_where_another_in_line_and_near_it_leads_round_to_the_same_room(
        int distance, int keptX, int keptY, string keptFacing, int spareX, int spareY, string spareFacing,
        bool walledUp)
    {
        using var world = new MazeWorld();
        var grid = Grid(world, 16);
        var hall = Place(world, grid, 1, 1, 4, 4);
        var (target, detour, third, fourth) =
            (Place(world, grid, 8, 1), Place(world, grid, 8, 5), Place(world, grid, 12, 1), Place(world, grid, 12, 5));
        var spare = DoorAt(hall, spareX, spareY, spareFacing);
        Join(hall, DoorAt(hall, keptX, keptY, keptFacing), detour, 0);
        Join(hall, spare, target, DoorAt(target, 0, 0, "south"));
        Join(hall, DoorAt(hall, 0, 0, "west"), third, 0);
        Join(target, DoorAt(target, 1, 1, "north"), detour, 1);
        Join(target, DoorAt(target, 1, 0, "south"), fourth, 0);

        RoomLinks.OptimizeRoomDoors([hall, target, detour, third, fourth], distance);

        Assert.Equal(!walledUp, hall.Doors[spare].IsConnected);
        Assert.Equal(!walledUp, target.Doors[DoorAt(target, 0, 0, "south")].IsConnected);
        Assert.Equal(!walledUp, hall.ConnectedRooms.Contains(target));
        Assert.Equal(!walledUp, target.ConnectedRooms.Contains(hall));
        Assert.True(hall.Doors[DoorAt(hall, keptX, keptY, keptFacing)].IsConnected);
    }

    // A second pair of facing doors between two joined rooms stays walled, and a door that is taken is not taken again.
    [Fact]
    public void A_room_joins_a_built_one_once_and_never_through_a_taken_door()
    {
        using var world = new MazeWorld();
        var grid = Grid(world, 8);
        var (built, added, third) = (Place(world, grid, 1, 1), Place(world, grid, 3, 1), Place(world, grid, 1, 3));
        var (first, second) = (DoorAt(built, 1, 0, "east"), DoorAt(built, 1, 1, "east"));
        var (addedFirst, addedSecond) = (DoorAt(added, 0, 0, "west"), DoorAt(added, 0, 1, "west"));
        var thirds = DoorAt(third, 0, 0, "south");

        Join(added, addedFirst, built, first);
        Join(added, addedSecond, built, second);
        Join(third, thirds, built, first);

        Assert.Same(added, built.Doors[first].ConnectedRoom);
        Assert.Same(built, added.Doors[addedFirst].ConnectedRoom);
        Assert.False(built.Doors[second].IsConnected);
        Assert.False(added.Doors[addedSecond].IsConnected);
        Assert.False(third.Doors[thirds].IsConnected);
        Assert.Equal([added], built.ConnectedRooms);
        Assert.Equal([built], added.ConnectedRooms);
        Assert.Empty(third.ConnectedRooms);
    }

    private static void Join(RoomInfo room, int door, RoomInfo other, int otherDoor) =>
        RoomLinks.Join(room, new RoomConnectionRequestInfo(other, otherDoor, door, room.OriginCell));

    private static int DoorAt(RoomInfo room, int x, int y, string facing)
    {
        var outward = facing switch
        {
            "north" => new Vector2(0, 1),
            "south" => new Vector2(0, -1),
            "east" => new Vector2(1, 0),
            _ => new Vector2(-1, 0),
        };
        var index = room.Doors.FindIndex(door => door.GetSelectedCell() is var cell
            && (cell.X, cell.Y, cell.ConnectionDirection) == (x, y, outward));
        Assert.True(index >= 0, $"No door at [{x},{y}] facing {facing}");
        return index;
    }
}
