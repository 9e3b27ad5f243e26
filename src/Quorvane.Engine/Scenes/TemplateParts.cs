namespace Quorvane.Engine.Scenes;

/// <summary>Keeps a template one expression, even where its parts refer to each other.</summary>
public static class TemplateParts
{
    /// <summary>Names a part in passing: <c>new Label().As(out var title)</c>.</summary>
    public static T As<T>(this T part, out T name) where T : class => name = part;

    /// <summary>Adds components to an object that a builder has made.</summary>
    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            target.Add(component);

        return target;
    }

    /// <summary>Adds children to an object that a builder has made.</summary>
    public static SceneObject With(this SceneObject target, params IEnumerable<SceneObject> children)
    {
        target.Add(children);
        return target;
    }
}
