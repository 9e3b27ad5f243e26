namespace Quorvane.Game.IA;

/// <summary>Makes an enemy's catch a kill.</summary>
public interface IEnemyPlayerKiller
{
    event Action? OnKillPlayerBegin;

    /// <summary>The kill has been played to its end.</summary>
    event Action? OnPlayerIsDead;

    Task Kill(IEnemyAnimator animator, Vector3 originPosition, CancellationToken cancellationToken);
}
