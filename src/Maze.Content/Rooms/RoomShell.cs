using Maze.Content.Collectables;
using Maze.Content.Models;
using Maze.Game.Generation;
using Quorvane;
using Quorvane.Game.Audio;
using Quorvane.Game.Zones;
using static Maze.Content.Rooms.RoomPlan;

namespace Maze.Content.Rooms;

/// <summary>What every room is made of: floor, ceiling, door slots, zone and dressing.</summary>
public static class RoomShell
{
    private const float GroundThickness = 0.2f;

    /// <summary>What surfaces wear until a dressing is chosen.</summary>
    public static Material Bare { get; } = new("Bare");

    /// <summary>Builds the room around <paramref name="info"/>, which comes with its placement rules.</summary>
    public static SceneObject Build(RoomPlan plan, RoomInfo info)
    {
        var configurator = new RoomConfigurator { configureRotations = [0, 90, 180, 270] };
        var room = new SceneObject(plan.Name) { info, configurator, new StaticGroup() };
        (info.defaultWidth, info.defaultHeight) = (plan.Width, plan.Height);

        room.Add(plan.Slots.Select(edge => DoorSlot.At(edge, canHide: plan.Kind == RoomKind.Corridor)));
        info.zone = room.Add(Zone(plan)).Require<ZoneTrigger>();

        var dressing = room.Add(RoomDressing.Build(plan, info)).Require<SetDressingInfo>();
        dressing.floors = room.Add(Surface("Floor", Architecture.Floor(plan.Width, plan.FloorRows), plan.FloorCenter));
        dressing.ceils = room.Add(Surface(
            "Ceiling", Architecture.Ceiling(plan.Width, plan.FloorRows), plan.FloorCenter + Vector3.Up * WallHeight));
        info.SetSetDressing(dressing);

        // The zone stays active when its room is culled, so below it the enemy's steps still find a floor to sound on.
        dressing.ground = info.zone.Owner.Add(Ground(plan.FloorCenter, plan.FloorSize));
        info.zone.Owner.Add(plan.SolidWalls.Select(edge =>
            new SceneObject("WallCollider", edge.Position, edge.Euler) { DoorSlot.WallBox() }));

        configurator.ConfigureDoors();
        return room.AsStatic();
    }

    /// <summary>Gives the room a coin: in its middle, or towards either end.</summary>
    public static SceneObject WithCoinSpots(this SceneObject room, RoomPlan plan)
    {
        room.Require<RoomInfo>().collectablePositions =
        [
            .. plan.Ends.Append(plan.FloorCenter).Select(spot =>
                room.Add(new SceneObject("CoinSpot", spot + Vector3.Up * CoinTemplates.Height)).Transform),
        ];
        return room;
    }

    public static SceneObject Ground(Vector3 center, Vector3 size, string tag = "") => new("Ground", center, tag: tag)
    {
        new BoxCollider { Center = Vector3.Down * GroundThickness / 2, Size = size with { Y = GroundThickness } },
    };

    private static SceneObject Surface(string name, Mesh mesh, Vector3 position) =>
        new(name, position) { new MeshRenderer(mesh, Bare) };

    // It ends at the faces of the walls, so that nobody touches a neighbour's zone through them.
    private static SceneObject Zone(RoomPlan plan) => new("Zone", layer: Layers.IgnoreRays)
    {
        new BoxCollider
        {
            Center = new(0, FloorY + WallHeight / 2, 0),
            Size = new(
                plan.Width * CellSide - 2 * WallThickness, WallHeight, plan.Height * CellSide - 2 * WallThickness),
            IsTrigger = true,
        },
        new ZoneTrigger { location = Location.Initial },
        new AudioZone(),
        plan.Ends.Select(spot => new SceneObject("Waypoint", spot) { new ZoneWaypointData() }),
    };
}
