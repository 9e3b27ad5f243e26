using Maze.Content.Surfaces;

namespace Maze.Content.Models;

/// <summary>All that makes a room look like one part of the hotel.</summary>
/// <param name="Name">For the objects that are built from it.</param>
/// <param name="Looks">The surfaces of the pieces of <see cref="Architecture"/>, which change from floor to floor.</param>
/// <param name="CeilingLamp">Hangs from its origin.</param>
/// <param name="Overhead">One cell's length along z of what runs under the ceiling, if anything does.</param>
/// <param name="Debris">Lies flat around its origin, to be walked over.</param>
/// <param name="Centrepiece">For the middle of a large room; it too is flat, or out of reach.</param>
/// <param name="Pillar">Stands free in a hall, from floor to ceiling.</param>
/// <param name="FloorProps">Stand on their origin, at most 1.6 m wide and 0.6 m deep.</param>
/// <param name="WallProps">
/// Their origin is on the floor at the face of the wall; they are too flat to be in the way.
/// </param>
public sealed record Decor(
    string Name,
    Looks Looks,
    Prop CeilingLamp,
    Prop? Overhead,
    Prop Debris,
    Prop Centrepiece,
    Prop Pillar,
    IReadOnlyList<Prop> FloorProps,
    IReadOnlyList<Prop> WallProps)
{
    public static Decor Guest { get; } = new(
        "Guest", GuestSurfaces.Looks, CeilingLamps.Pendant, null, Litter.Papers, Centrepieces.Rug, Pillars.Column,
        GuestFurniture.All, GuestFixtures.All);

    public static Decor Cellar { get; } = new(
        "Cellar", CellarSurfaces.Looks, CeilingLamps.BareBulb, Overheads.Cables, Litter.Rubble, Centrepieces.Trapdoor,
        Pillars.Post, CellarProps.Standing, CellarProps.Hanging);

    public static Decor Kitchen { get; } = new(
        "Kitchen", KitchenSurfaces.Looks, CeilingLamps.Tubes, Overheads.WaterPipes, Litter.Crockery, Centrepieces.Drain,
        Pillars.Pier, KitchenProps.Standing, KitchenProps.Hanging);

    public static Decor Boiler { get; } = new(
        "Boiler", BoilerSurfaces.Looks, CeilingLamps.CagedBulb, Overheads.SteamMains, Litter.Scrap, Centrepieces.FirePit,
        Pillars.Stanchion, BoilerProps.Standing, BoilerProps.Hanging);

    public static IReadOnlyList<Decor> All { get; } = [Guest, Cellar, Kitchen, Boiler];

    public IEnumerable<Prop> WallLamps => WallProps.Where(prop => prop.Lamp is not null);

    public IEnumerable<Prop> Props =>
        new[] { CeilingLamp, Overhead, Debris, Centrepiece, Pillar }.OfType<Prop>()
            .Concat(FloorProps).Concat(WallProps);
}
