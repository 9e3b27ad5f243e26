/*
 * Checks the sheet of sounds against the constants that name them, then examines the samples of
 * each recording. Faults splits a recording into its channels and yields a line of text for each
 * check that fails, so a failed test lists all the bad recordings at once. Joins serves it for the
 * sounds that loop.
 */
using Maze.Content.Sounds;

namespace Maze.Tests.Content.Sounds;

public class SoundSheetTests
{
    [Fact]
    public void Every_name_has_one_sound_and_every_playlist_its_song()
    {
        var names = typeof(SoundNames).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        string[] music = [MusicNames.Menu, MusicNames.Chase, .. MusicNames.Ambient];

        // Sorting both sides ignores order but keeps duplicates, so a missing, an extra and a
        // doubled name all fail.
        Assert.Equal(names.Order(), SoundSheet.Groups.Select(group => group.Name).Order());
        Assert.Equal(music.Order(), SoundSheet.Playlists.Select(playlist => playlist.Name).Order());
        Assert.All(SoundSheet.Playlists, playlist => Assert.Equal(playlist.Name, playlist.Songs.Single().Name));
    }

    [Fact]
    public void Every_recording_is_whole_and_clean()
    {
        // Songs are judged as loops, whatever their playlist; other sounds go by the flag of their
        // group.
        var recordings = SoundSheet.Groups
            .SelectMany(group => group.Variations.Select(sound => (Sound: sound, group.Loops)))
            .Concat(SoundSheet.Playlists.Select(playlist => (Sound: playlist.Songs[0], Loops: true)));

        Assert.Empty(recordings.AsParallel().SelectMany(each => Faults(each.Sound, each.Loops)).ToList());
    }

    private static IEnumerable<string> Faults(Sound sound, bool loops)
    {
        var interleaved = sound.Samples.ToArray();
        for (var channel = 0; channel < sound.Channels; channel++)
        {
            // Samples of the channels alternate: with two channels, the even indexes are the left
            // and the odd ones the right.
            var samples = interleaved
                .Where((_, index) => index % sound.Channels == channel)
                .Select(sample => (float)sample / short.MaxValue)
                .ToArray();
            var peak = samples.Max(MathF.Abs);
            (bool Holds, string Fault)[] checks =
            [
                (MathF.Abs(samples.Length - sound.Seconds * sound.SampleRate) <= 1, "is not as long as it says"),
                (peak > 0.05f, "is silent, as it is when a recipe makes a NaN"),
                (peak < 0.98f, "clips"),
                (MathF.Abs(samples.Average()) < 0.002f, "has an offset"),
                (loops ? Joins(samples) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.002f, "clicks"),
            ];
            foreach (var (_, fault) in checks.Where(check => !check.Holds))
                yield return $"{sound.Name} {fault}";
        }
    }

    /// <summary>The step across the seam is no greater than those on either side of it.</summary>
    private static bool Joins(float[] samples)
    {
        var seam = MathF.Abs(samples[0] - samples[^1]);
        // If the greatest step near either end is 0.01, the seam may be up to 0.013. The slices
        // need at least 200 samples in a channel.
        return seam <= 1.2f * MathF.Max(GreatestStep(samples[..200]), GreatestStep(samples[^200..])) + 0.001f;

        static float GreatestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
    }
}
