namespace Quorvane.Engine.Authoring;

/// <summary>
/// Names a checkable event. Such events are made on first mention, so a misspelt name is a new event: one that nothing
/// achieves is never seen to happen, and one that nothing watches has no effect.
/// </summary>
public sealed class CheckableEventAttribute : NameAttribute
{
    /// <summary>True where the owner achieves or fails the event; false where it watches for it.</summary>
    public bool Achieves { get; init; }
}
