namespace Quorvane.Game.Audio;

public interface IMusicController
{
    event Action? OnStopMusic;

    event Action? OnPlayMusic;

    void StartPlaylist(string musicName);

    /// <summary>Switches to that music unless it plays already, and fades it up either way.</summary>
    void ChangeMusic(string musicName);

    void FadeCurrentMusic(float vol, float fadeTime);

    void StopMusic();

    /// <summary>Muffles the music, as behind the pause menu.</summary>
    void FilterCurrentMusic(float fadeTime);

    void UnFilterCurrentMusic(float fadeTime);
}
