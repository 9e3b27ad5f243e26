namespace Quorvane.Engine.Scenes;

/// <summary>
/// The base of interfaces that only components implement, for callers that need the object behind one.
/// </summary>
public interface IComponent
{
    SceneObject Owner { get; }

    Transform Transform { get; }

    bool IsDestroyed { get; }
}
