/*
 * Sends an analytics event on a level-up, with the power-up's key, its level and the coin balance.
 */
using Maze.Game.PowerUps;
using Quorvane.Analytics;
using Quorvane.Data.Economy;

namespace Maze.UI.Widgets;

public sealed class SendAnalyticsEventOnLevelUpCard : OnLevelUpCard
{
    [Inject] private IAnalyticsService analytics = null!;
    [Inject] private IEconomy economy = null!;

    /// <summary>
    /// The balance is read as the event is sent, not when the purchase began.
    /// </summary>
    protected override void OnLevelUp(IPowerUp powerUp) => analytics.CustomEvent("PowerUp_LevelUp", new()
    {
        ["Name"] = powerUp.Configuration.PowerUpKey,
        ["Level"] = powerUp.Level,
        ["Currency"] = economy.Currencies[Currency.Coins].CurrencyAmount,
    });
}
