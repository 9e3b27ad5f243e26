namespace Quorvane.Game.Puzzles.Board;

/// <summary>A grid of squares, rows down and columns to the right.</summary>
public interface IBoard
{
    /// <summary>Once for every check of any square.</summary>
    event Action? OnSquareChecked;

    event Action? OnReset;

    /// <summary>The orthogonal neighbours that a walker on the square may step onto, in board order.</summary>
    List<IBoardSquare> GetAdjacentAccessibleSquares(IBoardSquare square);

    /// <summary>Clears every square, telling each of it, marked or not.</summary>
    void ResetBoard();
}
