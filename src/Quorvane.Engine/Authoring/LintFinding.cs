namespace Quorvane.Engine.Authoring;

/// <summary>One fault in authored data: where it was built from, the object's path, and what is wrong.</summary>
public sealed record LintFinding(string Source, string Path, string Problem)
{
    public override string ToString() => $"{Source}: {Path}: {Problem}";
}
