namespace Quorvane.Game.Puzzles.Board;

/// <summary>One row of a board, its columns in order.</summary>
public sealed record SquaresList
{
    public List<BoardSquare> Squares = [];
}
