/*
 * Plays the songs of one chosen playlist in turn through the mixer. Play looks up a playlist
 * registered by Add and starts its first song; each Advance then moves the volume fade, passes the
 * voices to the mixer and starts the next song when the current one has ended. A replaced song
 * stays among the voices, so its fade-out is still advanced beside the new song.
 */
namespace Quorvane.Engine.Audio;

/// <summary>Plays one playlist at a time. Its volume carries over from one playlist to the next.</summary>
public sealed class MusicPlayer
{
    private const float CrossFadeSeconds = 0.6f;

    private readonly Mixer mixer;
    private readonly Dictionary<string, Playlist> playlists = [];
    private readonly List<Voice> voices = [];
    private Fader volume = new(1);
    private Playlist? playlist;
    private Voice? song;
    private int songIndex;

    internal MusicPlayer(Mixer mixer) => this.mixer = mixer;

    public IReadOnlyCollection<Playlist> Playlists => playlists.Values;

    public string? CurrentSong => song?.Sound.Name;

    /// <summary>The volume that the game fades.</summary>
    public float Volume => volume.Value;

    /// <summary>The volume that the player chose.</summary>
    public float MasterVolume { get; set; } = 1;

    public bool IsPaused { get; set; }

    public bool IsMuted { get; set; }

    public void Add(Playlist newPlaylist) => playlists[newPlaylist.Name] = newPlaylist;

    /// <summary>Starts from the first song, fading out whatever played. An unknown name plays nothing.</summary>
    public void Play(string playlistName)
    {
        song?.Stop(Volume > 0 ? CrossFadeSeconds : 0);
        playlist = playlists.GetValueOrDefault(playlistName);
        StartSong(0);
    }

    public void FadeTo(float target, float seconds) => volume.FadeTo(target, seconds);

    public void Stop()
    {
        voices.ForEach(static voice => voice.Stop());
        (playlist, song) = (null, null);
    }

    internal void Advance(float seconds)
    {
        var wasAudible = Volume > 0;
        volume.Advance(seconds);
        // Only the step from audible to silent ends the playlist; one started at zero volume lives
        // on to be faded up.
        if (wasAudible && Volume <= 0 && playlist is { EndsWhenFadedOut: true })
            Stop();

        mixer.Advance(voices, seconds, IsMuted ? 0 : Volume * MasterVolume, IsPaused);
        if (song is { IsPlaying: false })
            StartSong(songIndex + 1);
    }

    private void StartSong(int index)
    {
        // Cleared first, so that an unknown or empty playlist leaves no current song for Advance
        // to follow.
        song = null;
        if (playlist is not { Songs.Length: > 0 })
            return;

        // Wraps round: after the last of three songs, index 3 becomes 0.
        songIndex = index % playlist.Songs.Length;
        var isOnlySong = playlist.Songs.Length == 1;
        var group = new SoundGroup(playlist.Name, playlist.Bus) { Gain = playlist.Gain, Loops = isOnlySong };
        song = new Voice(group, playlist.Songs[songIndex], mixer.Bus(playlist.Bus), default, 1, 1, 0);
        voices.Add(song);
    }
}
