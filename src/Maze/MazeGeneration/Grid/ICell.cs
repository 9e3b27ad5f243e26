namespace Maze.Game.Generation;

/// <summary>A square of the grid, or just a pair of coordinates. Y runs along the world's z.</summary>
public interface ICell
{
    /// <summary>The cell's scene object; only the cells of a grid have one.</summary>
    Transform? Transform { get; set; }

    int X { get; }

    int Y { get; }

    /// <summary>The coordinates as (x, 0, y); not a world position.</summary>
    Vector3 Position { get; }

    bool IsAvailable { get; }

    void SetAvailability(bool b);

    bool IsAt(ICell other);
}
