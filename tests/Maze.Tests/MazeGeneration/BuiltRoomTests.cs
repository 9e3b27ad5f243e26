namespace Maze.Tests.MazeGeneration;

/// <summary>What each room of a built maze has become, seen room by room.</summary>
public class BuiltRoomTests
{
    // Culling switches whole rooms off; the enemy goes on walking their zones and treading their floors.
    [Fact]
    public void A_room_switched_off_leaves_its_zone_floor_and_walls_in_place()
    {
        using var world = new MazeWorld(new() { Seed = 7 });
        var maze = world.Build(3);

        foreach (var room in maze.Rooms)
        {
            var zone = room.zone!.Owner;
            var before = zone.Transform.Position;

            room.Owner.SetActive(false);

            Assert.True(zone.IsActiveInHierarchy, room.Owner.Name);
            Assert.Equal(before, zone.Transform.Position);
            Assert.Contains(zone.GetAllInChildren<BoxCollider>(), box => box.Owner.Name == "Ground");
        }
    }

    // Two corridors joined without an arch read as one passage, and nothing stands where the arch would be.
    [Fact]
    public void Where_corridors_run_into_one_another_no_prop_stands_at_the_join()
    {
        using var world = new MazeWorld(new() { Seed = 7 });
        var maze = world.Build(3);

        var joins = maze.Rooms.SelectMany(room => room.Doors
            .Where(door => door.IsHidden || door.ConnectedDoor is { IsHidden: true })
            .Select(door => (room, cell: door.GetSelectedCell().Cell))).ToList();

        Assert.NotEmpty(joins);
        foreach (var (room, cell) in joins)
        {
            var shown = room.SetDressingInfo?.SelectedCategory?.Groups.FindAll(group => group.Owner.IsActiveInHierarchy) ?? [];
            Assert.DoesNotContain(shown, group => group.Cells.Any(cell.IsAt));
        }
    }
}
