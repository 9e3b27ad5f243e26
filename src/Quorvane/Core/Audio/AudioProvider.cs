/*
 * Finds a voice by looking up a child of the owner by sound name and starting the source on it.
 * The members fall into three groups: the unplaced play call works, the targeted stops and the
 * pause-everything pair return without effect, and the rest throw. Callers can therefore run those
 * stops and that pair against this provider, but must not reach for placed sounds, volumes, mutes
 * or snapshots.
 */
namespace Quorvane.Game.Audio;

/// <summary>
/// The least a scene can get by with: it plays the sound source of the child that is named like the sound, and
/// refuses whatever needs a mix.
/// </summary>
public sealed class AudioProvider : Component, IAudioProvider
{
    /// <summary>
    /// Builds a new exception at each read, so every throw carries its own stack trace.
    /// </summary>
    private static NotSupportedException Refusal => new($"{nameof(AudioProvider)} only plays unplaced sounds.");

    /// <summary>
    /// A missing child, a child without a source, or a source that yields no voice each ends the
    /// chain in null. Only the name takes part in the lookup and the play call.
    /// </summary>
    public IAudioResult? PlaySound(string? soundName, float vol = 1, float pitch = 1, float delay = 0) =>
        Owner.Child(soundName ?? "")?.Get<SoundSource>()?.Play() is { } voice ? new AudioItemResult(voice) : null;

    /// <summary>
    /// Placed sounds can't be started here, so there is none to stop.
    /// </summary>
    public void Stop3DSoundOfTransform(string soundName, Transform t) { }

    public void StopAll3DSoundOfTransform(Transform t) { }

    public void StopSound(string sound) { }

    public void StopSoundWithFade(string sound, float t) { }

    public void PauseEverything() { }

    public void UnpauseEverything() { }

    /// <summary>
    /// Throws whatever the name is, even null, so a caller can't treat this as a sound that merely
    /// didn't play.
    /// </summary>
    public IAudioResult? Play3DSoundAtTransform(
        string? soundName, Transform t, float vol = 1, float pitch = 1, float delay = 0) =>
        throw Refusal;

    public IAudioResult? Play3DSoundFollowingTransform(
        string? soundName, Transform t, float vol = 1, float pitch = 1, float delay = 0) =>
        throw Refusal;

    public IAudioResult? Play3DSoundAtPosition(
        string? soundName, Vector3 pos, float vol = 1, float pitch = 1, float delay = 0) =>
        throw Refusal;

    public void StopAll() => throw Refusal;

    public void PauseSound() => throw Refusal;

    public void UnPauseSound() => throw Refusal;

    public void PauseMusic() => throw Refusal;

    public void UnPauseMusic() => throw Refusal;

    public void SetNormalPostEffects() => throw Refusal;

    public void SetHiddenPostEffects() => throw Refusal;

    public void SetPausedPostEffects() => throw Refusal;

    public void SetNoPausedPostEffects() => throw Refusal;

    public void MuteMusic() => throw Refusal;

    public void UnMuteMusic() => throw Refusal;

    public void MuteSound() => throw Refusal;

    public void UnMuteSound() => throw Refusal;

    public void SetMusicVolume(float v) => throw Refusal;

    public void SetSoundVolume(float v) => throw Refusal;
}
