using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Game.Generation;
using Quorvane;
using static Maze.Content.Rooms.RoomPlan;

namespace Maze.Content.Rooms;

/// <summary>
/// The four styles that any room may take. Nothing checks the ways within a room, so solid furniture stands only
/// along the walls of wide rooms, and pillars a cell away from them; corridors get only what hangs flat.
/// </summary>
public static class RoomDressing
{
    /// <summary>The layer of the boxes by which doorways find the props in their way.</summary>
    public const int SecurityLayer = Layers.IgnoreRays;

    // A group has its wall on -x, and its origin level with the room's root.
    private const float WallFace = WallThickness - CellSide / 2;
    private const float FacingTheRoom = 90;
    private const int FailingOneIn = 5;

    private static readonly (Decor Decor, string FloorTag, string Ambience)[] Styles =
    [
        (Decor.Guest, Tags.CarpetSurface, SoundNames.GuestAmbience),
        (Decor.Cellar, Tags.CementSurface, SoundNames.CellarAmbience),
        (Decor.Kitchen, Tags.TileSurface, SoundNames.KitchenAmbience),
        (Decor.Boiler, Tags.MetallicSurface, SoundNames.BoilerAmbience),
    ];

    public static SceneObject Build(RoomPlan plan, RoomInfo info) => new("Dressing")
    {
        new SetDressingInfo(),
        Styles.Select(style => Style(plan, info, style.Decor, style.FloorTag, style.Ambience)),
    };

    // Each style wears the look of the floor, and is furnished only once it is chosen.
    private static SceneObject Style(RoomPlan plan, RoomInfo info, Decor decor, string floorTag, string ambience)
    {
        var configurator = new SetDressingConfigurator { shadow_prefab = Traces.ContactShadow };
        var category = new SetDressingCategory { configurator = configurator };
        // Read before any floor is chosen, as content checks do, the style wears its first floor's look.
        category.furnishings = new(() => Furnishings(
            plan, decor, category.dataAsset ?? FloorLook.On(decor.Looks, 1, floorTag, ambience), Variety(info)));
        return new SceneObject(decor.Name, active: false)
        {
            configurator,
            category,
            new FloorLook { category = category, looks = decor.Looks, floorTag = floorTag, ambience = ambience },
        };
    }

    // Rooms of one plan differ by where they stand.
    private static int Variety(RoomInfo room) =>
        room.IsOnGrid ? (int)(Parts.Odd(room.OriginCell.X, room.OriginCell.Y) * 1000) : 0;

    private static SceneObject Furnishings(
        RoomPlan plan, Decor decor, SetDressingCategoryDataAsset look, int variety) => new SceneObject("Furnishings")
    {
        Lamps(plan, decor, isFailing: variety % FailingOneIn == 0),
        Overheads(plan, decor),
        Neglect(plan, decor, variety),
        Centrepiece(plan, decor),
        plan.PillarSpots.Select((spot, i) => Pillar(decor, spot, yaw: 90 * i)),
        plan.SolidWalls.Select(edge => SolidWall(edge, look)),
        plan.Kind == RoomKind.Corridor ? CorridorGroups(plan, decor, variety) : RoomGroups(plan, decor, variety),
    }.AsStatic();

    // One lamp, or one over each half of a long room.
    private static IEnumerable<SceneObject> Lamps(RoomPlan plan, Decor decor, bool isFailing)
    {
        var middle = plan.FloorCenter + Vector3.Up * WallHeight;
        var apart = (plan.Width > plan.Height ? Vector3.Right : Vector3.Forward) * CellSide;
        Vector3[] spots = Math.Max(plan.Width, plan.Height) < 4 ? [middle] : [middle - apart, middle + apart];
        var sound = plan.Kind == RoomKind.Corridor ? LampState.Dim : LampState.Bright;
        return spots.Select((spot, i) =>
            decor.CeilingLamp.Build(spot, state: isFailing && i == 0 ? LampState.Faulty : sound));
    }

    // They run the length of the room over its first column of cells.
    private static IEnumerable<SceneObject> Overheads(RoomPlan plan, Decor decor)
    {
        var first = plan.FloorCenter - plan.FloorSize / 2 + new Vector3(CellSide / 2, WallHeight, CellSide / 2);
        return decor.Overhead is { } run
            ? Enumerable.Range(0, plan.FloorRows).Select(row => run.Build(first + Vector3.Forward * CellSide * row))
            : [];
    }

