namespace Maze.Content.Surfaces;

/// <summary>The squares of the one texture that all furniture shares, row by row from the bottom left.</summary>
public enum Swatch
{
    // Pale substances, which take their colour from the vertices.
    Polished,
    Sawn,
    Painted,
    Cloth,
    Leather,
    Bright,
    Rusty,
    Glazed,
    Matt,
    Marble,

    // Pictures.
    Widow,
    Founder,
    Child,
    Moor,
    ClockFace,
    Gauge,
    Notice,
    Mirror,
    Rug,
    Hazard,
}
