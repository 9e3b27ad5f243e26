/*
 * Tests the power-up shop, the bars that show bought levels, the cards with their hold-to-pay
 * buttons, and the coin notice. The class is itself the world: its constructor binds the services,
 * and xunit creates a new instance for each test case, so coins and levels start afresh. Card,
 * Screen and Row assemble small screens by hand, and OpenShop builds the shop with its bars and
 * starts a game. The tests then press and click as a player would, and compare the views with the
 * power-ups of the shared provider.
 */
using Maze.Game.PowerUps;
using Maze.Playtest.Mazes;
using Maze.UI;
using Maze.UI.Views;
using Maze.UI.Widgets;
using Quorvane.Game;
using Quorvane.Game.Audio;

namespace Maze.Tests.MazeGame;

/// <summary>The screens and widgets that the game's own flow never opens.</summary>
public sealed class PowerUpShopTests : MazeWorld
{
    private const string Hum = "Hum";

    private readonly IPowerUpProvider provider;

    public PowerUpShopTests()
    {
        // Tests that count coins build on these 5.
        WithCoins(5);
        Container.Bind<IPauseController>().To<PauseController>();
        Bind<IMusicController>(() => new ManagedMusicController());
        MazeWorkshop.Open(Container);
        provider = Get<IPowerUpProvider>();
    }

