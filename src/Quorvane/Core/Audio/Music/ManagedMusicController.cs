/*
 * Hands music requests to the world mixer's music player, which holds the current song, so no
 * playback state is kept here.
 */
namespace Quorvane.Game.Audio;

public sealed class ManagedMusicController : Component, IMusicController
{
    private const float FadeUpSeconds = 2;

    public MixSnapshot? pausedSnapshot;
    public MixSnapshot? unPausedSnapshot;

    public event Action? OnStopMusic;

    public event Action? OnPlayMusic;

    private MusicPlayer Music => World.Mixer.Music;

    public void StartPlaylist(string musicName)
    {
        Music.Play(musicName);
        OnPlayMusic?.Invoke();
    }

    /// <summary>
    /// Raises no OnPlayMusic even when the song changes, unlike StartPlaylist.
    /// </summary>
    public void ChangeMusic(string musicName)
    {
        if (Music.CurrentSong != musicName)
            Music.Play(musicName);

        // The same song needs this too, since an earlier fade may have left it at 0.1.
        FadeCurrentMusic(1, FadeUpSeconds);
    }

    public void FadeCurrentMusic(float vol, float fadeTime) => Music.FadeTo(vol, fadeTime);

    public void StopMusic()
    {
        Music.Stop();
        OnStopMusic?.Invoke();
    }

    public void FilterCurrentMusic(float fadeTime) => pausedSnapshot?.TransitionTo(fadeTime);

    public void UnFilterCurrentMusic(float fadeTime) => unPausedSnapshot?.TransitionTo(fadeTime);
}
