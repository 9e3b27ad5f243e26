namespace Quorvane.Game.Audio;

/// <summary>The game's one door to sound. Sounds go by name; a play call answers null when nothing played.</summary>
public interface IAudioProvider
{
    IAudioResult? PlaySound(string? soundName, float vol = 1, float pitch = 1, float delay = 0);

    /// <summary>Plays where the transform is now.</summary>
    IAudioResult? Play3DSoundAtTransform(
        string? soundName, Transform t, float vol = 1, float pitch = 1, float delay = 0);

    IAudioResult? Play3DSoundFollowingTransform(
        string? soundName, Transform t, float vol = 1, float pitch = 1, float delay = 0);

    IAudioResult? Play3DSoundAtPosition(
        string? soundName, Vector3 pos, float vol = 1, float pitch = 1, float delay = 0);

    void Stop3DSoundOfTransform(string soundName, Transform t);

    void StopAll3DSoundOfTransform(Transform t);

    void StopSound(string sound);

    void StopSoundWithFade(string sound, float t);

    /// <summary>Stops the music too.</summary>
    void StopAll();

    void PauseSound();

    void UnPauseSound();

    void PauseMusic();

    void UnPauseMusic();

    void PauseEverything();

    void UnpauseEverything();

    void SetNormalPostEffects();

    /// <summary>The mix as heard from inside a hiding place.</summary>
    void SetHiddenPostEffects();

    void SetPausedPostEffects();

    void SetNoPausedPostEffects();

    void MuteMusic();

    void UnMuteMusic();

    void MuteSound();

    void UnMuteSound();

    /// <summary>From 0 to 1.</summary>
    void SetMusicVolume(float v);

    /// <summary>From 0 to 1.</summary>
    void SetSoundVolume(float v);
}
