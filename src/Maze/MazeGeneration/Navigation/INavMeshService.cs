namespace Maze.Game.Generation;

/// <summary>The navigation mesh of one level.</summary>
public interface INavMeshService
{
    /// <summary>The last path asked for.</summary>
    NavPath? Path { get; }

    /// <summary>Bakes the mesh anew over the level as it stands.</summary>
    void CalculateNavMesh();

    bool CalculatePath(Vector3 start, Vector3 end);
}
