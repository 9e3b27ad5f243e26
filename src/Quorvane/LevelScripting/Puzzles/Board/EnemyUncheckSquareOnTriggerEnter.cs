using Quorvane.Game.Interaction;

namespace Quorvane.Game.Puzzles.Board;

/// <summary>
/// Clears the square on its own object on an enemy's behalf when he walks into its volume. Only a marked square is
/// cleared, so that a walk across the board does not set off the responders of squares nobody marked.
/// </summary>
public sealed class EnemyUncheckSquareOnTriggerEnter : Component, ITriggerEnterListener
{
    private IBoardSquare? square;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Enemy is not null && square is { Checked: true })
            square.EnemyUncheck();
    }

    protected override void OnStart() => square = Owner.Get<IBoardSquare>();
}
