namespace Quorvane.Game.Audio;

/// <summary>A sound that was started.</summary>
public interface IAudioResult
{
    bool IsPlayed { get; }

    bool IsScheduled { get; }

    Voice Source { get; }
}
