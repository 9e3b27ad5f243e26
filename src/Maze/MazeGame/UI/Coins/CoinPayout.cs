using Quorvane.Data.Economy;

namespace Maze.UI;

/// <summary>An amount split among flying coins of one value, and the rest, which may be negative.</summary>
public readonly record struct CoinPayout(int Coins, int CoinValue, int LeftCoins)
{
    public static CoinPayout Of(int amount, int maxCoins)
    {
        var coins = Math.Clamp(amount, 0, maxCoins);
        var value = coins == 0 ? 0 : Scalar.RoundToInt((float)amount / coins);
        return new CoinPayout(coins, value, amount - coins * value);
    }

    /// <summary>Credits each coin as it lands and the rest at the end, and has the sum saved once.</summary>
    public static async Task Pay(ICurrency currency, CoinFlight flight, Func<Task> fly, int leftCoins)
    {
        // Held by hand, as no component owns it: only for as long as the coins fly, however that ends.
        currency.AutoSave = false;
        flight.OnCoinAdded += currency.Add;
        try
        {
            await fly();
        }
        finally
        {
            flight.OnCoinAdded -= currency.Add;
            currency.AutoSave = true;
        }

        // Coins that were rounded up may have been spent already; taking them back must not leave a debt.
        currency.Add(Math.Max(leftCoins, -Math.Max(currency.CurrencyAmount, 0)));
    }
}
