using Quorvane.Game.Interaction;

namespace Quorvane.Game.Puzzles;

/// <summary>Puts a puzzle's items back when an enemy walks in.</summary>
public sealed class CallToRestorerOnEnemyTriggerEnter : Component, ITriggerEnterListener
{
    [Required] public ItemPositionRestorer restorer = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Enemy is not null)
            restorer.RestoreItems();
    }
}
