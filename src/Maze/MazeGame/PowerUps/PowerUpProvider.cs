/*
 * Finds power-ups by key, lists those on offer and draws from them at random. OnCreate must
 * collect the children before Initialize runs, or there is nothing to set up.
 */
using Maze.Data;
using Quorvane.Data.Economy;

namespace Maze.Game.PowerUps;

/// <summary>Collects the power-ups among its children.</summary>
public sealed class PowerUpProvider : Component, IPowerUpProvider
{
    [Inject] private IGameLevelingData gameLevelingData = null!;
    [Inject] private IEconomy economy = null!;

    private List<IPowerUp> powerUps = [];

    public void Initialize()
    {
        foreach (var powerUp in powerUps)
        {
            var configuration = powerUp.Configuration;
            // The curve comes first, so that a listener to the load event already reads the right
            // effect.
            configuration.SetProgressCurve(gameLevelingData.Data.GetPowerUpCurve(configuration.PowerUpKey));
            powerUp.LoadFromDisk();
        }
    }

    public IPowerUp? GetByKey(string powerUpKey) =>
        powerUps.Find(powerUp => powerUp.Configuration.PowerUpKey == powerUpKey);

    public List<IPowerUp> GetAvailableList() => powerUps.FindAll(powerUp => powerUp.IsEnabled);

    /// <summary>
    /// Picks from a copy, so removal leaves the provider's list whole. With three on offer and an
    /// amount of 5, a distinct draw gives 3, and any other gives 5 with repeats.
    /// </summary>
    public List<IPowerUp> GetRandomPowerUps(int amount, bool distinct)
    {
        var pool = GetAvailableList();
        var drawn = new List<IPowerUp>();
        while (drawn.Count < amount && pool.Count > 0)
        {
            drawn.Add(World.Random.Pick(pool));
            if (distinct)
                pool.Remove(drawn[^1]);
        }

        return drawn;
    }

    public bool CanLevelUpPowerUp()
    {
        var coins = economy.Currencies[Currency.Coins].CurrencyAmount;
        // The level check keeps out a finished power-up, whose next level may have no price and so
        // seem to cost 0.
        return GetAvailableList().Exists(powerUp =>
            powerUp.Level < PowerUp.MaxLevel && coins >= powerUp.Configuration.GetPrice(powerUp.Level + 1));
    }

    protected override void OnCreate() => powerUps = Owner.GetAllInChildren<IPowerUp>();
}
