/*
 * Plays a tone from one playlist, then asks for another that is silent, unknown or empty, so that
 * whatever is still heard afterwards can only be the tail of the first song.
 */
using static Quorvane.Engine.Tests.Audio.Listening;
using static Quorvane.Engine.Tests.Audio.Recording;

namespace Quorvane.Engine.Tests.Audio;

public class MusicTests
{
    [Theory]
    [InlineData(false, 0.2f, 0.32f)]
    [InlineData(true, 0, 1e-4f)]
    public void Another_playlist_fades_the_song_out_over_a_moment_or_cuts_it_if_the_music_was_faded_out(
        bool fadedOut, float least, float most)
    {
        using var world = new TestWorld();
        var music = world.World.Mixer.Music;
        music.Add(new Playlist("Loud", "Music", Recorded("Loud", 1, frame => MathF.Sin(MathF.Tau * frame / 100) / 2)));
        music.Add(new Playlist("Hush", "Music", Recorded("Hush", 1, _ => 0)));
        music.Play("Loud");
        Peaks(world, 0.3f);

        if (fadedOut)
            music.FadeTo(0, 0);

        music.Play("Hush");
        // Turned back up at once, so that a song still running under the faded-out music would be
        // heard again; the limit of 1e-4 shows that it was cut.
        music.FadeTo(1, 0);

        // Halfway through a fade of 0.6 s.
        Peaks(world, 0.25f);
        Assert.InRange(Peaks(world, 0.1f).X, least, most);
        // With this, 0.25 + 0.1 + 0.3 s have gone by, past the end of the 0.6 s fade.
        Peaks(world, 0.3f);
        Near.Equal(0, Peaks(world, 0.2f).X);
        Assert.Equal("Hush", music.CurrentSong);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Empty")]
    public void An_unknown_or_empty_playlist_plays_nothing_and_the_song_before_it_fades_out(string name)
    {
        using var world = new TestWorld();
        var music = world.World.Mixer.Music;
        music.Add(new Playlist("Songs", "Music", Recorded("Song", 1, frame => MathF.Sin(MathF.Tau * frame / 100) / 2)));
        music.Add(new Playlist("Empty", "Music"));
        music.Play("Songs");
        Peaks(world, 0.2f);

        music.Play(name);
        // Longer than the 0.6 s fade, so the window after it must be silent.
        Peaks(world, 0.7f);

        Assert.Null(music.CurrentSong);
        Near.Equal(0, Peaks(world, 0.2f).X);
    }
}
