/*
 * Checks the power-up screen from the player's side: buying by holding a card's button, the sound
 * and layout of the cards, and the coins paid for watching films. The tests reach the screen from
 * the menu or from game over, and read the outcome from the coin balance and the Speed level.
 * Prize coins fly in over time, so the film tests wait until the film button can be clicked again
 * before they count.
 */
using Maze.Content.Progression;
using Maze.Content.Screens;
using Maze.Content.Sounds;
using Maze.Game.PowerUps;
using Maze.UI.Views;
using Maze.UI.Widgets;

namespace Maze.Tests.Screens;

public sealed class PowerUpScreenTests
{
    [Fact]
    public void Game_over_leads_to_a_purchase_that_must_be_held_and_outlasts_restarts()
    {
        // The store outlives the first world and is handed to the later ones, which is how the
        // purchase can be found again.
        var (store, shakes) = (new Preferences(), 0);
        using (var world = new MenuWorld(new() { Preferences = store, Vibrate = () => shakes++ }))
        {
            // Exactly the price of the first level, so that one purchase empties the purse.
            var price = PowerUpSheet.Configuration(PowerUpSheet.Speed).GetPrice(1);
            world.Coins.Add(price);
            var gameOver = GiveUpOnFloor(world, 7);
            world.ClickWhenReady(gameOver.powerUpsButton);
            Assert.Equal("7", gameOver.recordLevel.Text);

            world.RunUntil(() => world.CanClick(world.Menu.powerupsUI.closeButton));
            Assert.False(world.Menu.header.Visible);
            var card = world.Find<TryLevelUpPowerUpOnPressButton>().card;
            var pips = card.Owner.GetInChildren<FillsWithLevel>()!.Owner.Require<Image>();
            Assert.Equal(0, pips.fillAmount);

            Hold(world, 1.9f);
            // A hold of 1.9 seconds buys nothing and costs nothing, while one of 2.1 buys.
            Assert.Equal((0, price), (SpeedLevel(world), world.Coins.CurrencyAmount));

            // Cleared so that the single level-up sound counted below belongs to the second hold.
            world.Sounds.Clear();
            Hold(world, 2.1f);
            Assert.Equal((1, 0), (SpeedLevel(world), world.Coins.CurrencyAmount));
            Assert.Equal(1f / PowerUp.MaxLevel, pips.fillAmount);
            Assert.True(card.Owner.GetInChildren<CanvasParticles>()!.IsPlaying);
            Assert.Equal((1, 1), (world.Sounds.Count(sound => sound == SoundNames.LevelUp), shakes));
            Assert.Contains($"Analytics PowerUp_LevelUp Name=Speed Level=1 Currency={price}", world.Messages);

            // Held long enough, but there are no coins left, so the level stays at 1.
            Hold(world, 2.1f);
            Assert.Equal(1, SpeedLevel(world));

            world.Click(world.Menu.powerupsUI.closeButton);
            world.RunUntil(() => world.CanClick(world.Menu.playGameButton), timeout: 1);
        }

        // Loaded twice, so a restart that spoiled the saved state would show in the next one.
        for (var restart = 0; restart < 2; restart++)
        {
            using var world = new MenuWorld(new() { Preferences = store });
            Assert.Equal((1, 0), (SpeedLevel(world), world.Coins.CurrencyAmount));
        }
    }

    [Fact]
    public void The_cards_have_room_at_both_ends_and_a_hold_hums_until_it_is_let_go_short_of_a_purchase()
    {
        using var world = new MenuWorld();
        world.Coins.Add(PowerUpSheet.Configuration(PowerUpSheet.Speed).GetPrice(1));
        world.Click(world.Menu.powerupsButton);
        world.RunUntil(() => world.CanClick(world.Menu.powerupsUI.closeButton));
        var row = world.Menu.powerupsUI.layout.Owner;
        var cards = row.GetAllInChildren<PowerUpCardView>();
        var (ends, first, last) = (AreaOf(row), AreaOf(cards[0].Owner), AreaOf(cards[^1].Owner));
        var (left, right) = (first.Min.X - ends.Min.X, ends.Max.X - last.Max.X);
        // The row must leave more than a pixel at the left, and the same at the right to within a
        // pixel.
        Assert.True(left > 1 && Math.Abs(left - right) < 1, $"{left} px at the left, {right} at the right");

        world.PressOn(world.Find<TryLevelUpPowerUpOnPressButton>());
        // Half a second is well short of a purchase, so the hum can only end because the pointer
        // is let go.
        world.Run(0.5f);
        Assert.True(world.World.Mixer.IsPlaying(SoundNames.BuyHold));
        world.ReleasePointer();
        world.Step();
        Assert.Equal((0, false), (SpeedLevel(world), world.World.Mixer.IsPlaying(SoundNames.BuyHold)));
    }

