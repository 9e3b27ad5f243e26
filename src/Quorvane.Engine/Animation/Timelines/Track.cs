namespace Quorvane.Engine.Animation;

/// <summary>One line of a <see cref="Timeline"/>. Times are seconds from the timeline's start.</summary>
public abstract class Track
{
    /// <summary>Before the first frame of a play.</summary>
    internal virtual void Begin(TimelinePlayer player) { }

    /// <summary>Puts things as they are at that time.</summary>
    internal virtual void Show(float time) { }

    /// <summary>Sets off what the playhead passed in this frame, after every track has been shown.</summary>
    internal virtual void Pass(TimelinePlayer player, Playhead playhead) { }

    /// <summary>The play was stopped before its end, or after it.</summary>
    internal virtual void Cancel() { }
}
