using Maze.Game.PowerUps;

namespace Maze.UI;

public interface IPowerUpHUD
{
    IPowerUp? PowerUp { get; }

    void Initialize(IPowerUp powerUp);

    /// <summary>Makes the bar that long for each of the power-up's levels.</summary>
    void SetProgress(int unitSize);
}
