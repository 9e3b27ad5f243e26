namespace Quorvane.Engine.Authoring;

/// <summary>
/// Names a state or clip of a figure's animator: by default the nearest animator, on the field's object, above it or below it.
/// </summary>
public sealed class ClipAttribute : NameAttribute
{
    /// <summary>The field of the same component that holds the animator, where it is not the nearest one.</summary>
    public string? Animator { get; init; }
}
