namespace Maze.Game.Generation;

/// <summary>The cells of one level: which are still free, and where a room fits.</summary>
public interface IGrid : IComponent
{
    IGridData Data { get; }

    INavMeshService NavMeshService { get; }

    /// <summary>Without the margin.</summary>
    int CellAmount { get; }

    /// <summary>The nearest cell that keeps the offsets and the margin from the edges.</summary>
    ICell GetClampedCell(int x, int y, int xOffset, int yOffset);

    void Initialize(IGridData data);

    void UpdateSpace(GridSpace space, bool available);

    /// <summary>
    /// Puts the cells' objects on their layers; taken cells differ only <paramref name="forNavMesh"/>.
    /// </summary>
    void UpdateGridLayer(bool forNavMesh);

    /// <summary>Frees every cell.</summary>
    void Reset();

    void Destroy();

    /// <summary>Whether the cell lies within the grid and is free.</summary>
    bool IsFree(int x, int y, bool ignoreMargin);

    /// <summary>Whether the room's footprint, with its origin on that cell, lies on free cells of the grid.</summary>
    bool Fits(IMazeRoom room, int x, int y, int rotation, bool ignoreMargin);

    /// <summary>The room's footprint with its origin on that cell, if it fits there.</summary>
    GridSpace? GetConnectedRoomSpace(IMazeRoom room, ICell newOrigin, int rotation, bool ignoreMargin);

    /// <summary>
    /// A free footprint at one of the room's rotations, if one turns up within a fixed number of tries.
    /// </summary>
    GridSpace? GetRandomSpaceForRoom(IMazeRoom room, bool allowBlockingDoors, bool ignoreMargin);
}
