using Maze.Game.PowerUps;
using Quorvane.Views;

namespace Maze.UI.Views;

public interface IPowerUpShopView : IWindow
{
    /// <summary>Reports the choice. Levelling the power-up, and any paying, is the listener's affair.</summary>
    event Action<IPowerUp>? OnBuyPowerUp;

    /// <summary>Ends after the choice has been reported and shown.</summary>
    Task ShowShop(CancellationToken cancellationToken);
}