    private static IEnumerable<SceneObject> Centrepiece(RoomPlan plan, Decor decor) =>
        plan is { Kind: RoomKind.Main, Width: > 2 } ? [decor.Centrepiece.Build(plan.FloorCenter)] : [];

    private static SceneObject Pillar(Decor decor, Vector3 spot, float yaw) => decor.Pillar.Build(spot, yaw).With(
        new BoxCollider { Center = Vector3.Up * WallHeight / 2, Size = new(Pillars.Side, WallHeight, Pillars.Side) });

    // Litter towards the ends of the floor, and cobwebs in two opposite corners.
    private static IEnumerable<SceneObject> Neglect(RoomPlan plan, Decor decor, int variety)
    {
        var corner =
            (plan.FloorSize / 2 - new Vector3(WallThickness, 0, WallThickness)) with { Y = WallHeight - 0.05f };
        yield return Traces.Cobweb(plan.FloorCenter + corner, 0);
        yield return Traces.Cobweb(plan.FloorCenter + corner * new Vector3(-1, 1, -1), 180);
        for (var end = 0; end < Math.Min(plan.Width * plan.Height / 2, 2); end++)
            yield return decor.Debris.Build(plan.Ends[end], yaw: variety + 140 * end);
    }

    private static SceneObject SolidWall(RoomEdge edge, SetDressingCategoryDataAsset look) =>
        new("Wall", edge.Position, edge.Euler)
        {
            new MeshRenderer(Architecture.Wall(edge.Stretch), look.wall),
            new SceneObject("Trim") { new MeshRenderer(Architecture.WallTrim, look.trim) },
        };

    // The places take the props in turn, so that a room repeats one only when it has run out.
    private static IEnumerable<SceneObject> RoomGroups(RoomPlan plan, Decor decor, int variety) =>
        plan.Slots.Concat(plan.SolidWalls).Select((edge, place) => Group(
            edge,
            depth: 0.8f,
            Standing(Nth(decor.FloorProps, variety + place), decor.WallLamps, place),
            Standing(Nth(decor.FloorProps, variety + place), decor.WallProps, place),
            Standing(Nth(decor.FloorProps, variety + place), decor.WallProps, place + 1),
            Hanging(Nth(decor.WallProps, variety / 8 + place))));

    // One place a cell, on alternate sides, which may also stay empty.
    private static IEnumerable<SceneObject> CorridorGroups(RoomPlan plan, Decor decor, int variety) =>
        plan.Slots.Where(edge => edge.Yaw == 90).Select(edge => Group(
            edge.Index % 2 == 0
                ? edge
                : edge with { Position = edge.Position with { X = -edge.Position.X }, Yaw = 270 },
            depth: 0.3f,
            Hanging(Nth(decor.WallProps, variety + 3 * edge.Index)),
            Hanging(Nth(decor.WallProps, variety + 3 * edge.Index + 1)),
            Hanging(Nth(decor.WallProps, variety + 3 * edge.Index + 2)),
            new SceneObject("Nothing")));

    private static SceneObject Group(RoomEdge edge, float depth, params SceneObject[] variants)
    {
        var security = new BoxCollider { IsTrigger = true };
        return new SceneObject("Group", (edge.Position - edge.Outward * CellSide / 2).Flat, new(0, edge.Yaw + 90, 0))
        {
            new SetDressingGroup { groupSize = 1, deepSize = depth, securityCollider = security },
            new SceneObject("Security", layer: SecurityLayer) { security },
            variants.Select(variant => variant.With(new SetDressingVariant())),
        };
    }

    // Low furniture gets something hung above it.
    private static SceneObject Standing(Prop prop, IEnumerable<Prop> hangings, int place)
    {
        var bounds = prop.Mesh.Bounds;
        var standing = prop.Build(new(WallFace - bounds.Min.Z, FloorY, 0), FacingTheRoom)
            .With(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        if (hangings.Where(above => above.Mesh.Bounds.Min.Y > bounds.Max.Y).ToList() is [_, ..] fitting)
            standing.Add(Nth(fitting, place).Build(new(0, 0, bounds.Min.Z)));
        return standing;
    }

    private static SceneObject Hanging(Prop prop) => prop.Build(new(WallFace, FloorY, 0), FacingTheRoom);

    private static Prop Nth(IReadOnlyList<Prop> props, int index) => props[index % props.Count];
}
