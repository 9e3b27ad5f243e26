namespace Quorvane.Engine.Scenes;

/// <summary>A function that builds an object tree, anew at each call.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is never spawned, for reading the authored settings.</summary>
    public SceneObject Sample => field ??= build();

    public SceneObject Build() => build();
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : class
{
    /// <summary>The component of the unspawned <see cref="Template.Sample"/>.</summary>
    public T Settings => Sample.Require<T>();
}
