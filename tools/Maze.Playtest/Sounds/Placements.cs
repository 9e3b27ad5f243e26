using Maze.Content.Rooms;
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

    public static readonly (string Name, Vector3 Point, Layout Layout)[] Spots =
    [
        ("front", Front, Layout.Open),
        ("back", new(0, 0, -Distance), Layout.Open),
        ("left", new(-Distance, 0, 0), Layout.Open),
        ("right", new(Distance, 0, 0), Layout.Open),
        ("wall", Front, Layout.Wall),
        ("corner", AsFarRound(Layout.Corner, along => new(along, 0, 3), 1.5f, 9), Layout.Corner),
        ("doorway", AsFarRound(Layout.Doorway, beyond => new(-0.5f, 0, beyond), 2.7f, 9), Layout.Doorway),
        ("near", new(0, 0, 2), Layout.Open),
        ("far", new(0, 0, 20), Layout.Open),
    ];

    public enum Layout
    {
        Open,

        /// <summary>A wall across the way, halfway, with no way round.</summary>
        Wall,

        /// <summary>A corridor 2 m wide that turns right 3 m ahead; he is in the other arm.</summary>
        Corner,

        /// <summary>A wall 2.5 m ahead with a doorway in it beside the line to him; he is in the room beyond.</summary>
        Doorway,
    }

    public static IEnumerable<(string Name, Heard Heard)> Every() =>
        from surface in Surfaces
        from spot in Spots
        select ($"{surface.Surface}-{spot.Name}", Walk(surface.Step, surface.Room, spot.Point, spot.Layout));

    /// <summary>
    /// The chase music, with him walking in front all along, then his steps alone, and the music alone: the mix is
    /// linear while its limiter rests, so the music as it gave way to him is the first less the second.
    /// </summary>
    public static (Heard Both, Heard Steps, Heard Music) UnderMusic(string step, string room, float seconds)
    {
        var steps = (int)(seconds / StepSeconds);
        var tail = seconds - (steps - 1) * StepSeconds;
        return (Walk(step, room, Front, Layout.Open, steps, music: true, tail),
            Walk(step, room, Front, Layout.Open, steps, music: false, tail),
            Walk(step, room, Front, Layout.Open, 0, music: true, seconds));
    }

    public static Heard Walk(
        string step, string room, Vector3 point, Layout layout, int steps = Steps, bool music = false, float tail = 1)
    {
        using var studio = new Studio(room: room);
        Build(studio, layout, point);

        if (music)
            studio.Mixer.Music.Play(MusicNames.Chase);

        var moments = Enumerable.Range(0, steps)
            .Select(i => (i * StepSeconds, (Action)(() => studio.Mixer.Play(step, SoundPlace.At(point)))));
        return studio.Record(moments, tail);
    }

    private static void Build(Studio studio, Layout layout, Vector3 point)
    {
        const float thick = RoomPlan.WallThickness;
        const float jamb = 0.8f;
        switch (layout)
        {
            case Layout.Wall:
                studio.AddWall(point.Z / 2);
                break;
            case Layout.Corner:
                studio.Build(
                    (new(-1 - thick, -4), new(-1, 4 + thick)),
                    (new(1, -4), new(1 + thick, 2)),
                    (new(-1, 4), new(9, 4 + thick)),
                    (new(1, 2 - thick), new(9, 2)));
                break;
            case Layout.Doorway:
                studio.Build(
                    (new(-10, 2.5f), new(jamb, 2.5f + thick)),
                    (new(jamb + RoomPlan.DoorWidth, 2.5f), new(10, 2.5f + thick)));
                break;
        }
    }

    /// <summary>The spot, along a line of them, from which his way round to the ears is as long as in front.</summary>
    private static Vector3 AsFarRound(Layout layout, Func<float, Vector3> spot, float low, float high)
    {
        using var studio = new Studio();
        Build(studio, layout, Front);
        for (var i = 0; i < 30; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = studio.WayTo(spot(middle)) < Distance ? (middle, high) : (low, middle);
        }

        return spot((low + high) / 2);
    }
}
