/*
 * Tries the parts of the builder one at a time: door cells, footprints, the search for a
 * corridor's place, the dressing and configuring of a room, and the choice of switch rooms and
 * colours. RoomBench supplies bare rooms and a square grid with cells of 2 units. Place also marks
 * a room's cells as taken, so rooms are placed before a RoomConnectionRequest is initialised with
 * the grid and the list of them. The tests of SwitchPlacement need no world, only an Rng, and go
 * through many seeds because the outcome is partly random.
 */
using Maze.Game;
using Maze.Game.Generation;

using static Maze.Tests.MazeGeneration.RoomBench;

namespace Maze.Tests.MazeGeneration;

public class PlacementTests
{
    [Theory]
    [InlineData(0, "[2,0]", "[3,0]")]
    [InlineData(90, "[0,0]", "[0,-1]")]
    public void A_door_knows_its_cells_at_each_rotation(int angle, string cell, string outside)
    {
        var room = Template(3, 2);

        // The room is centred on its origin and spans -3 to 3 along x, so this door is in the
        // right edge beside cell [2,0]. Turned by 90 degrees, (3, -1) becomes (-1, -3): the near
        // edge of a footprint two wide, beside [0,0] and facing row -1.
        var door = room.Doors.Single(door => door.Transform.Position.Flat == new Vector3(3, 0, -1));

        var entry = door.GetDoorCellByRotation(angle)!;
        Assert.Equal((cell, outside), (entry.Cell.ToString(), entry.DefaultConnectedCell.ToString()));
    }

