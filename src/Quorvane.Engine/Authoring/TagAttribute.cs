namespace Quorvane.Engine.Authoring;

/// <summary>Names an object tag. A tag that no object carries makes a search or a test that never succeeds.</summary>
public sealed class TagAttribute : NameAttribute
{
    public override string Kind => "tag";
}
