namespace Quorvane.Game.Puzzles.Board;

/// <summary>
/// Numbers its squares as it starts, gathers their checks, clears them all, and says where a walker may step.
/// </summary>
public sealed class Board : Component, IBoard
{
    /// <summary>Row 0 first; rows may differ in length.</summary>
    public List<SquaresList> boardSquares = [];

    public event Action? OnSquareChecked;

    public event Action? OnReset;

    private IEnumerable<BoardSquare> Squares => boardSquares.SelectMany(static row => row.Squares);

    public List<IBoardSquare> GetAdjacentAccessibleSquares(IBoardSquare square) =>
        [.. Squares.Where(other => AdjacentSquares(square, other) && SquareAccessibleFrom(other, square))];

    public void ResetBoard()
    {
        foreach (var square in Squares)
            square.Uncheck();

        OnReset?.Invoke();
    }

    protected override void OnStart()
    {
        for (var row = 0; row < boardSquares.Count; row++)
        {
            for (var column = 0; column < boardSquares[row].Squares.Count; column++)
            {
                var square = boardSquares[row].Squares[column];
                (square.Row, square.Column) = (row, column);
                Listen(square, s => s.OnCheck += SquareChecked, s => s.OnCheck -= SquareChecked);
            }
        }
    }

    private static bool AdjacentSquares(IBoardSquare squareA, IBoardSquare squareB) =>
        (Math.Abs(squareA.Row - squareB.Row), Math.Abs(squareA.Column - squareB.Column)) is (1, 0) or (0, 1);

    /// <summary>The flags of the square being entered decide, by the side that the walker comes from.</summary>
    private static bool SquareAccessibleFrom(IBoardSquare squareTo, IBoardSquare squareFrom) =>
        (squareTo.Row < squareFrom.Row && squareTo.AccessibleFromDown)
        || (squareFrom.Row < squareTo.Row && squareTo.AccessibleFromUp)
        || (squareTo.Column < squareFrom.Column && squareTo.AccessibleFromRight)
        || (squareFrom.Column < squareTo.Column && squareTo.AccessibleFromLeft);

    private void SquareChecked() => OnSquareChecked?.Invoke();
}
