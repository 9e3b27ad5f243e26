namespace Quorvane.Game.Puzzles.Board;

/// <summary>A square of a board: where it lies, from which sides it may be entered, and whether it is marked.</summary>
public sealed class BoardSquare : Component, IBoardSquare
{
    [Required] public Transform squareTransformToInteract = null!;
    public bool accessibleFromUp = true;
    public bool accessibleFromDown = true;
    public bool accessibleFromRight = true;
    public bool accessibleFromLeft = true;

    public event Action? OnCheck;

    public event Action? OnUncheck;

    public event Action? OnEnemyUncheck;

    /// <summary>Set by the board as it starts.</summary>
    public int Row { get; set; }

    public int Column { get; set; }

    public bool Checked { get; private set; }

    public bool AccessibleFromUp => accessibleFromUp;

    public bool AccessibleFromDown => accessibleFromDown;

    public bool AccessibleFromRight => accessibleFromRight;

    public bool AccessibleFromLeft => accessibleFromLeft;

    public Vector3 SquarePositionToInteract => squareTransformToInteract.Position;

    public void Check()
    {
        Checked = true;
        OnCheck?.Invoke();
    }

    public void Uncheck()
    {
        Checked = false;
        OnUncheck?.Invoke();
    }

    public void EnemyUncheck()
    {
        Checked = false;
        OnEnemyUncheck?.Invoke();
    }
}