    [Fact]
    public void A_film_pays_its_prize_exactly_even_if_the_screen_is_reopened_in_mid_flight()
    {
        using var world = new MenuWorld();
        var view = world.Menu.powerupsUI;
        view.prizes[0] = view.prizes[0] with { prize = 45 };
        world.Click(world.Menu.powerupsButton);

        world.Watch(view.adForCoinsButton);
        Assert.True(view.vfxController.rewardVFX.IsPlaying);
        world.ClickWhenReady(view.closeButton);
        world.ClickWhenReady(world.Menu.powerupsButton);
        world.RunUntil(() => world.CanClick(view.closeButton));
        // The button stays shut after reopening, as the prize is still in flight; otherwise a
        // second film could overlap the first payment.
        Assert.False(world.CanClick(view.adForCoinsButton));

        world.RunUntil(() => world.CanClick(view.adForCoinsButton), timeout: 5);
        // The balance is the prize to the coin, and the button already offers the second prize.
        Assert.Equal((45, "50"), (world.Coins.CurrencyAmount, view.buttonRewardPrize.Text));
    }

    [Fact]
    public void Coins_spent_while_a_prize_flies_are_not_taken_back_as_a_debt()
    {
        using var world = new MenuWorld();
        var view = world.Menu.powerupsUI;
        view.prizes[0] = view.prizes[0] with { prize = 45 };
        world.Click(world.Menu.powerupsButton);

        // Thirty coins of 2 fly in for 45, so 15 come off at the end.
        world.Watch(view.adForCoinsButton);
        world.RunUntil(() => world.Coins.CurrencyAmount >= 50, timeout: 5);
        // At least 50 of the 60 flying coins have landed, so at most 10 are still to come. Taking
        // 15 off after that would leave a debt of 5 or more if the balance could go below zero.
        world.Coins.Spend(world.Coins.CurrencyAmount);
        world.RunUntil(() => world.CanClick(view.adForCoinsButton), timeout: 5);

        Assert.Equal(0, world.Coins.CurrencyAmount);
    }

    [Fact]
    public void Films_pay_the_first_three_prizes_in_turn_with_the_next_one_lit()
    {
        using var world = new MenuWorld();
        var view = world.Menu.powerupsUI;
        // A fourth prize that must never be paid: the fourth film goes back to the first.
        view.prizes.Add(new(new SceneObject("Fourth"), 400));
        world.Click(world.Menu.powerupsButton);

        var seen = new List<string>();
        for (var film = 0; film < 4; film++)
        {
            world.RunUntil(() => world.CanClick(view.adForCoinsButton), timeout: 5);
            // Gathers every lit prize, so a second light left on would show up in the text
            // compared below.
            var lit = view.prizes.FindAll(entry => entry.selected.IsActive);
            seen.Add($"{view.buttonRewardPrize.Text}:{string.Join(',', lit.Select(entry => entry.prize))}");
            world.Watch(view.adForCoinsButton);
        }

        world.RunUntil(() => world.CanClick(view.adForCoinsButton), timeout: 5);
        Assert.Equal(["25:25", "50:50", "100:100", "25:25"], seen);
        // 25, 50, 100 and 25 again.
        Assert.Equal(200, world.Coins.CurrencyAmount);
        const string Shown = "Analytics ShowRewarded_AdPrizesButton ";
        Assert.Equal(4, world.Messages.Count(message => message.StartsWith(Shown, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Makes the floor the highscore and starts there by a film, then pauses and leaves for the
    /// menu, which brings up the game over screen.
    /// </summary>
    private static MazeGameOverUIView GiveUpOnFloor(MenuWorld world, int floor)
    {
        world.Reach(floor);
        world.Click(world.Menu.playGameButton);
        world.Watch(world.GameCanvas.startGamePopUp.watchAdButton);
        world.RunUntil(() => world.GameCanvas.progressView.Visible);
        world.Tap(Key.Escape);
        world.ClickWhenReady(world.Root.pauseView.backToMenuButton);
        return (MazeGameOverUIView)world.Root.gameOverView;
    }

    /// <summary>
    /// The button found is taken to be the Speed card's, whose level the callers read afterwards.
    /// </summary>
    private static void Hold(MenuWorld world, float seconds)
    {
        world.PressOn(world.Find<TryLevelUpPowerUpOnPressButton>());
        world.Run(seconds);
        world.ReleasePointer();
    }

    /// <summary>
    /// Measured in the window, so that areas of objects with different parents can be compared.
    /// </summary>
    private static Rect AreaOf(SceneObject canvasObject) => canvasObject.Require<CanvasRect>().WindowArea;

    private static int SpeedLevel(MenuWorld world) => world.Get<IPowerUpProvider>().GetByKey(PowerUpSheet.Speed)!.Level;
}
