namespace Quorvane.Game.Puzzles.Board;

/// <summary>
/// Reacts to the square on its own object being cleared: by anyone, or with <see cref="justEnemyUncheck"/> by an enemy
/// only. A member is only its settings and <see cref="OnSquareUncheck"/>; one without a square does nothing.
/// </summary>
public abstract class BoardSquareResponder : Component
{
    public bool justEnemyUncheck;

    protected override void OnStart()
    {
        var square = Owner.Get<IBoardSquare>();
        if (justEnemyUncheck)
            Listen(square, s => s.OnEnemyUncheck += OnSquareUncheck, s => s.OnEnemyUncheck -= OnSquareUncheck);
        else
            Listen(square, s => s.OnUncheck += OnSquareUncheck, s => s.OnUncheck -= OnSquareUncheck);
    }

    protected abstract void OnSquareUncheck();
}
