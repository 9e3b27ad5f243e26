/*
 * Checks how the trap button spends traps, offers a rewarded film when none are left, and pays out
 * when the film ends. Start binds the fake services, creates the spawner and the maker, and begins
 * a game with a given number of traps; it has to come before any press of the button. Films stands
 * in for the ad service and lets a test decide when a film is ready and how it ends, while
 * Analytics writes event names into the list that the tests read.
 */
using Quorvane.Analytics;
using Quorvane.Game.Player;
using Quorvane.Monetization.Ads;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

public class TrapTests : PlayerTest
{
    private readonly Films films = new();
    /// <summary>
    /// Start hands this same list to the fake analytics, so events sent by the game show up here.
    /// </summary>
    private readonly List<string> events = [];
    private readonly Sprite put = Picture("Put"), video = Picture("Video");
    private TrapSpawner spawner = null!;
    private PlayerTrapMaker maker = null!;

    /// <summary>
    /// Looked up on each use, so after a change of scheme it is the new scheme's button.
    /// </summary>
    private GameInputKeyboardView Button => (GameInputKeyboardView)Manager.GameInputController.TrapInputView!;

    /// <summary>
    /// The path through the children follows the layout made in TestPlayer: Face is the first child
    /// and Badge the second within it. The label is searched for among inactive objects too,
    /// because the badge is hidden when no traps are left.
    /// </summary>
    private (Sprite?, bool, string) Face =>
        (Button.icon!.sprite, Button.Owner.Children[0].Children[1].IsActive, Button.Owner.GetInChildren<Label>(includeInactive: true)!.Text);

    /// <summary>
    /// Counts only objects at the top of the scene, by the name that the trap prefab gives them.
    /// </summary>
    private int Traps => World.World.Scene.Roots.Count(root => root.Name == "Trap");

    [Fact]
    public void The_button_lays_traps_then_offers_a_video_only_when_one_is_ready()
    {
        Start(traps: 1);
        Assert.Equal((put, true, "1"), Face);

        Press(Key.T);
        Assert.Equal((1, 0), (Traps, spawner.TrapAmount));
        Assert.Equal((video, false), (Face.Item1, Face.Item2));

        // With no film ready the button does nothing, until word comes that one is.
        Press(Key.T);
        films.Announce(false);
        Press(Key.T);
        Assert.Empty(films.Shown);
        // Readiness and its announcement are separate in the fake, so both are needed for the film
        // to be offered: the property says it is there and the event tells the button.
        films.RewardedVideoReady = true;
        films.Announce(true);
        Press(Key.T);
        Assert.Equal(["TrapsInGame"], films.Shown);

        // While it plays the button is idle, and a film left unfinished pays nothing.
        Press(Key.T);
        Assert.Single(films.Shown);
        films.Finish(false);
        Assert.Equal((0, video), (spawner.TrapAmount, Face.Item1));
        Assert.Empty(events);

        Press(Key.T);
        films.Finish(true);
        // A film watched to its end pays 3 traps, and the button goes back to its put picture with
        // the count on its badge.
        Assert.Equal((3, put, true, "3"), (spawner.TrapAmount, Face.Item1, Face.Item2, Face.Item3));
        Assert.Equal(["RewardedVideoForTrapsInGame"], events);

        // A change of scheme after the film hands the work to the new button.
        Press(Key.F1);
        Press(Key.T);
        // One trap was laid before the films and one now, which makes 2 in the scene and leaves 2
        // of the 3 paid. The film count stays at 2, as a button with traps must not start another.
        Assert.Equal((2, 2, 2), (Traps, spawner.TrapAmount, films.Shown.Count));
    }

    /// <summary>
    /// News that no film is ready may disable only a button that would offer one. With 2 traps in
    /// stock the press must still lay one and leave 1.
    /// </summary>
    [Fact]
    public void Word_of_a_film_leaves_a_button_with_traps_usable()
    {
        Start(traps: 2);
        films.Announce(false);
        Press(Key.T);
        Assert.Equal(1, spawner.TrapAmount);
    }

