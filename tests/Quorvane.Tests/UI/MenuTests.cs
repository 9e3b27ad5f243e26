/*
 * Drives the main menu, play menu, settings and pause screens as a player would, and checks
 * visibility, stored settings and the tasks and events that start a game. xUnit creates the class
 * anew for each test case, so the view fields are fresh every time. Optional widgets are assigned
 * before OpenMenus, which binds services, builds the pages around those fields and opens them.
 * Tests then show a screen, click, and run time between clicks because screens change gradually.
 * The nested Ads and Book let a test decide when an interstitial or the hints book closes.
 */
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Hints;
using Quorvane.Game.Input;
using Quorvane.Monetization.Ads;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class MenuTests
{
    /// <summary>
    /// The timeline lasts 3 s, which is where the 3.2 s of a showing with the intro comes from; the
    /// other 0.2 s is what a later showing takes.
    /// </summary>
    private readonly MainMenu menu = new() { header = new(), menuAnimation = new() { timeline = new Timeline(3) } };
    private readonly PlayMenu playMenu = new() { header = new() };
    private readonly SettingsUIView settings = new();
    private readonly Book book = new();

    /// <summary>
    /// One StartGame task is held across the whole walk. Opening the hints and opening and closing
    /// the play menu must leave it pending; the play menu's own start button completes it.
    /// </summary>
    [Fact]
    public void The_intro_plays_once_and_only_starting_from_the_play_menu_ends_the_wait()
    {
        using var world = OpenMenus();
        Assert.Equal((false, false, "v1.0.0"), (menu.Owner.IsActive, playMenu.Owner.IsActive, menu.versionText.Text));
        Near.Equal(3.2f, world.Finish(menu.Show()), 0.02f);
        Assert.True(menu.menuAnimation.IsEnabled);
        var started = menu.StartGame(default);

        // The book stays open until its task is completed below, and the header has to stay away
        // for as long, here two seconds.
        world.Click(menu.hintsButton);
        world.Run(2);
        Assert.False(menu.header.Visible);
        book.Closed.SetResult();
        // The button sits in the header, so it can be clicked again only when the closed book has
        // brought the header back.
        world.ClickWhenReady(menu.playGameButton);
        world.ClickWhenReady(playMenu.closeButton);
        world.ClickWhenReady(menu.playGameButton);
        Assert.False(started.IsCompleted);

        // So early in the run the interstitial is refused, which must not keep the game from starting.
        world.ClickWhenReady(playMenu.playGameButton);
        // A timeout of zero leaves no time to wait: the click itself must have completed the task.
        world.Finish(started, timeout: 0);
        world.Run(1);
        Assert.False(menu.Visible || menu.header.Visible || playMenu.Visible);
        // Shown a second time, the menu skips the 3 s intro and takes 0.2 s.
        Near.Equal(0.2f, world.Finish(menu.Show()), 0.02f);
        Assert.False(menu.menuAnimation.IsEnabled);
    }

    /// <summary>
    /// Given a duration of its own, the first showing does not play the intro, yet it still
    /// finishes after about 3.2 s, and the header is up by then in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_first_show_at_its_own_pace_plays_the_intro_and_either_brings_the_header_after_it(bool ownPace)
    {
        using var world = OpenMenus();
        var showing = ownPace ? menu.Show() : menu.Show(0.5f, default);
        // The animation is looked at after one step, so the showing has begun. That step is not
        // part of the time measured below.
        world.Step();
        Assert.Equal(ownPace, menu.menuAnimation.IsPlaying);

        Near.Equal(3.2f, world.Finish(showing), 0.05f);
        Assert.True(menu.header.Visible);
    }

    [Fact]
    public void Without_a_book_of_hints_its_button_leaves_the_header_up()
    {
        // No hints service is bound here, so the button has nothing to open and must not take the
        // header away.
        using var world = OpenMenus(hints: false);
        world.Finish(menu.Show());

        world.Click(menu.hintsButton);
        world.Run(0.5f);
        Assert.True(world.CanClick(menu.playGameButton));
    }

    [Fact]
    public void Whoever_waits_for_the_start_can_give_up_before_it()
    {
        using var world = OpenMenus();
        world.Finish(menu.Show());
        using var leaving = new CancellationTokenSource();
        var started = menu.StartGame(leaving.Token);
        world.Run(0.5f);

        // Cancelling the token has to end the wait as cancelled, not as a started game; one step
        // is allowed for it to get through.
        leaving.Cancel();
        world.Step();
        Assert.True(started.IsCanceled);
    }

    /// <summary>
    /// Closing the video early must neither start the game nor grant traps; letting it run out does
    /// both, with StartTraps at 5.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_watched_to_its_end_starts_a_game_with_traps(bool watched)
    {
        using var world = OpenMenus();
        var started = false;
        playMenu.OnClickStartGame += () => started = true;

        world.Click(world.Shown(playMenu).playWithTrapsGameButton);
        // OpenMenus was given no ads service, so the film comes from the LocalAdProvider in the
        // scene. Its close button cuts the film short as soon as it can be clicked.
        if (!watched)
            world.ClickWhenReady(world.World.Scene.Find<LocalAdProvider>()!.closeButton);

        // Six seconds are enough for the film to end by itself in the watched case.
        world.Run(6);
        Assert.Equal((watched, watched), (started, world.Get<ISettings>().StartTraps == 5));
        // The showing is reported in both cases, whether or not the film was seen to its end.
        Assert.Contains(world.Messages, message => message.StartsWith("Analytics ShowRewarded_StartGameWithTraps", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rewarded film never becomes ready here, while the interstitial is ready from the start.
    /// </summary>
    [Fact]
    public void The_traps_button_waits_for_the_films_to_load_and_a_ready_interstitial_is_watched_before_the_start()
    {
        var ads = new Ads { InterstitialReady = true };
        using var world = OpenMenus(ads);
        var started = false;
        playMenu.OnClickStartGame += () => started = true;
        world.Shown(playMenu);
        world.Run(1);
        // After 1 s the traps button is still usable although no film is ready; by 5.5 s the
        // waiting is over and it is disabled.
        Assert.True(playMenu.playWithTrapsGameButton.interactable && playMenu.header.Visible);
        world.Run(4.5f);
        Assert.False(playMenu.playWithTrapsGameButton.interactable);

        world.Click(playMenu.playGameButton);
        // The interstitial has been asked for under "StartGame", and the start is held back until
        // it closes. Close raises the event directly, so the start must follow without another
        // step.
        Assert.Equal((false, "StartGame"), (started, Assert.Single(ads.Shown)));
        ads.Close();
        Assert.True(started);
    }

    [Fact]
    public void Each_choice_on_the_play_menu_goes_into_the_settings_at_once()
    {
        // The widgets have to be in the play menu's fields before OpenMenus opens it. The out
        // arguments below fill the others in time, as arguments are evaluated before the call.
        SelectTrapSkinWidget skin = new() { propertyName = "Skin" };
        playMenu.trapSkinWidget = skin;
        (playMenu.selectionDifficultyWidget, playMenu.graphicsQualityWidget) = (new() { propertyName = "Mode" }, new() { propertyName = "Quality" });
        using var world = OpenMenus(
            playOptions:
            [
                CheckBox(out playMenu.tutorialWidget, "Tutorial"),
                CheckBox(out playMenu.skipIntro, "SkipIntro"),
                CheckBox(out playMenu.interactionPreviewWidget, "Preview"),
                CheckBox(out playMenu.darkerWidget, "Darker"),
                CheckBox(out playMenu.subtitlesWidget, "Subtitles"),
                Selector(playMenu.selectionDifficultyWidget, 3),
                Selector(playMenu.graphicsQualityWidget, 3),
                PushButton(out skin.button).With(skin).With(Picture(out skin.enabledImage)),
            ]);
        var settings = world.Get<ISettings>();
        world.Shown(playMenu);
        CheckBoxWidget[] boxes =
            [playMenu.tutorialWidget!, playMenu.skipIntro!, playMenu.interactionPreviewWidget!, playMenu.darkerWidget!, playMenu.subtitlesWidget!];

        // Both values are tried, so a choice that was never passed on cannot match by already
        // having the right value. The boxes and the settings are listed in the same order.
        foreach (var on in new[] { true, false })
        {
            Array.ForEach(boxes, box => box.SetBool(on));
            Assert.Equal(
                [on, on, on, on, on],
                [settings.Tutorial, settings.SkipIntro, settings.InteractionPreview, settings.Darker, settings.Subtitles]);
        }

        // These calls skip the pointer and report the choice directly. Index 2 means Medium for
        // the difficulty, and for the quality it also sets the target frame rate to 30.
        playMenu.selectionDifficultyWidget.OnOptionSelected(2);
        playMenu.graphicsQualityWidget.OnOptionSelected(2);
        skin.OnChangeValue();
        Assert.Equal((DifficultyMode.Medium, 2, 30, true), (settings.DifficultyMode, settings.GraphicsQuality, world.World.Display.TargetFrameRate, settings.TrapSkinSelected));
    }

    [Fact]
    public void A_video_for_traps_watched_to_its_end_pays_its_traps_though_the_menu_went_during_it()
    {
        using var world = OpenMenus();
        var started = false;
        playMenu.OnClickStartGame += () => started = true;

        world.Click(world.Shown(playMenu).playWithTrapsGameButton);
        world.Run(1);
        // The menu is destroyed one second into the film. The six seconds after it let the film
        // finish, and the 5 traps must be paid although no start is announced.
        playMenu.Owner.Destroy();
        world.Run(6);

        Assert.Equal((false, 5), (started, world.Get<ISettings>().StartTraps));
        Assert.Contains("Analytics RewardedVideoForTrapsStartGame", world.Messages);
    }

    [Fact]
    public void Settings_apply_at_once_and_each_back_button_returns_one_screen()
    {
        using var world = OpenMenus();
        // Two languages are added before the languages screen is opened, so that option 1 below is
        // Spanish.
        world.World.Translations.Add("English");
        world.World.Translations.Add("Spanish");
        var (values, languages) = (world.Get<ISettings>(), (LanguagesUIView)settings.languagesView);
        // The real movement stick is held to show that a new size reaches it at once: 400 wide at
        // size 1, 200 at 0.5.
        var stick = world.Get<IGameInputControllerManager>().GameInputController.MovementInput.RectTransform;
        world.ClickWhenReady(world.Shown(menu).settingsButton);
        world.RunUntil(() => world.CanClick(settings.backButton));
        Assert.False(menu.header.Visible);
        Assert.Equal((1f, new Vector2(400)), (values.JoystickSize, stick.SizeDelta));

        // A click at 1% of the slider's width gives 0.5, so its low end is not zero.
        world.Click(settings.joystickSlider!, new Vector2(0.01f, 0.5f));
        world.Click(settings.sensitivitySlider);
        world.Click(settings.languagesButton);
        world.Run(0.3f);
        world.Click(languages.languageSelection.options[1]);
        world.Click(languages.backButton);
        Assert.Equal((0.5f, new Vector2(200), 27.5f), (values.JoystickSize, stick.SizeDelta, values.SensivityValue));
        Assert.Equal((1, "Spanish"), (values.Language, world.World.Translations.CurrentLanguage));
        // The first back button leads from the languages to the settings; the menu returns with
        // the second.
        Assert.True(settings.Visible && !languages.Visible);

        world.Click(settings.backButton);
        world.RunUntil(() => world.CanClick(menu.playGameButton), timeout: 0.5f);
    }

    [Fact]
    public void The_settings_screen_applies_the_sound_the_quality_and_the_skin_and_opens_the_credits()
    {
        var skin = new SelectTrapSkinWidget { propertyName = "Skin" };
        (settings.qualityWidget, settings.trapSkinWidget) = (new() { propertyName = "Quality" }, skin);
        using var world = OpenMenus(settingsOptions:
        [
            Selector(settings.qualityWidget, 3),
            PushButton(out skin.button).With(skin).With(Picture(out skin.enabledImage)),
        ]);
        var values = world.Get<ISettings>();
        world.Shown(settings);

        // The slider's value is set in code, with no click, and must still reach the Sound
        // setting.
        settings.soundSlider.Owner.Require<Slider>().Value = 0.25f;
        settings.qualityWidget.OnOptionSelected(2);
        skin.OnChangeValue();
        Assert.Equal(
            (0.25f, 2, 30, true),
            (values.Sound, values.GraphicsQuality, world.World.Display.TargetFrameRate, values.TrapSkinSelected));

        world.Click(settings.creditsButton);
        Assert.True(settings.creditsView.Visible);
    }

    /// <summary>
    /// Medium is the mode given a translation here, so it is framed as "- Normal -". Hard finds
    /// none, and the title must then be empty instead of two bare dashes.
    /// </summary>
    [Theory]
    [InlineData(DifficultyMode.Medium, "- Normal -")]
    [InlineData(DifficultyMode.Hard, "")]
    public void Escape_pauses_and_continues_and_the_menu_works_while_time_stands(DifficultyMode mode, string title)
    {
        using var world = new ScreenWorld();
        world.World.Translations.Add("English", ("mode_medium", "Normal"));
        // Music is stored as 0.5 first, so the 0 loaded after the drag is a value the drag saved.
        world.Store.SaveService.SaveFloatProperty(SettingKeys.Music, 0.5f);
        world.Get<ISettings>().DifficultyMode = mode;
        var control = world.Spawn(new SceneObject("Control") { new CanvasGroup(), new CanvasGroupTransparentable() });
        world.StartPlaying();
        var (pause, view) = (world.Get<IPauseController>(), (PauseUIView)world.Get<ICanvasRoot>().PauseView);

        world.Tap(Key.Escape);
        world.Run(0.3f);
        Assert.Equal((true, title), (pause.IsPaused, view.gameModeText!.Text));
        // The drag goes far to the left so that the slider stops at its minimum, 0.
        world.Drag(view.musicSlider, new Vector2(-500, 0));
        Assert.Equal(
            (0f, 0f), (world.Get<ISettings>().Music, world.Store.LoadService.LoadFloatProperty(SettingKeys.Music)));
        view.transparencySlider.Owner.Require<Slider>().Value = 0.5f;
        // The control follows the transparency setting while the game is still paused.
        Assert.Equal((0.5f, 0.5f), (world.Get<ISettings>().Transparency, control.Require<CanvasGroup>().alpha));

        // The same key leaves the pause: the view goes and the cursor is locked again for play.
        world.Tap(Key.Escape);
        world.Run(1);
        Assert.Equal((false, false, true), (pause.IsPaused, view.Visible, world.World.Display.CursorLocked));
    }

    /// <summary>
    /// Builds the menus from the class's fields and returns the world, which the caller must
    /// dispose. Services are bound before the pages open, so the views can find them. A null ads
    /// leaves the world's own service, hints set to false leaves the book unbound, and the option
    /// arrays add widgets to the play menu and the settings page.
    /// </summary>
    private ScreenWorld OpenMenus(
        IAdsService? ads = null, bool hints = true, SceneObject[]? playOptions = null, SceneObject[]? settingsOptions = null)
    {
        var world = new ScreenWorld();
        world.Container.Bind<IPlayMenu>().ToInstance(playMenu);
        if (hints)
            world.Container.Bind<IHintsService>().ToInstance(book);

        if (ads is not null)
            world.Container.Bind<IAdsService>().ToInstance(ads);

        // Both fields take the same settings view, so whichever one the menu uses leads to the
        // same screen.
        menu.settings = menu.settingsUI = settings;
        // The buttons belong to the header's page, not directly to the menu's, so hiding the
        // header takes them out of reach.
        var header = Page(
            menu.header,
            Text(out menu.versionText),
            PushButton(out menu.playGameButton),
            PushButton(out menu.settingsButton),
            PushButton(out menu.hintsButton));
        world.Open(
            Page(menu, header).With(menu.menuAnimation),
            Page(
                playMenu,
                Page(playMenu.header),
                PushButton(out playMenu.playGameButton),
                PushButton(out playMenu.playWithTrapsGameButton),
                PushButton(out playMenu.closeButton)).With(playOptions ?? []),
            TestScreens.Settings(settings, settingsOptions ?? []));
        return world;
    }

    /// <summary>Films that are ready as a test says, and an interstitial that closes when the test says.</summary>
    private sealed class Ads : IAdsService
    {
        /// <summary>
        /// The empty accessors accept a subscriber and drop it, since this event is not raised
        /// here; the two rewarded events below work the same way.
        /// </summary>
        public event Action? OnAdStarted { add { } remove { } }

        public event Action? OnAdClosed;

        public event Action<bool>? RewardedAdResult { add { } remove { } }

        public event Action<bool>? OnRewardedVideoAvailableEvent { add { } remove { } }

        public List<string?> Shown { get; } = [];

        public bool RewardedVideoReady => false;

        public bool InterstitialReady { get; init; }

        public int DisplayedInterstitialAmount => Shown.Count;

        public int DisplayedRVAmount => 0;

        public int DisplayedInterstitialAmountLastGame => Shown.Count;

        public int DisplayedRVAmountLastGame => 0;

        public void Close() => OnAdClosed?.Invoke();

        /// <summary>
        /// Throws so that a test fails if a rewarded film is requested although RewardedVideoReady
        /// is false.
        /// </summary>
        public void ShowRewardedAd(string? placementName) => throw new InvalidOperationException("None is ready.");

        /// <summary>
        /// Records the placement and reports success at once, but the interstitial counts as open
        /// until the test calls Close.
        /// </summary>
        public bool ShowInterstitialAd(string? placementName)
        {
            Shown.Add(placementName);
            return true;
        }

        public void TryShowInterstitial(string? placementName) { }

        public void TryShowRewarded(string? placementName) { }
    }

    private sealed class Book : IHintsService
    {
        /// <summary>
        /// The book counts as open until a test completes this source; OpenHintsView hands out its
        /// task.
        /// </summary>
        public TaskCompletionSource Closed { get; } = new();

        public Task OpenHintsView(CancellationToken cancellationToken) => Closed.Task;
    }
}