    [Fact]
    public void The_shop_redraws_its_pair_once_reports_one_choice_and_shows_it_on_the_bars()
    {
        var (shop, hud) = OpenShop();
        var bought = new List<IPowerUp>();
        shop.OnBuyPowerUp += bought.Add;
        // Buying is only reported by the shop; this second handler is what raises the level, as
        // the bars then show.
        shop.OnBuyPowerUp += powerUp => powerUp.AddLevel();
        var shopping = shop.ShowShop(default);
        var firstPair = Offers();
        // The pair must not simply be the first two of the list in their order.
        Assert.NotEqual(provider.GetAvailableList().Take(2), firstPair);

        this.ClickWhenReady(shop.respawnPowerUpsButton);
        // Of the two new offers at least one must be new, and one may come back.
        Assert.InRange(Offers().Except(firstPair).Count(), 1, 2);
        Assert.Distinct(Offers());
        Assert.Equal(Offers().Select(offer => offer!.Configuration.PowerUpKey), shop.prizeButtons.Select(offer => offer.title.Text));
        this.Click(shop.prizeButtons[1].btn);
        // This second choice must be ignored: only the offer at index 1, clicked first, is
        // reported.
        this.Click(shop.prizeButtons[0].btn);
        Finish(shopping, timeout: 1);

        Assert.Same(Offers()[1], Assert.Single(bought));
        var bars = hud.Owner.GetAllInChildren<PowerUpHUD>();
        Assert.Equal(provider.GetAvailableList(), bars.Select(bar => bar.PowerUp));
        // A bar grows by 15 for each level, so only the bought power-up's bar has a width.
        Assert.All(bars, bar => Assert.Equal(bar.PowerUp == bought[0] ? 15 : 0, bar.progressImg.Area.Width));
        Assert.Equal((false, false), (shop.Visible, hud.Visible));
        Assert.False(shop.respawnPowerUpsButton.Owner.IsActive);

        // Builds a new list at each call, so firstPair keeps the old offers after the redraw.
        List<IPowerUp?> Offers() => shop.prizeButtons.ConvertAll(offer => offer.Prize);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_too_few_power_ups_the_shop_offers_what_there_is(int available)
    {
        foreach (var powerUp in provider.GetAvailableList().Skip(available).Cast<PowerUp>())
            powerUp.isEnabled = false;

        var (shop, _) = OpenShop();
        var shopping = shop.ShowShop(default);

        var offers = shop.prizeButtons.FindAll(offer => offer.btn.IsLive);
        Assert.Equal(available, offers.Count);
        // With nothing on offer this clicks nothing, and the shop must then finish by itself.
        offers.ForEach(offer => this.ClickWhenReady(offer.btn));
        Finish(shopping, timeout: 1.1f);
    }

    [Fact]
    public void Holding_the_progress_button_shows_what_is_paid_and_letting_go_saves_it()
    {
        var card = new PowerUpCardView { powerUpName = "Speed", IsEnabled = false };
        var button = new SpendCoinsOnPowerUpCardOnPressButton { card = card, filledImage = new(), spendAmount = 5 };
        Spawn(Screen(card, Row(button.filledImage, button)));
        // The first level costs 50, so 25 paid fills half the button; the 10 added below make 35 /
        // 50 = 0.7.
        provider.GetByKey("Speed")!.AddProgress(25);
        Step();
        Assert.Equal(0.5f, button.filledImage.fillAmount);
        card.PowerUp!.AddProgress(10);

        this.PressOn(button);
        Assert.Equal(0.7f, button.filledImage.fillAmount);
        this.ReleasePointer();

        Assert.Equal(card.PowerUp.LevelProgress, Get<IPowerUpsDataSaveLoad>().GetPowerUpData("Speed").Progress);
        // The 5 coins are still there: neither the short press nor the progress added directly has
        // spent them.
        Assert.Equal(5, card.Coins.CurrencyAmount);
        card.PowerUp.AddLevel();
        // A new level starts with nothing paid towards it.
        Assert.Equal(0, button.filledImage.fillAmount);
    }

    [Fact]
    public void A_card_saves_at_a_level_up_and_not_as_it_starts()
    {
        // Removes what may already be stored, so that the key's presence later proves a save by
        // this card.
        World.Preferences.Delete(PowerUpsDataSaveLoadService.powerupsDataKey);
        var card = Card("Speed");
        Spawn(Screen(card, Row(card.levelText)));

        Step();
        Assert.False(World.Preferences.Has(PowerUpsDataSaveLoadService.powerupsDataKey));
        card.PowerUp!.AddLevel();
        Assert.True(World.Preferences.Has(PowerUpsDataSaveLoadService.powerupsDataKey));
    }

    [Fact]
    public void A_card_prices_the_next_level_in_the_colour_of_what_the_coins_allow_and_at_the_top_shows_no_price()
    {
        var (poor, rich) = (new Color(1, 0, 0), new Color(0, 1, 0));
        var card = Card("Speed");
        (card.notEnoughMoneyColor, card.enoughMoneyColor) = (poor, rich);
        Spawn(Screen(card, Row(card.levelText)));
        Step();

        Assert.Equal(("0", "50", poor), (card.levelText.Text, card.priceText.Text, card.priceText.color));
        // 5 + 45 = 50 is exactly the price, and that is enough; one coin less turns the colour
        // back.
        card.Coins.Add(45);
        Assert.Equal(rich, card.priceText.color);
        card.Coins.Spend(1);
        Assert.Equal(poor, card.priceText.color);

        card.PowerUp!.AddLevel();
        Assert.Equal(("1", "120"), (card.levelText.Text, card.priceText.Text));
        // Climbs one level at a time, so the price is checked to be on show at each level below
        // the top.
        while (card.PowerUp.Level < PowerUp.MaxLevel)
        {
            Assert.Equal((true, true, false), (card.levelText.Owner.IsActive, card.priceContent.IsActive, card.maxLevelText.IsActive));
            card.PowerUp.AddLevel();
        }

        Assert.Equal((false, false, true), (card.levelText.Owner.IsActive, card.priceContent.IsActive, card.maxLevelText.IsActive));
        Assert.Equal(0, card.NextLevelPrice);
    }

    [Fact]
    public void A_card_follows_the_levels_once_they_are_read_and_coins_loaded_while_it_was_out_of_sight()
    {
        var (poor, rich) = (new Color(1, 0, 0), new Color(0, 1, 0));
        var card = Card("Speed");
        (card.notEnoughMoneyColor, card.enoughMoneyColor) = (poor, rich);
        Spawn(Screen(card, Row(card.levelText)));
        // 5 + 95 = 100 coins pay for the first level at 50, but not for the one after level 3,
        // which costs 300.
        card.Coins.Add(95);
        Step();
        Assert.Equal(("0", "50", rich), (card.levelText.Text, card.priceText.Text, card.priceText.color));

        World.Preferences.SetString(
            PowerUpsDataSaveLoadService.powerupsDataKey, """{"PowerUps":[{"pName":"Speed","level":3}]}""");
        // Load reads the stored levels and Initialize hands them to the power-ups; the card must
        // follow without being reopened.
        Get<IPowerUpsDataSaveLoad>().Load();
        provider.Initialize();
        Assert.Equal(("3", "300", poor), (card.levelText.Text, card.priceText.Text, card.priceText.color));

        // The coins change while the card is inactive, so it has to catch up when it is shown
        // again.
        card.Owner.SetActive(false);
        card.Coins.LoadFromDisk(300);
        card.Owner.SetActive(true);
        Assert.Equal(rich, card.priceText.color);
    }

    /// <summary>Coins on hand, coins spent elsewhere while the button is held, and what the hold then leaves.</summary>
    [Theory]
    [InlineData(0, 50, 0, 1, 0, true)]
    [InlineData(0, 50, 10, 0, 40, false)]
    [InlineData(0, 49, 0, 0, 49, false)]
    [InlineData(PowerUp.MaxLevel, 5000, 0, PowerUp.MaxLevel, 5000, false)]
    public void A_full_hold_buys_the_next_level_only_if_the_coins_still_pay_for_it(
        int level, int coins, int spentMeanwhile, int levelAfter, int coinsAfter, bool humsOn)
    {
        World.Mixer.Add(new SoundGroup(Hum, "SFX", new Sound(Hum, 5, () => [])));
        provider.GetByKey("Speed")!.SetLevel(level);
        var card = Card("Speed");
        var button = new TryLevelUpPowerUpOnPressButton { card = card, filledImage = new(), audioName = Hum };
        Spawn(Screen(card, Row(card.levelText), Row(button.filledImage, button)));
        // Brings the balance to exactly the case's coins, whatever the constructor gave.
        card.Coins.Add(coins - card.Coins.CurrencyAmount);
        Step();

        this.PressOn(button);
        Run(1);
        // True also for the case that can pay at first but not at the end; there the button must
        // begin to fill and hum like a real purchase.
        var canBuy = levelAfter > level || spentMeanwhile > 0;
        Assert.Equal((canBuy, canBuy), (button.filledImage.fillAmount > 0.4f, World.Mixer.IsPlaying(Hum)));
        // In the second case 50 - 10 leaves 40, less than the price, so the purchase must fail
        // although the hold is completed.
        card.Coins.Spend(spentMeanwhile);
        Run(1.1f);
        this.ReleasePointer();

        Assert.Equal((levelAfter, coinsAfter), (card.PowerUp!.Level, card.Coins.CurrencyAmount));
        // The button is empty again in all cases, but the hum plays on only after a purchase.
        Assert.Equal((0, humsOn), (button.filledImage.fillAmount, World.Mixer.IsPlaying(Hum)));
    }

    [Fact]
    public void The_bars_show_the_levels_bought_when_a_game_starts_and_stay_hidden_until_the_shop_opens()
    {
        provider.GetByKey("Speed")!.SetLevel(2);

        var (_, hud) = OpenShop();

        // The screen has eight bars, more than are needed; those without a power-up are left out.
        // Inactive ones are included because the bars are still hidden.
        var bars = hud.Owner.GetAllInChildren<PowerUpHUD>(includeInactive: true).FindAll(bar => bar.PowerUp is { });
        Assert.Equal(provider.GetAvailableList().Count, bars.Count);
        Assert.All(bars, bar => Assert.Equal(bar.PowerUp!.Level * 15, bar.progressImg.Area.Width));
        // Two levels of 15 make 30, which proves that the level set before the game started has
        // reached a bar.
        Assert.Contains(bars, bar => bar.progressImg.Area.Width == 30);
        Assert.False(hud.Owner.IsActive);
    }

    [Fact]
    public void Each_visit_to_the_shop_draws_its_pair_afresh_even_from_two()
    {
        foreach (var powerUp in provider.GetAvailableList().Skip(2).Cast<PowerUp>())
            powerUp.isEnabled = false;

        var (shop, _) = OpenShop();
        for (var visit = 0; visit < 2; visit++)
        {
            var shopping = shop.ShowShop(default);
            var offers = shop.prizeButtons.Select(offer => offer.Prize).OfType<IPowerUp>();
            // Just two power-ups are available, so both must be offered at each visit; leaving out
            // those of the last visit would empty the shop.
            Assert.Equal(provider.GetAvailableList().ToHashSet(), offers.ToHashSet());
            this.ClickWhenReady(shop.prizeButtons[0].btn);
            Finish(shopping, timeout: 1.5f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_new_pair_brings_in_what_the_first_left_out(int available)
    {
        foreach (var powerUp in provider.GetAvailableList().Skip(available).Cast<PowerUp>())
            powerUp.isEnabled = false;

        var (shop, _) = OpenShop();
        var shopping = shop.ShowShop(default);
        // The draw may turn out right by luck, so it is repeated.
        for (var redraw = 0; redraw < 8; redraw++)
        {
            // Taken as a set before the click, because Offers reads the buttons anew each time.
            var leftOut = provider.GetAvailableList().Except(Offers()).ToHashSet();

            // The game offers a new pair once; offering it again shows more of the draw.
            shop.respawnPowerUpsButton.Owner.SetActive(true);
            this.ClickWhenReady(shop.respawnPowerUpsButton);

            Assert.NotEmpty(Offers());
            // What was left out must be among the new offers. With three available that is one
            // power-up; with one available it is none, and the check above demands that the single
            // offer returns.
            Assert.Subset(Offers().ToHashSet(), leftOut);
        }

        // With one power-up only one button holds an offer, so the first that has one is clicked
        // to end the visit.
        this.ClickWhenReady(shop.prizeButtons.Find(offer => offer.Prize is not null)!.btn);
        Finish(shopping, timeout: 1.5f);

        IEnumerable<IPowerUp> Offers() => shop.prizeButtons.Select(offer => offer.Prize).OfType<IPowerUp>();
    }

    [Fact]
    public void A_second_coin_notice_replaces_the_first_and_fades_in_its_own_time()
    {
        var (group, text) = (new CanvasGroup { alpha = 0 }, new Label());
        var notice = Row(group, text);
        var view = new GameNotificationsView
        {
            coinNotification = new(notice.Require<CanvasRect>(), group, Curve.Linear((0, 0), (1, 1)), text),
        };
        Spawn(new SceneObject("Screen") { new ScreenCanvas(), view, notice });

        view.ShowCoinsGatheredText(3);
        Near.Equal(1.1f, RunUntil(() => group.alpha == 1), 0.02f);
        view.ShowCoinsGatheredText(8);
        // The second notice starts at once from invisible with its own text, although the first is
        // still on show.
        Assert.Equal(("8", 0), (text.Text, group.alpha));

        RunUntil(() => group.alpha == 1);
        // Counted from the moment the second notice is full, so the first one's fading must not
        // cut it short.
        Near.Equal(1.3f, RunUntil(() => group.alpha == 0), 0.04f);
    }

    private static PowerUpCardView Card(string powerUp)
    {
        var card = new PowerUpCardView { powerUpName = powerUp, powerupSprite = new() };
        (card.nameText, card.descriptionText, card.levelText, card.priceText) = (new(), new(), new(), new());
        (card.maxLevelText, card.priceContent) = (Row(), Row());
        return card;
    }

    private static SceneObject Screen(Component view, params IEnumerable<SceneObject> rows) =>
        new("Screen") { new ScreenCanvas(), StackLayout.Column(10), view, rows };

    private static SceneObject Row(params ReadOnlySpan<Component> parts) =>
        new SceneObject("Row") { CanvasRect.Sized(400, 60) }.With(parts);

    private (PowerUpShopView Shop, PowerUpHUDView Hud) OpenShop()
    {
        var hud = new PowerUpHUDView();
        // Bound before the shop is spawned and the game started, so that both find this instance
        // of the bars.
        Container.Bind<IPowerUpHUDView>().ToInstance(hud);
        Spawn(Screen(hud, Enumerable.Range(0, 8).Select(_ => Bar())));
        var shop = new PowerUpShopView
        {
            prizeButtons = [new(new(), new(), new()), new(new(), new(), new())],
            respawnPowerUpsButton = new(),
        };
        var offers = shop.prizeButtons.Select(offer => Row(offer.btn, offer.title, offer.img));
        Spawn(Screen(shop, [.. offers, Row(shop.respawnPowerUpsButton)]));
        Step();
        Get<IGameRestarter>().StartGame();
        return (shop, hud);

        // One image serves as both icon and progress, so its width can be read as the bar's level.
        static SceneObject Bar() => Row(
            new Image { blocksPointer = false }.As(out var bar), new PowerUpHUD { icon = bar, progressImg = bar });
    }
}