    [Fact]
    public void A_footprint_must_lie_on_free_cells_within_the_grid()
    {
        using var world = new MazeWorld();
        var (grid, room) = (Grid(world, 8), Template(3, 2));

        // Turned by 90 degrees, the three by two room takes columns 4 to 5 and rows 1 to 3. Cells
        // are centred on multiples of 2, so the middle is x = (8 + 10) / 2 = 9 and z = 4.
        var space = grid.GetConnectedRoomSpace(room, new Cell(4, 1), 90, true)!;
        grid.UpdateSpace(space, available: false);

        Assert.Equal((2, 3, new Vector3(9, 0, 4)), (space.width, space.height, space.center));
        // Columns 2 to 4 from row 3 run into the taken cell [4,3]; the next request would need
        // column 8 of a grid that ends at 7; starting at column 1 stops just short of the taken
        // cells.
        Assert.Null(grid.GetConnectedRoomSpace(room, new Cell(2, 3), 0, true));
        Assert.Null(grid.GetConnectedRoomSpace(room, new Cell(6, 6), 0, true));
        Assert.NotNull(grid.GetConnectedRoomSpace(room, new Cell(1, 3), 0, true));
        Assert.Equal("[7,0]", grid.GetClampedCell(99, -5, 0, 0).ToString());
    }

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("one room is full", 1)]
    [InlineData("one room may not repeat", 1)]
    [InlineData("three links are needed", 0)]
    [InlineData("the rooms are avoided", 0)]
    public void A_corridor_seeks_the_place_that_joins_most_rooms_unless_a_rule_forbids(string rule, int links)
    {
        using var world = new MazeWorld();
        var (grid, corridor) = (Grid(world, 8), Template(1, 2));
        // The rooms take rows 1 to 2 and 5 to 6 of the same columns, so a corridor two long fits
        // exactly between them at row 3 and joins both.
        RoomInfo[] built = [Place(world, grid, 1, 1), Place(world, grid, 1, 5)];
        built[0].maxConnectionAmount = rule == "one room is full" ? 0 : 3;
        built[0].canRepeat = rule != "one room may not repeat";
        corridor.minConnectionAmount = rule == "three links are needed" ? 3 : 1;
        // Only the first room is listed, yet no link to either is expected.
        corridor.avoidNearRooms = rule == "the rooms are avoided" ? [built[0]] : [];

        var request = new RoomConnectionRequest { requestRoom = corridor };
        request.Initialize(grid, built);

        Assert.Equal(links, request.BestConnectionAmount);
        if (links == 2)
            Assert.All(request.BestConnectionData!, link => Assert.Equal(3, link.connectedRoomOrigin.Y));
    }

    // The room to join is at (1, 1), the avoided one elsewhere: sharing columns or rows with the corridor is enough.
    [Theory]
    [InlineData(1, 9, false)]
    [InlineData(9, 1, false)]
    [InlineData(9, 9, true)]
    public void A_corridor_keeps_out_of_line_with_the_rooms_it_avoids(int x, int y, bool joins)
    {
        using var world = new MazeWorld();
        var (grid, corridor) = (Grid(world, 12), Template(1, 2));
        RoomInfo[] built = [Place(world, grid, 1, 1), Place(world, grid, x, y)];
        // Both rooms are built alike, so the one to avoid gets an id of its own to tell it from
        // the one to join.
        built[1].SetId(7);
        corridor.avoidNearRooms = [built[1]];

        var request = new RoomConnectionRequest { requestRoom = corridor };
        request.Initialize(grid, built);

        Assert.Equal(joins, request.BestConnectionAmount > 0);
        // The data may be null when no place was found; the check then has nothing to go through.
        Assert.All(request.BestConnectionData ?? [], link => Assert.Same(built[0], link.establishedRoom));
    }

    [Fact]
    public void Of_the_props_on_one_cell_one_stays_and_none_in_a_doorway()
    {
        using var world = new MazeWorld();
        var room = Place(world, Grid(world, 8), 0, 0);
        var door = room.Doors[0];
        // Opens the slot without a neighbour, which is enough to make its cell a doorway that
        // props must leave free.
        door.SetConnected(true, null, null);

        room.OnBuildFinished();

        var shown = room.SetDressingInfo!.SelectedCategory!.Groups.FindAll(group => group.Owner.IsActive);
        // Two by two cells less the doorway leave three, each with one prop; adding the door's
        // cell below must then give four different cells.
        Assert.Equal(3, shown.Count);
        Assert.Distinct(
            shown.Select(group => group.Cells[0].ToString()).Append(door.GetSelectedCell().Cell.ToString()));
        Assert.All(shown, group => Assert.Single(group.Owner.GetAllInChildren<ISetDressingVariant>()));
    }

    [Fact]
    public void A_designer_sees_every_piece_of_a_configured_room_and_can_preview_it_or_one_group()
    {
        using var world = new MazeWorld();
        var room = Template(2, 2);
        var bench = world.Spawn(new SceneObject("Bench", Vector3.Right * 30) { room.Owner });

        // Emptied first, so that the cells checked below can only come from Configure.
        room.Doors.ForEach(door => door.DoorCells = []);
        bench.Add(new RoomsConfiguratorTool()).Configure();
        Assert.Equal(30, room.Transform.Position.X);
        Assert.All(room.Doors, door => Assert.Equal(room.Configurator.Rotations, door.DoorCells.Select(cell => cell.RoomAngle)));
        // After configuring, wall, arch and doorway are all shown together, unlike in a built
        // maze, where the link decides between them.
        Assert.All(room.Doors, door => Assert.True(door.wallCollider.IsActive && door.arcObject.IsActive
            && door.doorCollider.IsActive && door.doorGap.IsActive && door.doorRenderers.TrueForAll(part => part.Owner.IsActive)));
        Assert.True(room.HasAvailableWall);
        Assert.All(room.SetDressingInfo!.Categories, style => Assert.NotEmpty(style.Groups));

        var groups = room.SetDressingInfo.Categories[0].Groups;
        groups[0].IsolateTile();
        // Isolating a tile hides the groups that share a cell with it and leaves the others
        // visible, so the two flags must be opposite.
        Assert.All(groups[1..], other => Assert.NotEqual(other.AreSharingCell(groups[0]), other.IsVisible));
        groups[0].IsolateAll();
        groups[0].Owner.GetInChildren<ISetDressingVariant>()!.Isolate();
        Assert.Single(room.SetDressingInfo.Categories[0].GameObject.GetAllInChildren<ISetDressingVariant>());

        room.Configurator.openedDoorProbability = 50;
        room.Configurator.SimulateRandomSetDressing();
        Assert.True(room.HasAvailableWall);
        Assert.Contains(room.Doors, door => door.IsOpened);
        var style = Assert.Single(room.Owner.GetAllInChildren<ISetDressingCategory>());
        Assert.All(style.Groups.Where(group => group.Owner.IsActive), group =>
            Assert.Single(group.Owner.GetAllInChildren<ISetDressingVariant>()));

        // At 100 percent every slot opens, and no wall is left for a switch.
        room.Configurator.openedDoorProbability = 100;
        room.Configurator.SimulateRandomSetDressing();
        Assert.False(room.HasAvailableWall);
    }

    [Fact]
    public void Switch_rooms_keep_apart_where_they_can_and_else_as_far_as_they_can()
    {
        List<RoomInfo> rooms =
            [.. new[] { 0, 1, 2, 3, 50 }.Select(x => new SceneObject("Room", new(x, 0, 0)).Add(new RoomInfo()))];
        for (var seed = 0; seed < 50; seed++)
        {
            var chosen =
                SwitchPlacement.ChooseRooms(new Rng(seed), rooms, 3, 6).ConvertAll(room => room.Transform.Position.X);

            // Only the room at 50 lies more than 6 from any other, so it comes first or second
            // whatever the seed.
            Assert.Contains(50, chosen.Take(2));
            // No third room is far enough from both, so the farthest is taken: with 0 or 1 chosen
            // that is 3, with 2 or 3 it is 0.
            Assert.Equal(chosen.Take(2).Min() < 2 ? 3 : 0, chosen[2]);
        }
    }

    // Ten draws find none beyond 6 of the room at 0; then any beyond 4 will do, and failing that the farthest.
    [Fact]
    public void A_second_switch_room_falls_back_to_one_beyond_the_lowered_distance_and_else_to_the_farthest()
    {
        List<RoomInfo> rooms =
            [.. new[] { 0, 4, 5, 5.5f }.Select(x => new SceneObject("Room", new(x, 0, 0)).Add(new RoomInfo()))];
        HashSet<float> afterTheFirst = [];
        for (var seed = 0; seed < 60; seed++)
        {
            var chosen =
                SwitchPlacement.ChooseRooms(new Rng(seed), rooms, 2, 6).ConvertAll(room => room.Transform.Position.X);

            // From 0, the room at exactly 4 is not beyond 4, so 5 and 5.5 remain and both must
            // turn up over the seeds. From 4, 5 or 5.5 the farthest room is 0.
            if (chosen[0] == 0)
                afterTheFirst.Add(chosen[1]);
            else
                Assert.Equal(0, chosen[1]);
        }

        Assert.Equal([5, 5.5f], afterTheFirst.Order());
    }

    [Fact]
    public void Colours_change_after_their_run_and_stay_within_the_amount()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            // With no chance of an early change, a run of two makes the first two colours equal
            // and the third different.
            var colors = SwitchPlacement.GetListOfColors(new Rng(seed), 3, 2, 0, 3);

            Assert.Equal(colors[0], colors[1]);
            Assert.NotEqual(colors[1], colors[2]);
            Assert.DoesNotContain(BuildableColor.Green, colors);
        }
    }
}
