namespace Quorvane.Game.Puzzles.Board;

/// <summary>One square of a board puzzle, which the player marks and an enemy may clear.</summary>
public interface IBoardSquare
{
    int Row { get; set; }

    int Column { get; set; }

    bool Checked { get; }

    /// <summary>From the neighbour with the smaller row number.</summary>
    bool AccessibleFromUp { get; }

    /// <summary>From the neighbour with the larger row number.</summary>
    bool AccessibleFromDown { get; }

    /// <summary>From the neighbour with the larger column number.</summary>
    bool AccessibleFromRight { get; }

    /// <summary>From the neighbour with the smaller column number.</summary>
    bool AccessibleFromLeft { get; }

    Vector3 SquarePositionToInteract { get; }

    event Action? OnCheck;

    event Action? OnUncheck;

    event Action? OnEnemyUncheck;

    /// <summary>Marks it, and tells of it even when it was marked already.</summary>
    void Check();

    void Uncheck();

    /// <summary>Clears it on an enemy's behalf, which its responders may tell apart from a plain clear.</summary>
    void EnemyUncheck();
}
