namespace Quorvane.Game.IA;

/// <summary>An enemy's reach.</summary>
public interface IEnemyPlayerCatcher : IAbility
{
    /// <summary>
    /// Raised in every frame in which the player is within reach, with the place where they will be held.
    /// </summary>
    event Action<Transform>? OnCatchPlayer;

    /// <summary>Makes catching impossible for good.</summary>
    void DisableAbility();
}
