namespace Quorvane.Engine.Audio;

/// <summary>One playing of a sound. Its life and its fades run on unscaled frame time, heard or not.</summary>
public sealed class Voice
{
    private Fader volume;
    private float elapsed;
    private float? secondsToStop;

    internal Voice(SoundGroup group, Sound sound, Bus bus, SoundPlace place, float volume, float pitch, float delay)
    {
        (Group, Sound, Bus, Place, Pitch, Delay) = (group, sound, bus, place, pitch, delay);
        this.volume = new Fader(volume);
    }

    public SoundGroup Group { get; }

    public Sound Sound { get; }

    public Bus Bus { get; }

    public SoundPlace Place { get; }

    public float Pitch { get; set; }

    /// <summary>A voice at volume 0 lives on.</summary>
    public float Volume
    {
        get => volume.Value;
        set => volume.FadeTo(value, 0);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>It was cut off, rather than having run to its end.</summary>
    internal bool WasStopped { get; private set; }

    internal float Delay { get; private set; }

    /// <summary>Where an unplaced voice stands between the ears: -1 is left, 1 right.</summary>
    public float Pan { get; internal set; }

    /// <summary>How much it is muffled now, from 0 to 1, easing to that of its way; unknown before its first frame.</summary>
    internal float? Occlusion { get; set; }

    /// <summary>How it reached the listener when last they were checked.</summary>
    public SoundWay Way { get; internal set; }

    /// <summary>The loop that scattered it: it is heard at that loop's volume, and ends with it.</summary>
    internal Voice? Scatterer { get; set; }

    /// <summary>Seconds until the loop scatters its next sound.</summary>
    internal float? NextScatter { get; set; }

    /// <summary>The host has been asked for its samples. Each further request would tie up another thread.</summary>
    internal bool IsAwaitingSamples { get; set; }

    internal Playback? Playback { get; set; }

    public void FadeTo(float target, float seconds) => volume.FadeTo(target, seconds);

    /// <summary>Fades out over that many seconds, then ends.</summary>
    public void Stop(float fadeSeconds = 0)
    {
        volume.FadeTo(0, fadeSeconds);
        secondsToStop = fadeSeconds;
        if (fadeSeconds <= 0)
            (IsPlaying, WasStopped) = (false, true);
    }

    internal void Advance(float seconds, bool paused)
    {
        volume.Advance(seconds);
        secondsToStop -= seconds;
        if (secondsToStop <= 0
            || (Group.Loops && Place is { Follows: true, Emitter.Owner.IsDestroyed: true })
            || Scatterer is { IsPlaying: false })
            Stop();

        if (paused)
            return;

        if (Delay > 0)
            Delay -= seconds;
        else
            elapsed += seconds * Pitch;

        if (elapsed >= Sound.Seconds && !Group.Loops)
            IsPlaying = false;
    }
}
