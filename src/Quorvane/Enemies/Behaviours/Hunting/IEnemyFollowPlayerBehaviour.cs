namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>The behaviour for <see cref="State.FollowPlayer"/>.</summary>
public interface IEnemyFollowPlayerBehaviour : IEnemyBehaviour
{
    /// <summary>The enemy stops to react before it gives chase.</summary>
    event Action? OnSeePlayerReaction;

    event Action? OnStartFollowingPlayer;

    /// <summary>The chase still sends the player's position. Noises are ignored meanwhile.</summary>
    bool FollowingPlayer { get; }
}