    [Fact]
    public void A_swap_of_character_or_the_maker_gone_forgets_a_film_under_way()
    {
        films.RewardedVideoReady = true;
        Start(traps: 0);
        Press(Key.T);
        // The swap is to the same index, so the spawner does not change and yet the film's reward
        // must be dropped.
        maker.SwapTrapSpawner(0);
        films.Finish(true);
        Assert.Equal(0, spawner.TrapAmount);

        // The change of scheme brings a fresh button, and its press starts the second film. That
        // one is under way when the maker is destroyed, so its result must pay nothing and a later
        // press must not start a third.
        Press(Key.F1);
        Press(Key.T);
        Assert.Equal(2, films.Shown.Count);
        maker.DestroyComponent();
        films.Finish(true);
        Press(Key.T);
        Assert.Equal((0, 2), (spawner.TrapAmount, films.Shown.Count));
    }

    [Fact]
    public void A_maker_that_is_gone_lays_no_trap()
    {
        Start(traps: 2);
        maker.DestroyComponent();
        Press(Key.T);
        Assert.Equal((0, 2), (Traps, spawner.TrapAmount));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_crouched_player_lays_a_trap_only_where_he_could_stand(bool underSlab, int traps)
    {
        // The slab is added only after the player has crouched, because it hangs at a height he
        // needs for standing.
        Start(traps: 1);
        Press(Key.C);
        if (underSlab)
            Box(new(0, 1.2f, 0), new(4, 0.2f, 4));

        Press(Key.T);
        Assert.Equal(traps, Traps);
        var message = (GameMessageView)World.Get<ICanvasRoot>().GameMessageView;
        // The view shows more than the maker's own text, so the whole string is compared. Where
        // the trap is laid, no message may appear.
        Assert.Equal(underSlab ? "No room - NT -" : "", message.text.Text);
    }

    private static Sprite Picture(string name) => new(new Texture(name, 1, 1, _ => Color.White));

    private void Start(int traps)
    {
        // The fakes are bound before the maker is added, so that it finds them when it looks for
        // its services. The step lets the new components start before the game hands out the
        // traps.
        World.Container.Bind<IAdsService>().ToInstance(films);
        World.Container.Bind<IAnalyticsService>().ToInstance(new Analytics(events));
        spawner = World.Spawn(new TrapSpawner { trapPrefab = new(() => new SceneObject("Trap")) });
        maker = Body.Owner.Add(new PlayerTrapMaker
        {
            trapSpawners = [spawner],
            trapTransform = Pose(new(0, 1, 1)),
            putTrapSprite = put,
            videoPutTrapSprite = video,
            cantPutTrapText = "No room",
        });
        World.Step();
        maker.OnStartGame(traps);
    }

    private sealed class Analytics(List<string> events) : IAnalyticsService
    {
        public void CustomEvent(string eventName, Dictionary<string, object?> data) => events.Add(eventName);

        public void SimpleEvent(string eventName) => events.Add(eventName);
    }

    /// <summary>Rewarded films that are ready, announced and finished when a test says.</summary>
    private sealed class Films : IAdsService
    {
        /// <summary>
        /// Empty accessors accept subscribers and drop them, since the fake does not raise this
        /// event.
        /// </summary>
        public event Action? OnAdStarted { add { } remove { } }

        public event Action? OnAdClosed { add { } remove { } }

        public event Action<bool>? RewardedAdResult;

        public event Action<bool>? OnRewardedVideoAvailableEvent;

        public List<string?> Shown { get; } = [];

        public bool RewardedVideoReady { get; set; }

        public bool InterstitialReady => false;

        public int DisplayedInterstitialAmount => 0;

        public int DisplayedRVAmount => 0;

        public int DisplayedInterstitialAmountLastGame => 0;

        public int DisplayedRVAmountLastGame => 0;

        /// <summary>
        /// Only raises the event. RewardedVideoReady keeps its value, so a test sets it separately.
        /// </summary>
        public void Announce(bool ready) => OnRewardedVideoAvailableEvent?.Invoke(ready);

        public void Finish(bool paid) => RewardedAdResult?.Invoke(paid);

        /// <summary>
        /// Records the request and returns at once; the film counts as playing until the test calls
        /// Finish.
        /// </summary>
        public void ShowRewardedAd(string? placementName) => Shown.Add(placementName);

        public bool ShowInterstitialAd(string? placementName) => false;

        public void TryShowInterstitial(string? placementName) { }

        public void TryShowRewarded(string? placementName) { }
    }
}
