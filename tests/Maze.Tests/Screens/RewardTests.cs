/*
 * Plays the screen that follows a cleared floor in a whole game world, from its opening to the
 * last coin in the purse. Complete sets the record and the mode, shows the screen and hands back a
 * payout that is still pending. The tests then click, watch films and step the world's time until
 * that task ends. They check the sums paid and saved, the coins in flight, the sounds, and the
 * list of floors beside them. The task's result tells whether the reward was doubled.
 */
using Maze.Content.Sounds;
using Maze.Data;
using Maze.UI;
using Maze.UI.Views;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Views;

namespace Maze.Tests.Screens;

public sealed class RewardTests
{
    /// <summary>
    /// Enough for a full flight of twenty coins, but not an even split: 30 / 20 rounds to 2 a coin,
    /// so the flight brings 40 and the closing correction is -10. A sum that ends at 30 therefore
    /// proves the correction too.
    /// </summary>
    private const int Found = 30;

    /// <summary>
    /// The record is 5 in both cases. A floor equal to the record counts as a first completion, and
    /// one below it as a replay without a prize.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void A_first_completion_pays_its_prize_and_the_coins_found_in_one_write(int level, bool isReplay)
    {
        using var world = new MenuWorld();
        var (view, result) = Complete(world, level, highscore: 5);
        var prize = isReplay ? 0 : world.Get<IGameLevelingData>().GetPrizeForLevel(level, false);

        // RunUntil returns the seconds that passed, so this pins down when the button goes live:
        // 0.3 seconds sooner on a replay, which has no prize to show.
        Assert.Equal(isReplay ? 3.3f : 3.6f, world.RunUntil(() => world.CanClick(view.continueButton)), 0.15f);
        Assert.Equal($"Floor {level} cleared ", view.completedLevelText.Text);
        Assert.Equal((!isReplay, $"{prize}"), (view.rewardView.Visible, view.rewardText.Text));

        world.Click(view.continueButton);
        world.Run(2.9f);
        // Landing coins raise the purse in memory while the stored sum is still 0. Together the
        // two checks show that nothing is saved halfway through the payout.
        Assert.True(world.Coins.CurrencyAmount > 0);
        Assert.Equal(0, world.World.Preferences.GetInt(Currency.Coins));

        // The earnings stay up for a moment after the last coin has landed and the sum is saved.
        world.RunUntil(() => world.World.Preferences.GetInt(Currency.Coins) != 0, timeout: 1);
        // The wait ended at the first stored value other than 0, so a partial sum written earlier
        // would fail here.
        Assert.Equal(prize + Found, world.World.Preferences.GetInt(Currency.Coins));
        Assert.Equal((!isReplay, true), (view.rewardView.Visible, view.collectedCoinsView.Visible));
        Assert.Equal(0.5f, world.RunUntil(() => result.IsCompleted, timeout: 1), 0.05f);
        // False means that the reward was taken without doubling; the doubled payout in the next
        // test ends with true.
        Assert.False(world.ResultOf(result));
        Assert.Equal((false, false), (view.rewardView.Visible, view.collectedCoinsView.Visible));
        Assert.Equal($"{prize + Found}", view.Owner.GetInChildren<CurrencyView>()!.currencyAmountText.Text);
    }

    [Fact]
    public void Only_a_film_watched_to_its_end_doubles_the_reward_and_only_once()
    {
        using var world = new MenuWorld();
        var (view, result) = Complete(world, level: 5, highscore: 5);
        var prize = world.Get<IGameLevelingData>().GetPrizeForLevel(5, false);
        var doublings = 0;
        view.OnDuplicateRewardsEvent += () => doublings++;
        world.RunUntil(() => world.CanClick(view.continueButton));

        // The film is broken off first. The amounts must stay as they were, and the button must
        // still work for the second try.
        world.Watch(view.duplicateRewardsButton, toTheEnd: false);
        Assert.Equal(($"{Found}", 0), (view.collectedCoinsText.Text, doublings));

        world.Watch(view.duplicateRewardsButton);
        world.Run(0.5f);
        Assert.Equal(($"{2 * prize}", $"{2 * Found}"), (view.rewardText.Text, view.collectedCoinsText.Text));
        Assert.False(world.CanClick(view.duplicateRewardsButton));
        // Counted over both tries, so the film that was broken off may add neither an event nor a
        // sound.
        Assert.Equal((1, 1), (doublings, world.Sounds.Count(sound => sound == SoundNames.RewardDoubled)));
        // Both films are logged as shown, whether or not they were watched to the end.
        Assert.Equal(2, world.Messages.Count(line => line.Contains("Analytics ShowRewarded_DuplicateLevelReward ")));
        // The filter does not match the two lines above, which say DuplicateLevelReward. What is
        // left is a single line, and its amounts are the doubled totals, 60 for the coins found,
        // not the part that was added.
        Assert.Equal(
            [
                "Analytics Level_DuplicateRewards Level=5 Mode=Normal Currency=0 "
                + $"DuplicatedCollectedCoins={2 * Found} DuplicatedPrize={2 * prize}",
            ],
            world.Messages.Where(line => line.Contains("DuplicateRewards")));

        world.ClickWhenReady(view.continueButton);
        Assert.True(world.ResultOf(result));
        Assert.Equal(2 * (prize + Found), world.Coins.CurrencyAmount);
    }

