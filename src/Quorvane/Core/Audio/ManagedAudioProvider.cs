/*
 * Turns the game's sound calls into calls on the world's mixer. The play methods differ only in
 * the place they pass to one private method, which wraps the voice or answers null. Music is
 * controlled through its own bus and effects through a configurable list of buses, while pausing
 * everything acts on the whole mixer. Volumes take one of two routes, chosen by a flag at each
 * call. From its start the component also ties the music's pause to the advertisement events.
 */
using Quorvane.Monetization.Ads;

namespace Quorvane.Game.Audio;

/// <summary>Plays the game's sounds on the world's mixer, and holds the music while an advertisement shows.</summary>
public sealed class ManagedAudioProvider : Component, IAudioProvider
{
    private const float SnapshotSeconds = 0.2f;
    /// <summary>
    /// Stands in for zero volume, whose logarithm would be negative infinity.
    /// </summary>
    private const float SilenceDecibels = -144;

    /// <summary>
    /// A snapshot left null makes its setter do nothing, so the current mix stays.
    /// </summary>
    public MixSnapshot? normalPostEffects;
    public MixSnapshot? hiddenPostEffects;
    public MixSnapshot? noPausedPostEffects;
    public MixSnapshot? pausedPostEffects;

    /// <summary>The buses that are paused and muted as "sound".</summary>
    public List<string> soundBuses = [];

    /// <summary>Sets volumes through the named levels below, rather than through the master volumes.</summary>
    public bool useMixer;

    public Submix sfxMixer = new();

    /// <summary>Carries the music and the unplaced effects.</summary>
    public Submix musicMixer = new();

    /// <summary>
    /// Read only when useMixer is set; the first belongs to sfxMixer, the other two to musicMixer.
    /// </summary>
    public string mixerSFXVolumeName = "";
    public string mixer2DSFXVolumeName = "";
    public string mixerMusicVolumeName = "";

    [Inject] private IAdsService ads = null!;

    private Mixer Mixer => World.Mixer;

    /// <summary>
    /// The default place marks the sound as unplaced.
    /// </summary>
    public IAudioResult? PlaySound(string? soundName, float vol = 1, float pitch = 1, float delay = 0) =>
        Play(soundName, default, vol, pitch, delay);

    public IAudioResult? Play3DSoundAtTransform(
        string? soundName, Transform t, float vol = 1, float pitch = 1, float delay = 0) =>
        Play(soundName, SoundPlace.At(t), vol, pitch, delay);

    public IAudioResult? Play3DSoundFollowingTransform(
        string? soundName, Transform t, float vol = 1, float pitch = 1, float delay = 0) =>
        Play(soundName, SoundPlace.Following(t), vol, pitch, delay);

    public IAudioResult? Play3DSoundAtPosition(
        string? soundName, Vector3 pos, float vol = 1, float pitch = 1, float delay = 0) =>
        Play(soundName, SoundPlace.At(pos), vol, pitch, delay);

    public void Stop3DSoundOfTransform(string soundName, Transform t) => Mixer.Stop(t, soundName);

    public void StopAll3DSoundOfTransform(Transform t) => Mixer.Stop(t);

    public void StopSound(string sound) => Mixer.Stop(sound);

    public void StopSoundWithFade(string sound, float t) => Mixer.Stop(sound, t);

    public void StopAll() => Mixer.StopAll();

    /// <summary>
    /// Acts only on the listed buses, so an empty list pauses nothing, and the music's own flag
    /// isn't touched.
    /// </summary>
    public void PauseSound() => soundBuses.ForEach(bus => Mixer.Bus(bus).IsPaused = true);

    public void UnPauseSound() => soundBuses.ForEach(bus => Mixer.Bus(bus).IsPaused = false);

    public void MuteSound() => soundBuses.ForEach(bus => Mixer.Bus(bus).IsMuted = true);

    public void UnMuteSound() => soundBuses.ForEach(bus => Mixer.Bus(bus).IsMuted = false);

    public void PauseMusic() => Mixer.Music.IsPaused = true;

    public void UnPauseMusic() => Mixer.Music.IsPaused = false;

    public void MuteMusic() => Mixer.Music.IsMuted = true;

    public void UnMuteMusic() => Mixer.Music.IsMuted = false;

    /// <summary>
    /// Sets the mixer's overall flag and leaves the flags of the single buses alone, so a bus
    /// paused by itself is still marked so after UnpauseEverything.
    /// </summary>
    public void PauseEverything()
    {
        SetPausedPostEffects();
        Mixer.IsPaused = true;
    }

    public void UnpauseEverything()
    {
        SetNoPausedPostEffects();
        Mixer.IsPaused = false;
    }

    public void SetNormalPostEffects() => normalPostEffects?.TransitionTo(SnapshotSeconds);

    public void SetHiddenPostEffects() => hiddenPostEffects?.TransitionTo(SnapshotSeconds);

    public void SetPausedPostEffects() => pausedPostEffects?.TransitionTo(SnapshotSeconds);

    public void SetNoPausedPostEffects() => noPausedPostEffects?.TransitionTo(SnapshotSeconds);

    public void SetMusicVolume(float v)
    {
        if (useMixer)
            musicMixer.SetLevel(mixerMusicVolumeName, Decibels(v));
        else
            Mixer.Music.MasterVolume = v;
    }

    public void SetSoundVolume(float v)
    {
        // Effects are split over two submixes, placed and unplaced, so both levels must change
        // together or one kind would keep its old loudness.
        if (useMixer)
        {
            sfxMixer.SetLevel(mixerSFXVolumeName, Decibels(v));
            musicMixer.SetLevel(mixer2DSFXVolumeName, Decibels(v));
        }
        else
        {
            Mixer.MasterVolume = v;
        }
    }

    /// <summary>
    /// Detaches the owner from its parent.
    /// </summary>
    protected override void OnCreate() => Owner.SetParent(null);

    protected override void OnStart()
    {
        // PauseMusic and UnPauseMusic write one flag and keep no count, so the latest call
        // decides, whether it came from an advertisement or from the game.
        Listen(() => ads.OnAdStarted += PauseMusic, () => ads.OnAdStarted -= PauseMusic);
        Listen(() => ads.OnAdClosed += UnPauseMusic, () => ads.OnAdClosed -= UnPauseMusic);
    }

    /// <summary>
    /// Converts a linear volume to decibels: 1 gives 0, 0.5 about -6 and 0.1 gives -20. Zero and
    /// negative values take the silence level, and values above 1 come out positive, as nothing is
    /// clamped.
    /// </summary>
    private static float Decibels(float volume) => volume > 0 ? 20 * MathF.Log10(volume) : SilenceDecibels;

    /// <summary>
    /// The name is tested first, so a null or empty one never reaches the mixer. A null voice from
    /// the mixer becomes a null result, which keeps the interface's promise for sounds that didn't
    /// play.
    /// </summary>
    private ManagedAudioItemResult? Play(string? soundName, SoundPlace place, float volume, float pitch, float delay) =>
        !string.IsNullOrEmpty(soundName) && Mixer.Play(soundName, place, volume, pitch, delay) is { } voice
            ? new ManagedAudioItemResult(voice)
            : null;
}
