/*
 * Turns the sound sheet into takes, each rendered in a Studio of its own, so that no take hears
 * another's sounds or music. Every and Playlists are lazy parallel queries: nothing renders until
 * a caller enumerates them, and AsOrdered hands the takes back in the sheet's order.
 */
using Maze.Content.Sounds;

namespace Maze.Playtest.Sounds;

/// <summary>Every variation of every sound, played once and unplaced, and a stretch of every playlist.</summary>
internal static class Recordings
{
    private const float TailSeconds = 0.5f;
    private const float SongSeconds = 40;

    public static IEnumerable<(string Name, Heard Heard)> Every() =>
        SoundSheet.Groups
            .SelectMany(group => group.Variations.Select(sound => (Group: group, Sound: sound)))
            .AsParallel()
            .AsOrdered()
            .Select(each => (each.Sound.Name, Once(each.Group, each.Sound)));

    public static IEnumerable<(string Name, Heard Heard)> Playlists() =>
        SoundSheet.Playlists.AsParallel().AsOrdered().Select(playlist => (playlist.Name, Song(playlist.Name)));

    public static Heard Song(string playlist, float seconds = SongSeconds)
    {
        using var studio = new Studio();
        studio.Mixer.Music.Play(playlist);
        var length = studio.Mixer.Music.Playlists.First(each => each.Name == playlist).Songs[0].Seconds;
        return studio.Record(MathF.Min(seconds, length));
    }

    private static Heard Once(SoundGroup group, Sound sound)
    {
        const string take = "Take";
        using var studio = new Studio();
        // With this one variation and no pitch spread in the group, Play has nothing left to
        // choose.
        studio.Add(group with { Name = take, Variations = [sound], PitchSpread = 0 });
        studio.Mixer.Play(take);
        // A loop gets no tail: a loop of 3 s records 3 s, any other sound of 3 s records 3.5 s.
        return studio.Record(sound.Seconds + (group.Loops ? 0 : TailSeconds));
    }
}