    /// <summary>The prize and the coins found fly side by side; the longer flight is the one with more coins.</summary>
    [Theory]
    [InlineData(DifficultyMode.Medium, 1, true)]
    [InlineData(DifficultyMode.Ghost, 40, false)]
    public void A_doubled_amount_glitters_until_its_own_coins_have_landed(
        DifficultyMode mode, int found, bool foundLandsFirst)
    {
        using var world = new MenuWorld();
        var (view, _) = Complete(world, level: 1, highscore: 1, found, mode);
        var flight = view.rewardsVFXController;
        // One coin found makes a shorter flight than the prize. Forty fill the limit of twenty
        // flying coins and outlast the prize of the first floor in Ghost mode. The order of the
        // pair follows from that.
        var (first, last) = foundLandsFirst
            ? (flight.doubleCollectedVFX, flight.doubleRewardVFX)
            : (flight.doubleRewardVFX, flight.doubleCollectedVFX);
        world.RunUntil(() => world.CanClick(view.continueButton));

        world.Watch(view.duplicateRewardsButton);
        world.ClickWhenReady(view.continueButton);
        // Both must be glittering at the start, or the wait for the first to stop would end at
        // once and prove nothing.
        Assert.True(first.IsPlaying && last.IsPlaying);

        world.RunUntil(() => !first.IsPlaying, timeout: 3);
        Assert.True(last.IsPlaying);
    }

