using Maze.Content.Sounds;

namespace Maze.Playtest.Sounds;

/// <summary>Zorvik walking on each floor at places around the listener, and what the ears make of it.</summary>
internal static class Placements
{
    public const float Distance = 5;
    private const int Steps = 8;
    private const float StepSeconds = 0.55f;

    public static readonly (string Surface, string Step, string Room)[] Surfaces =
    [
        ("carpet", SoundNames.ZorvikCarpetStep, SoundNames.GuestAmbience),
        ("cement", SoundNames.ZorvikCementStep, SoundNames.CellarAmbience),
        ("tile", SoundNames.ZorvikTileStep, SoundNames.KitchenAmbience),
        ("metal", SoundNames.ZorvikMetalStep, SoundNames.BoilerAmbience),
    ];

    /// <summary>Where he walks, on the floor. Through the wall he is as far off as in front.</summary>
    public static readonly (string Name, Vector3 Point, bool Walled)[] Spots =
    [
        ("front", new(0, 0, Distance), false),
        ("back", new(0, 0, -Distance), false),
        ("left", new(-Distance, 0, 0), false),
        ("right", new(Distance, 0, 0), false),
        ("wall", new(0, 0, Distance), true),
        ("near", new(0, 0, 2), false),
        ("far", new(0, 0, 20), false),
    ];

    public static IEnumerable<(string Name, Heard Heard)> Every() =>
        from surface in Surfaces
        from spot in Spots
        select ($"{surface.Surface}-{spot.Name}", Walk(surface.Step, surface.Room, spot.Point, spot.Walled));

    public static Heard Walk(string step, string room, Vector3 point, bool walled)
    {
        using var studio = new Studio(room: room);
        if (walled)
            studio.AddWall(point.Z / 2);

        var moments = Enumerable.Range(0, Steps)
            .Select(i => (i * StepSeconds, (Action)(() => studio.Mixer.Play(step, SoundPlace.At(point)))));
        return studio.Record(moments, tail: 1);
    }
}
