/*
 * Checks the displays a player sees during and after a game, from balances and recipes to alarm
 * lights and the radar. Tests put settings and services in place first, because views may read
 * them as they open, then open the view in a ScreenWorld and drive it. Showing a message or
 * sequence gives a task: Finish carries it to its end, while Run advances a fixed time so that a
 * middle stage can be inspected. Results are read from labels, sprites, alpha and visibility.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Game.Hints;
using Quorvane.Game.Interaction;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class HudTests
{
    [Fact]
    public void A_balance_follows_its_currency_only_while_its_screen_is_shown()
    {
        using var world = new ScreenWorld();
        var coins = new TestCoin { currencyName = Currency.Coins };
        var economy = world.Spawn(
            new SceneObject("Economy") { new Economy(), new SceneObject("Coins") { coins } }).Require<Economy>();
        // The economy is bound before the page opens, so the currency views meet this instance and
        // its coins.
        world.Container.Bind<IEconomy>().ToInstance(economy);
        economy.Initialize();
        coins.Add(120);
        var screen = new View();
        var balance = new CurrencyView { currencyName = Currency.Coins, updateOnShowView = screen };
        var gems = new CurrencyView { currencyName = "Gems", updateOnShowView = screen };
        world.Open(Page(screen, Page(balance, Text(out balance.currencyAmountText)), Page(gems, Text(out gems.currencyAmountText))));

        // The hide is started without being waited for and the screen is shown again at once, so
        // the later show has to win over the unfinished hide.
        world.Shown(screen).Hide().Forget();
        world.Shown(screen);
        Assert.Equal(("120", true), (balance.currencyAmountText.Text, balance.Visible));
        // The economy holds no "Gems" currency. Errors may be reported for that view alone, and it
        // stays hidden while the coins beside it work.
        Assert.All(world.TakeErrors(), error => Assert.Contains("\"Gems\"", error, StringComparison.Ordinal));
        Assert.False(gems.Visible);
        coins.Spend(50);
        Assert.Equal("70", balance.currencyAmountText.Text);
        coins.Add(10);
        Assert.Equal("80", balance.currencyAmountText.Text);
        // Once the screen is hidden the balance moves from 80 to 85 and then 84, but the label has
        // to keep 80.
        world.Finish(screen.Hide());
        coins.Add(5);
        coins.Spend(1);

        Assert.Equal(("80", false), (balance.currencyAmountText.Text, balance.Visible));
    }

    /// <summary>
    /// Two showings are run, so a logged recipe that added a hint each time would count 2 where 1
    /// is expected.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_recipe_goes_into_the_hints_log_on_its_first_showing_only_if_it_is_meant_to(bool logged, int hints)
    {
        using var world = new ScreenWorld();
        world.Bind<IHintsManager>(() => new HintsManager());
        var added = 0;
        // The counter is attached before the recipe is shown; a hint added earlier would go
        // uncounted.
        world.Get<IHintsManager>().OnAddHint += () => added++;
        var recipe = world.Spawn(new ShowRecipeMessage { texts = ["line"], passwordID = "Safe", appearInRecipeHint = logged });

        world.Finish(recipe.Show(default));
        world.Finish(recipe.Show(default));

        Assert.Equal(hints, added);
    }

    /// <summary>
    /// "x {0}" is filled per line. As a password, "42" goes whole into each of the three lines.
    /// Otherwise line i gets character i: 4, then 2, then nothing, since the code has run out. An
    /// unregistered code leaves the places empty and must not throw.
    /// </summary>
    [Theory]
    [InlineData(true, "42", "x 42|x 42|x 42")]
    [InlineData(false, "42", "x 4|x 2|x ")]
    [InlineData(false, null, "x |x |x ")]
    public void A_recipe_spells_out_its_code_until_it_is_hidden(bool isPassword, string? code, string expected)
    {
        using var world = new ScreenWorld();
        world.World.Translations.Add("English", ("line", "x {0}"));
        if (code is not null)
            world.Get<IPasswordsProvider>().RegisterPassword("Safe", code);

        var recipe = world.Spawn(
            new ShowRecipeMessage { texts = ["line", "line", "line"], passwordID = "Safe", isPassword = isPassword });
        // The lines appear in the canvas root's shared message view, not in one belonging to the
        // recipe, so the labels are looked up there.
        var view = (View)world.Get<ICanvasRoot>().MultipleLinesMessageView;

        world.Finish(recipe.Show(default));
        // Five more seconds pass after the showing is done, to prove that the message does not
        // time out before Hide.
        world.Run(5);
        Assert.Equal(expected, string.Join('|', view.Owner.GetAllInChildren<Label>().Select(label => label.Text)));
        world.Finish(recipe.Hide(default));
        Assert.False(view.Visible);
    }

    /// <summary>
    /// Of three lights, 3 minus the lives left are lit at first; then all go dark, and one more
    /// comes on. With 2 lives left that is 1, then 2. With none left it is 3 and stays 3, as there
    /// is no fourth light.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(1, 2, 3)]
    [InlineData(0, 3, 3)]
    public void The_alarm_lights_come_back_on_one_more_than_before(int livesLeft, int before, int after)
    {
        using var world = new ScreenWorld();
        world.Get<ISettings>().CurrentGameLifes = livesLeft;
        var panel = new LifeProgressView { spriteMedium = Sprite.Circle, spriteHigh = Sprite.Glow, audioSequence = "Alarm" };
        var page = Page(panel);
        // The two lists run in parallel: index i must mean the same light in both, so they are
        // filled in one pass.
        for (var i = 0; i < 3; i++)
        {
            panel.alarmCanvases.Add(page.Add(Picture(out var light)).Add(new CanvasGroup()));
            panel.alarmImages.Add(light);
        }

        world.Open(page);
        var sequence = panel.ShowLifeProgress(default);
        world.Run(1);
        Assert.Equal((before, true, "Alarm"), (Lit(), panel.Visible, Assert.Single(world.Sounds)));
        // At this stage the first light still has no sprite when none or one is lit, and carries
        // spriteMedium when two or three are.
        Assert.Equal(before == 0 || livesLeft == 2 ? null : Sprite.Circle, panel.alarmImages[0].sprite);
        // About 2.2 s in, the sequence is between its two displays and every light is out.
        world.Run(1.2f);
        Assert.Equal(0, Lit());
        world.Finish(sequence);
        Assert.Equal((after, livesLeft == 2 ? Sprite.Circle : Sprite.Glow), (Lit(), panel.alarmImages[0].sprite));
        Assert.All(panel.alarmCanvases.Take(after), light => Assert.True(light.IsEnabled));

        // Lit goes by alpha alone, which is why the lights' IsEnabled is checked separately above.
        int Lit() => panel.alarmCanvases.Count(light => light.alpha > 0);
    }

    /// <summary>
    /// The screen is gone through twice, so an event achieved just once counts 1 and a repeating
    /// one counts 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_completion_screen_waits_for_its_button_and_achieves_its_event(bool justOnce, int expected)
    {
        using var world = new ScreenWorld();
        var ending = new CompleteGameUIView { creditsAnimation = new TimelinePlayer { timeline = new Timeline(30) } };
        world.Open(Page(ending, Text(out ending.gameModeText), PushButton(out ending.backToMenuButton))
            .With(ending.creditsAnimation));
        ((CanvasRoot)world.Get<ICanvasRoot>()).completeGameUIView = ending;
        // This component is given no view of its own, so the canvas root has to know the ending
        // view before it is spawned.
        world.Spawn(
            new AchieveCheckableEventOnShowCreditsView { eventToAchieveName = "Won", achieveEventJustOnce = justOnce });
        var achieved = 0;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Won").OnAchieve += () => achieved++;

        for (var game = 0; game < 2; game++)
        {
            var waiting = world.Shown(ending).ShowGameComplete("mode_easy", default);
            // The 30-second credits are still playing, so what completes the task below is the
            // click and not the end of the animation.
            Assert.True(ending.creditsAnimation.IsPlaying && !waiting.IsCompleted);
            world.Click(ending.backToMenuButton);
            Assert.True(waiting.IsCompleted);
        }

        Assert.Equal(expected, achieved);
    }

    /// <summary>
    /// The strip lights 4 minus the lives, capped at the three alarms: 3 lives give 1, 2 give 2,
    /// and 0 would give 4 but gives 3. The look is the config at lit minus one, held at the last of
    /// the two, so three lit alarms still use index 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(0, 3, 1)]
    public void The_life_strip_lights_one_alarm_more_than_the_lives_lost(int lives, int lit, int look)
    {
        using var world = new ScreenWorld();
        var settings = world.Get<ISettings>();
        (settings.IsPlaying, settings.CurrentGameLifes) = (true, lives);
        var strip = new LifeWidget { configs = [new(Color.White, Sprite.Circle), new(Color.Black, Sprite.Glow)] };
        var page = new SceneObject("Lives") { strip };
        for (var i = 0; i < 3; i++)
        {
            page.With(Picture(out var shine), Picture(out var alarm));
            strip.alarms.Add(new(shine, alarm));
        }

        world.Open(page);

        Assert.Equal(lit, strip.alarms.Count(light => light.shineImg.IsLive));
        // The right-hand configs are built anew from colours and sprites, so this comparison
        // relies on AlarmConfig being equal by value.
        Assert.Equal(
            Enumerable.Repeat(strip.configs[look], lit),
            strip.alarms.Where(light => light.alarmImg.IsLive)
                .Select(light => new AlarmConfig(light.shineImg.color, light.alarmImg.sprite)));
    }

    /// <summary>
    /// Zero lives would light the alarm during a game, but IsPlaying is not set here, so the image
    /// must stay live and without a sprite.
    /// </summary>
    [Fact]
    public void The_life_strip_stays_as_drawn_outside_a_game()
    {
        using var world = new ScreenWorld();
        world.Get<ISettings>().CurrentGameLifes = 0;
        var strip = new LifeWidget { configs = [new(Color.Black, Sprite.Glow)] };
        world.Open(new SceneObject("Lives") { strip }.With(Picture(out var shine), Picture(out var alarm)));
        strip.alarms.Add(new(shine, alarm));
        // Switching the strip off and on gives it another activation with the alarm now in its
        // list.
        strip.Owner.SetActive(false);
        strip.Owner.SetActive(true);

        Assert.Equal((true, null), (alarm.IsLive, alarm.sprite));
    }

    [Fact]
    public void The_centre_dot_starts_hidden_and_shows_only_while_asked_to()
    {
        using var world = new ScreenWorld();
        var root = world.Get<ICanvasRoot>();
        // A step passes first, so the check below sees the state that starting up leaves.
        world.Step();
        var dot = root.CenterPoint.Owner.Require<Image>();
        Assert.False(dot.IsEnabled);

        root.ShowCenterPoint();
        Assert.True(dot.IsEnabled);
        root.HideCenterPoint();
        Assert.False(dot.IsEnabled);
    }

    [Fact]
    public void The_radar_starts_blank_and_then_names_its_target_with_distance_and_direction()
    {
        using var world = new ScreenWorld();
        world.World.Translations.Add("English", ("key", "Brass key"));
        var radar = new RadarView { upArrow = Sprite.Circle, downArrow = Sprite.Glow };
        var page = Page(radar, Text(out radar.textDistance), Text(out radar.textElementName), Picture(out radar.arrowImage));
        // The label is given text beforehand, so finding it empty after the showing proves that it
        // was cleared.
        radar.textDistance.Text = "0.0m";
        world.Open(page);
        Assert.False(radar.Owner.IsActive);
        Assert.Equal((false, ""), (world.Shown(radar).arrowImage.IsLive, radar.textDistance.Text));

        radar.SetDownIcon();
        radar.SetDistance(3.46f);
        radar.SetElementName("key");

        // 3.46 is rounded to one decimal, 3.5. \D accepts a point or a comma, as the separator can
        // depend on the culture.
        Assert.Matches(@"^3\D5m$", radar.textDistance.Text);
        Assert.Equal(
            ("Brass key", true, Sprite.Glow),
            (radar.textElementName.Text, radar.arrowImage.IsLive, radar.arrowImage.sprite));
    }
}