    /// <summary>
    /// A flight is at most twenty coins, so prize and found coins together throw 40. With nothing
    /// found, a first completion still shows both panels but throws only the prize's 20. The loop
    /// is heard only where found coins fly, and a replay with none found is silent after its one
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(5, Found, "2 shown, 40 thrown, 40 landed, loop, 2 ends")]
    [InlineData(4, Found, "1 shown, 20 thrown, 20 landed, loop, 1 ends")]
    [InlineData(5, 0, "2 shown, 20 thrown, 20 landed, -, 1 ends")]
    [InlineData(4, 0, "1 shown, 0 thrown, 0 landed, -, 0 ends")]
    public void The_payout_is_heard_for_each_flight_that_there_is(int level, int found, string heard)
    {
        using var world = new MenuWorld();
        // Drops what was heard while the world started, so that the counts below belong to this
        // screen.
        world.Sounds.Clear();
        var (view, result) = Complete(world, level, highscore: 5, found);
        world.ClickWhenReady(view.continueButton);
        var looped = false;
        // The loop is a state of the mixer and not an entry to be counted afterwards, so it is
        // sampled at each step until the payout ends.
        world.RunUntil(() =>
        {
            looped |= world.World.Mixer.IsPlaying(SoundNames.RewardLoop);
            return result.IsCompleted;
        });

        int Times(string sound) => world.Sounds.Count(name => name == sound);
        Assert.Equal(
            heard,
            $"{Times(SoundNames.RewardAppears)} shown, {Times(SoundNames.CoinSpawn)} thrown, "
            + $"{Times(SoundNames.CoinLand)} landed, {(looped ? "loop" : "-")}, {Times(SoundNames.RewardEnd)} ends");

        // The loop fades out over a second.
        world.Run(1.1f);
        Assert.False(world.World.Mixer.IsPlaying(SoundNames.RewardLoop));
    }

    /// <summary>
    /// Two floors are cleared in one world, so the second payout has to make do with what the first
    /// left behind.
    /// </summary>
    [Fact]
    public void Coins_burst_from_the_panels_vanish_into_the_purse_and_fly_again_for_the_next_floor()
    {
        using var world = new MenuWorld();
        var view = world.GameCanvas.completeLevelView;
        var flight = view.rewardsVFXController;
        // The coins are children of the effect's owner. The same collection is read again on the
        // second floor, where it must not have grown.
        var coins = flight.Owner.Children;
        for (var floor = 5; floor <= 6; floor++)
        {
            var (_, result) = Complete(world, floor, highscore: floor);
            // Checked before time moves on: on the second floor the panel must be hidden again
            // although the first floor showed it.
            Assert.False(view.duplicateRewardsPanel.IsActive);
            world.RunUntil(() => world.CanClick(view.duplicateRewardsButton), timeout: 3);

            world.ClickWhenReady(view.continueButton);
            Assert.False(world.CanClick(view.duplicateRewardsButton) || view.continueButton.Owner.IsActive);
            Assert.True(flight.rewardVFX.IsPlaying && flight.collectedCoinsVFX.IsPlaying);

            // Halfway through their spread, before the first one sets off for the purse.
            world.Run(0.45f);
            // Both flights are full here, twenty coins from the prize and twenty from those found.
            Assert.Equal(2 * CompleteLevelView.MaxFlyingCoins, coins.Count(coin => coin.IsActive));
            var across = coins.Max(coin => coin.Transform.LocalPosition.X)
                - coins.Min(coin => coin.Transform.LocalPosition.X);
            Assert.True(across > 100, $"The coins spread over {across}.");

            // On the second floor the purse already holds the first payout, so a landing shows as
            // a rise over this amount and not as a sum above 0.
            var paid = world.Coins.CurrencyAmount;
            world.RunUntil(() => world.Coins.CurrencyAmount > paid, timeout: 1);
            // At least one coin has landed and vanished while others are still under way, so 1 to
            // 39 remain.
            Assert.InRange(coins.Count(coin => coin.IsActive), 1, 2 * CompleteLevelView.MaxFlyingCoins - 1);

            world.Finish(result);
            Assert.DoesNotContain(coins, coin => coin.IsActive);
        }

        // Still 40 after two payouts of 40 coins: the second reused the coins of the first instead
        // of adding 40 more.
        Assert.Equal(2 * CompleteLevelView.MaxFlyingCoins, coins.Count);
    }

    [Fact]
    public void The_purse_glints_again_for_each_coin_that_lands()
    {
        using var world = new MenuWorld();
        var (view, result) = Complete(world, level: 5, highscore: 5);
        var glints = view.rewardsVFXController.currencyVFX;
        // A colour of its own tells the sparks from the other quads drawn on the canvas.
        var tag = glints.color = new Color(0.2f, 0.4f, 0.6f);
        world.ClickWhenReady(view.continueButton);

        var most = 0;
        world.RunUntil(() =>
        {
            var drawn = world.World.Canvas.Draw().Quads.ToArray();
            // Sparks fade, so alpha is set to 1 before comparing; otherwise a half-faded spark
            // would not be counted. The highest count of a single frame is kept.
            most = Math.Max(most, drawn.Count(quad => quad.Color with { A = 1 } == tag));
            return result.IsCompleted;
        });

        // Forty coins land in two seconds, each with a spark of its own that lives under one.
        Assert.InRange(most, 2 * glints.burst, 2 * CompleteLevelView.MaxFlyingCoins);
    }

    /// <summary>
    /// The first floor has none below it to list, while 350 has floors on both sides; the middle
    /// must be reached in either case.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(350)]
    public void The_completed_floor_comes_to_the_middle_of_the_shaft(int level)
    {
        using var world = new MenuWorld();
        var (view, _) = Complete(world, level, highscore: level);

        world.Run(1.5f);

        Assert.True(view.timelinesView.Visible);
        var entry = view.timelinesView.Entries.Single(floor => floor.selectedIcon.IsActive);
        Assert.Equal(level, entry.Data.level);
        Assert.Equal(Pointing.PixelOf(view.timelinesView.scrollRect).Y, Pointing.PixelOf(entry).Y, 1f);

        // The shaft lists a fixed run of floors, reaching a little above the one cleared.
        var lowest = Math.Max(level + 6 - 12, 1);
        // Thirteen floors, up to six above the one cleared where the bottom allows it: 350 lists
        // 344 to 356. For floor 1 the start would be -5 and is held at 1, so the list runs from 1
        // to 13.
        Assert.Equal(Enumerable.Range(lowest, 13), view.timelinesView.Entries.Select(floor => floor.Data.level));
    }

    /// <summary>
    /// Floors below the record are ticked, prizes up to it struck out, the floor just cleared stands out from those
    /// behind it, and checkpoints have the larger figures.
    /// </summary>
    [Fact]
    public void The_shaft_marks_what_was_cleared_earned_and_just_played()
    {
        using var world = new MenuWorld();
        var (view, _) = Complete(world, level: 3, highscore: 5);
        world.Run(1.5f);

        // With floor 3 cleared the list starts at 1, so the first seven entries are floors 1 to 7.
        var marks = view.timelinesView.Entries.Take(7).Select(floor => string.Join(' ',
            floor.Data.level,
            floor.completed.IsActive ? "ticked" : "-",
            floor.strike.IsActive ? "struck" : "-",
            floor.rewardContent.Require<CanvasGroup>().alpha == floor.disabledAlpha ? "faded" : "-",
            floor.rewardText.fontSize));
        // The three marks end at different floors: fading at 2, below the floor just played; ticks
        // at 4, below the record of 5; strikes at 5, the record itself.
        Assert.Equal(
        [
            "1 ticked struck faded 48", "2 ticked struck faded 36", "3 ticked struck - 36", "4 ticked struck - 36",
            "5 - struck - 48", "6 - - - 36", "7 - - - 36",
        ], marks);

        // Each floor carries its own first prize, and none offers a start here: the list only looks back.
        var prizes = world.Get<IGameLevelingData>();
        var floors = view.timelinesView.Entries;
        Assert.Equal(floors.Select(floor => $"{prizes.GetPrizeForLevel(floor.Data.level, false)}"),
            floors.Select(floor => floor.rewardText.Text));
        // Rules out that the comparison above holds only because prizes and labels are both 0.
        Assert.DoesNotContain("0", floors.Select(floor => floor.rewardText.Text));
        Assert.DoesNotContain(floors, floor => floor.button.IsLive);
        Assert.False(view.timelinesView.scrollRect.IsEnabled);
    }

    /// <summary>
    /// The next reckoning opens on the floor the last one ended on, and only then slides to the new one, whether the
    /// list has to be renumbered for it or not; the floor marked before is marked no more.
    /// </summary>
    [Theory]
    [InlineData(20, 21)]
    [InlineData(5, 3)]
    public void The_next_floor_cleared_slides_into_the_middle_from_the_last(int last, int next)
    {
        // The list for 20 starts at floor 14 and the one for 21 at 15, so that pair needs new
        // numbers. Floors 5 and 3 both give a list that starts at 1, and only the position
        // changes.
        using var world = new MenuWorld();
        var (view, result) = Complete(world, last, highscore: 21);
        world.ClickWhenReady(view.continueButton);
        world.ResultOf(result);
        // The payout has to be over and the screen closed before it is opened again, as it would
        // be between two floors.
        view.Hide(default).Forget();
        world.Run(1);

        Complete(world, next, highscore: 21);
        world.Run(0.1f);
        // A tenth of a second in, the slide has not begun and the old floor is still in place.
        Assert.Equal(last, InTheMiddle());

        world.Run(1.5f);
        Assert.Equal(next, InTheMiddle());
        Assert.Equal(next, Assert.Single(view.timelinesView.Entries, floor => floor.selectedIcon.IsActive).Data.level);

        // Looks for the floor within two pixels of the middle. Single throws when there is none,
        // so a list caught between two floors fails the test too.
        int InTheMiddle()
        {
            var middle = Pointing.PixelOf(view.timelinesView.scrollRect).Y;
            return view.timelinesView.Entries
                .Single(floor => MathF.Abs(Pointing.PixelOf(floor).Y - middle) < 2).Data.level;
        }
    }

    [Fact]
    public void The_cleared_floor_is_ticked_once_its_reward_is_taken()
    {
        using var world = new MenuWorld();
        var (view, _) = Complete(world, level: 3, highscore: 3);
        // Taken before the record rises, so the tick has to appear on this same entry and not on
        // one made later.
        var floor = view.timelinesView.Entries.Single(entry => entry.Data.level == 3);

        // The game raises its record just after the screen has opened.
        world.Reach(4);
        world.ClickWhenReady(view.continueButton);

        Assert.True(floor.completed.IsActive);
    }

    /// <summary>A rounded share per coin; what it gets wrong is settled at the end.</summary>
    [Theory]
    [InlineData(45, 20, 2, 5)]
    [InlineData(30, 20, 2, -10)]
    [InlineData(7, 7, 1, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-3, 0, 0, -3)]
    public void An_amount_is_split_among_at_most_twenty_coins(int amount, int coins, int value, int left) =>
        Assert.Equal(new CoinPayout(coins, value, left), CoinPayout.Of(amount, CompleteLevelView.MaxFlyingCoins));

    /// <summary>
    /// Record and mode are set before the screen opens. A level equal to the highscore is a first
    /// completion, a lower one a replay. Neither the opening nor the payout is awaited, because
    /// both advance only while the caller runs the world; the returned task is therefore still
    /// pending.
    /// </summary>
    private static (CompleteLevelView View, Task<bool> Result) Complete(
        MenuWorld world, int level, int highscore, int found = Found, DifficultyMode mode = DifficultyMode.Medium)
    {
        world.Reach(highscore);
        world.Get<ISettings>().DifficultyMode = mode;
        var view = world.GameCanvas.completeLevelView;
        view.Show(1, default).Forget();
        return (view, view.WaitTakeReward(level, found, default));
    }
}
