/*
 * Checks how a currency's amount is kept in a Preferences store. WithCoins builds a new world and
 * economy over the store it is given, initialises it and hands over the coins; calling it twice
 * with one store therefore acts as a restart, in which only stored amounts survive.
 */
using Quorvane.Data.Economy;

namespace Quorvane.Tests.Core.Economy;

public class EconomyTests
{
    [Fact]
    public void Coins_start_at_their_start_amount_and_survive_a_restart_but_for_an_unfinished_payout()
    {
        var store = new Preferences();
        WithCoins(store, coins =>
        {
            Assert.Equal(10, store.GetInt(Currency.Coins));
            // 10 - 4 = 6 is stored. With AutoSave off, the 100 exists only in memory, giving 106
            // now and 6 after the restart.
            coins.Spend(4);
            coins.AutoSave = false;
            coins.Add(100);

            // Initialising again must not read the unsaved payout away.
            coins.Initialize();
            Assert.Equal(106, coins.CurrencyAmount);
        });

        WithCoins(store, coins => Assert.Equal(6, coins.CurrencyAmount));
    }

    [Fact]
    public void A_fortune_does_not_wrap_round_into_a_debt()
    {
        var store = new Preferences();
        // Adding 5 to one below the maximum would overflow to a negative number, so the sum must
        // stop at int.MaxValue.
        store.SetInt(Currency.Coins, int.MaxValue - 1);

        WithCoins(store, coins => coins.Add(5));

        Assert.Equal(int.MaxValue, store.GetInt(Currency.Coins));
    }

    [Theory]
    [InlineData(-50, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    public void A_debt_written_into_the_file_by_hand_is_read_as_no_coins(int stored, int read)
    {
        var store = new Preferences();
        store.SetInt(Currency.Coins, stored);

        WithCoins(store, coins => Assert.Equal(read, coins.CurrencyAmount));
        // The corrected amount is also written back. The row with 0 shows that a stored zero is
        // kept, not replaced by the start amount of 10.
        Assert.Equal(read, store.GetInt(Currency.Coins));
    }

    private static void WithCoins(Preferences store, Action<ICurrency> play)
    {
        using var world = new FrameworkWorld(new() { Preferences = store });
        var economy = world.Spawn(new SceneObject("Economy")
        {
            new Data.Economy.Economy(),
            new SceneObject("Coins")
            {
                new TestCoin { currencyName = Currency.Coins, startCurrencyAmount = 10 },
                new CurrencySave(),
            },
        }).Require<IEconomy>();
        economy.Initialize();
        play(economy.Currencies[Currency.Coins]);
    }
}
