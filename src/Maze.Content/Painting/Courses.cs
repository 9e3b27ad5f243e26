namespace Maze.Content.Painting;

/// <summary>A point of a surface laid in rows: bricks, tiles, plates, planks.</summary>
/// <param name="Column">Which piece of its row it lies on.</param>
/// <param name="Row">Which row, from the bottom.</param>
/// <param name="Offset">From the middle of its piece, in metres.</param>
/// <param name="Half">Half the size of a piece, in metres.</param>
public readonly record struct Courses(int Column, int Row, Vector2 Offset, Vector2 Half)
{
    /// <summary>To the nearest joint, in metres.</summary>
    public float FromJoint => MathF.Min(Half.X - MathF.Abs(Offset.X), Half.Y - MathF.Abs(Offset.Y));

    /// <summary>
    /// Divides a tile of that size in metres; <paramref name="stagger"/> shifts every second row, in pieces.
    /// </summary>
    public static Courses At(float u, float v, Vector2 size, int columns, int rows, float stagger = 0)
    {
        var (row, y) = Noise.Split(v, rows);
        var (column, x) = Noise.Split(u + row % 2 * stagger / columns, columns);
        var piece = size / new Vector2(columns, rows);
        return new Courses(column, row, new Vector2(x - 0.5f, y - 0.5f) * piece, piece / 2);
    }

    /// <summary>A number from 0 to 1 that is the same all over one piece.</summary>
    public float Random(int seed = 0) => Noise.Hash(Column, Row, seed);
}
