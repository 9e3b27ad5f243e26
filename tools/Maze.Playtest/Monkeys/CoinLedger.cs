/*
 * Works out from game events how many coins there should be, and compares that with the purse and
 * the saved value. The constructor takes the opening balance and subscribes to purchases, doubled
 * rewards and videos; Check books level rewards. Check has to be called often enough to see the
 * reward screen both shown and gone, since a reward is booked on that change.
 */
using System.Globalization;
using Maze.Data;
using Maze.Game;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Quorvane.Data.Economy;
using Quorvane.Monetization.Ads;

namespace Maze.Playtest.Monkeys;

/// <summary>Keeps its own account of rewards and purchases, and holds the purse and the store to it.</summary>
internal sealed class CoinLedger
{
    private readonly HeadlessGame game;
    private readonly GameState state;
    private readonly IGameLevelingData prizes;
    private readonly IMazeSettings scores;
    private readonly IEconomy economy;
    private int balance;
    private int reward;
    private int factor = 1;
    private bool wasRewardShown;

    public CoinLedger(HeadlessGame game)
    {
        (this.game, state, economy) = (game, game.State, game.Get<IEconomy>());
        (prizes, scores) = (game.Get<IGameLevelingData>(), game.Get<IMazeSettings>());
        // Read from the store, because the purse may not be loaded yet.
        balance = game.World.Preferences.GetInt(Currency.Coins);
        state.Screens.completeLevelView.OnDuplicateRewardsEvent += () => factor = 2;
        game.Get<IAdsService>().RewardedAdResult += NoteVideo;
        // The price is looked up when the event fires, by the level the power-up has at that
        // moment.
        foreach (var powerUp in game.Get<IPowerUpProvider>().GetAvailableList())
            powerUp.OnLevelUp += () => balance -= powerUp.Configuration.GetPrice(powerUp.Level);
    }

    /// <summary>The purse then passes through rounded sums, and is not saved.</summary>
    public bool AreCoinsInTheAir => !economy.Currencies[Currency.Coins].AutoSave;

    /// <exception cref="ViolationException">The coins are not what they should be.</exception>
    public void Check()
    {
        // Checked on every call, even while coins are in flight and the sums are not compared.
        if (state.Coins < 0)
            throw new ViolationException($"The purse holds {state.Coins} coins, at {state}");

        var isRewardShown = state.Screens.completeLevelView.Visible;
        // Books the reward once, when the screen has gone: with a balance of 100, a reward of 30
        // and a factor of 2, it becomes 160. This must come before the reward is worked out anew
        // below, or the next level's figure could be booked instead.
        if (wasRewardShown && !isRewardShown)
            (balance, factor) = (balance + reward * factor, 1);

        wasRewardShown = isRewardShown;
        // Refreshed while a level exists. Once it is gone the last figure stays, ready to be
        // booked.
        if (state.Level is { LevelNumber: var number } level)
            reward = level.CollectedCoins + prizes.GetPrizeForLevel(number, number < scores.CurrentHighscore);

        // The purse is loaded only shortly before the menu shows.
        if (!isRewardShown && !AreCoinsInTheAir && (state.Level is not null || state.Menu.Visible))
            CheckBalance();
    }

    /// <summary>
    /// Purse and store must each match, so a sum that was paid out but not saved is caught too.
    /// </summary>
    private void CheckBalance()
    {
        var stored = game.World.Preferences.GetInt(Currency.Coins);
        if (state.Coins != balance || stored != balance)
        {
            throw new ViolationException(
                $"Rewards and purchases come to {balance} coins, but the purse holds {state.Coins} and the store "
                + $"{stored}, at {state}");
        }
    }

    /// <summary>
    /// Pays only for a video watched to its reward with the power-up screen open. The amount is
    /// read off the button, so its text must be a plain whole number, or parsing throws.
    /// </summary>
    private void NoteVideo(bool isEarned)
    {
        if (isEarned && state.Menu.powerupsUI is { Visible: true } screen)
            balance += int.Parse(screen.buttonRewardPrize.Text, CultureInfo.InvariantCulture);
    }
}
