using Maze.Game.PowerUps;

namespace Maze.UI.Views;

public interface IPowerUpCardView
{
    /// <summary>None if the card names a power-up that the game doesn't have.</summary>
    IPowerUp? PowerUp { get; }
}
