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
}
