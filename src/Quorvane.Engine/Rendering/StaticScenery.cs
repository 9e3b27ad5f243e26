namespace Quorvane.Engine.Rendering;

public static class StaticScenery
{
    /// <summary>Marks the object, and all that is below it now, as never moving.</summary>
    public static SceneObject AsStatic(this SceneObject tree)
    {
        tree.IsStatic = true;
        for (var i = 0; i < tree.Children.Count; i++)
            tree.Children[i].AsStatic();

        return tree;
    }
}
