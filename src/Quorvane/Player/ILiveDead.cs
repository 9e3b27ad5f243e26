namespace Quorvane.Game.Player;

public interface ILiveDead
{
    /// <summary>Raised just before the player counts as alive.</summary>
    event Action? OnLive;

    /// <summary>
    /// Raised just before the player counts as dead; also once as the player starts, not yet spawned.
    /// </summary>
    event Action? OnKilledByEnemy;

    event Action? OnCatched;

    event Action? OnDeadByAccident;

    bool CanBeCatched { get; set; }
}
