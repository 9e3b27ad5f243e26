namespace Quorvane.Engine.Authoring;

/// <summary>Names an object tag. A tag that no object carries makes a search or a test that never succeeds.</summary>
public sealed class TagAttribute : NameAttribute
{
    /// <summary>True where the owner gives the tag to an object at run time, rather than looking for it.</summary>
    public bool Gives { get; init; }
}
