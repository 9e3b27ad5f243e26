namespace Quorvane.Engine.Rendering;

public static class StaticScenery
{
    /// <summary>Marks the object, and all that is below it now, as never moving.</summary>
    public static SceneObject AsStatic(this SceneObject tree)
    {
        foreach (var member in tree.Tree(includeInactive: true))
            member.IsStatic = true;

        return tree;
    }
}
