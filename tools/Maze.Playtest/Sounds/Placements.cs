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
    private static readonly Vector3 Front = new(0, 0, Distance);

    public static readonly (string Name, Vector3 Point, bool Walled)[] Spots =
    [
        ("front", Front, false),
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

    /// <summary>
    /// The chase music, with him walking in front all along, then his steps alone, and the music alone: the mix is
    /// linear while its limiter rests, so the music as it gave way to him is the first less the second.
    /// </summary>
    public static (Heard Both, Heard Steps, Heard Music) UnderMusic(string step, string room, float seconds)
    {
        var steps = (int)(seconds / StepSeconds);
        var tail = seconds - (steps - 1) * StepSeconds;
        return (Walk(step, room, Front, walled: false, steps, music: true, tail),
            Walk(step, room, Front, walled: false, steps, music: false, tail),
            Walk(step, room, Front, walled: false, 0, music: true, seconds));
    }

    public static Heard Walk(
        string step, string room, Vector3 point, bool walled, int steps = Steps, bool music = false, float tail = 1)
    {
        using var studio = new Studio(room: room);
        if (walled)
            studio.AddWall(point.Z / 2);

        if (music)
            studio.Mixer.Music.Play(MusicNames.Chase);

        var moments = Enumerable.Range(0, steps)
            .Select(i => (i * StepSeconds, (Action)(() => studio.Mixer.Play(step, SoundPlace.At(point)))));
        return studio.Record(moments, tail);
    }
}
