/*
 * Holds a grid cell's coordinates, its availability and the transform of its marker, once one is
 * built.
 */
namespace Maze.Game.Generation;

public sealed class Cell(int x, int y) : ICell
{
    public Transform? Transform { get; set; }

    public int X => x;

    public int Y => y;

    /// <summary>
    /// Counted in cells, with y along the z axis; Grid multiplies it by the cell size.
    /// </summary>
    public Vector3 Position => new(x, 0, y);

    public bool IsAvailable { get; private set; } = true;

    public void SetAvailability(bool b) => IsAvailable = b;

    public bool IsAt(ICell other) => x == other.X && y == other.Y;

    public override string ToString() => $"[{x},{y}]";
}
