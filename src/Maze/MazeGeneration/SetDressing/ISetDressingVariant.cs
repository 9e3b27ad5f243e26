namespace Maze.Game.Generation;

/// <summary>One alternative of a group of props.</summary>
public interface ISetDressingVariant
{
    event Action<ISetDressingVariant>? OnIsolate;

    event Action? OnCancelIsolate;

    SceneObject GameObject { get; }

    /// <summary>Activates it and marks its meshes as static scenery.</summary>
    void Configure();

    /// <summary>
    /// Lays a flat shadow under each solid prop of some size. The room must stand at the world origin.
    /// </summary>
    void SetShadow(Template shadowPrefab);

    /// <summary>Asks the group to preview this variant alone.</summary>
    void Isolate();

    void CancelIsolate();
}
