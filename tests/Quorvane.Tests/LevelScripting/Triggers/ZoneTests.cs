/*
 * Walks a player through one hint zone and checks which consequences run on entering, which are
 * undone on leaving, and how the hint button tells a puzzle's description. The constructor builds
 * the zone with a main group of links and a nested "Side" group, whose conditions are Flag objects
 * the tests switch. Results gather in Journal (main event), side (nested event), World.Messages
 * (log and analytics) and Records, which keeps the hint data in memory. Tests set the flags, call
 * WalkIn and WalkOut, and compare those lists.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Hints;
using Quorvane.Game.Environment;
using Quorvane.Game.Input;
using Quorvane.Game.Scene;
using Quorvane.Tests.Interaction;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.LevelScripting.Triggers;

/// <summary>A hint zone two metres ahead of a real player, who walks in and out of it with W and S.</summary>
public sealed class ZoneTests : PlayerInteractionTest
{
    /// <summary>
    /// The two "open" flags gate whole groups and start unmet, so a test must open them; the two
    /// "wanted" flags gate single consequences and start met.
    /// </summary>
    private readonly Flag zoneOpen = new() { Met = false };
    private readonly Flag hintWanted = new();
    private readonly Flag sideOpen = new() { Met = false };
    private readonly Flag sideWanted = new();
    private readonly List<string> side = [];
    /// <summary>
    /// The tests tell the icons apart by reference with Assert.Same, so both the zone and the
    /// assertions must use these very instances.
    /// </summary>
    private static readonly Sprite Told = new(new Texture("Told", 1, 1, () => new Pixel[1]));
    private static readonly Sprite Video = new(new Texture("Video", 1, 1, () => new Pixel[1]));
    private readonly Records records = new();
    private readonly PuzleDataAsset puzzle = new() { puzleName = "Dial", puzleDescription = "Turn it twice" };
    private readonly SceneObject lamp = new("Lamp");
    private readonly SceneObject zone;

    public ZoneTests()
    {
        // Bound before the zone is spawned, so that its components find this record keeper when
        // they ask for the mediator.
        World.Container.Bind<IHintsMediator>().ToInstance(records);
        World.Spawn(lamp);
        // The box is one metre deep around z = 3, from 2.5 to 3.5; WalkIn and WalkOut rely on
        // these figures.
        zone = World.Spawn(new SceneObject("Zone", new Vector3(0, 1, 3))
        {
            new BoxCollider { Size = new(3, 2, 1), IsTrigger = true },
            new HintTrigger(),
            new SceneObject("Links")
            {
                zoneOpen,
                hintWanted,
                new OnTriggerEvents { conditions = [zoneOpen] },
                new OnTriggerEnterController(),
                new ShowHintButtonOnTriggerEnterConsecuence
                {
                    puzleAsset = puzzle,
                    conditions = [hintWanted],
                    icon = Told,
                    videoIcon = Video,
                },
                new AchieveEventTriggerEnterConsecuence { puzleAsset = puzzle, hintPuzleButtonActiveEventName = "Hint" },
                new OnTriggerExitController(),
                new DisableOnTriggerExitConsecuence { disableObject = lamp },
                new SendAnalyticsEventOnTriggerExitConsecuence { eventName = "LeftDial" },
                new SceneObject("Side")
                {
                    sideOpen,
                    sideWanted,
                    new OnTriggerEnterController { conditions = [sideOpen] },
                    new AchieveEventTriggerEnterConsecuence
                    {
                        puzleAsset = puzzle,
                        hintPuzleButtonActiveEventName = "Side",
                        conditions = [sideWanted],
                    },
                    new AchieveEventTriggerEnterConsecuence { puzleAsset = puzzle },
                    new OnTriggerExitController(),
                    new SendAnalyticsEventOnTriggerExitConsecuence(),
                    new SendAnalyticsEventOnTriggerExitConsecuence { eventName = "LeftSide", sendOnce = false },
                },
            },
        });
        var typed = World.Get<ICheckableAssetEventsProvider>();
        // The empty name is listened to as well, so anything raised under it would show up in side
        // as a bare "+" or "-" and break the comparisons.
        foreach (var name in (string[])["Side", ""])
        {
            typed.GetCheckableEvent(name).OnAchieve += _ => side.Add($"+{name}");
            typed.GetCheckableEvent(name).OnFail += () => side.Add($"-{name}");
        }

        // Each achieve of "Hint" adds the puzzle's name, so Journal counts the entries that ran:
        // one "Dial" for each.
        World.Get<ICheckableAssetEventsProvider>().GetCheckableEvent("Hint").OnAchieve += asset => Journal.Add(asset.Name);
        World.Step();
    }

    private OnTriggerEvents Links => World.World.Scene.Find<OnTriggerEvents>()!;

    private IGameInputView HintButton => World.Get<IGameInputControllerManager>().GameInputController.HintInputView!;

    private bool HintUp => HintButton.Visible;

    private Sprite? Icon => ((ActionControl)HintButton).icon!.sprite;

    /// <summary>
    /// The player stands in the closed zone first, so it is the flag and not a step that opens it;
    /// closing it again runs the exit while the player has not moved.
    /// </summary>
    [Fact]
    public void A_zone_enters_when_its_conditions_come_to_hold_inside_and_leaves_when_they_stop()
    {
        WalkIn();
        Assert.True(Links.Inside);
        Assert.False(HintUp);
        Assert.Empty(Journal);

        zoneOpen.Set(true);
        World.Run(0.1f);
        Assert.True(HintUp);
        Assert.Equal(["Dial"], Journal);

        zoneOpen.Set(false);
        World.Run(0.1f);
        Assert.False(Links.Inside);
        Assert.False(HintUp);
        Assert.False(lamp.IsActive);
        // With a value given, Assert.Single counts only the entries equal to it, so other lines in
        // the log do no harm.
        Assert.Single(World.Messages, "Can not trigger events, DO ON Trigger Exit!");

        // Once out, only walking out and in again opens it.
        zoneOpen.Set(true);
        World.Run(0.1f);
        Assert.False(HintUp);

        WalkOut();
        WalkIn();
        WalkOut();
        Assert.Equal(["Dial", "Dial"], Journal);
        // The zone was left twice, once by its flag and once on foot, yet "LeftDial" was sent
        // once; the link does not set sendOnce, unlike "LeftSide" in the nested group.
        Assert.Single(World.Messages, "Analytics LeftDial");
    }

    /// <summary>
    /// The description is unlocked beforehand, so the button carries the Told icon and a press
    /// tells the text without a video.
    /// </summary>
    [Fact]
    public void The_hint_button_hears_a_press_once_however_often_shown_and_stays_up_until_the_player_leaves()
    {
        records.Entry(puzzle).info.dscUnlocked = true;
        zoneOpen.Set(true);
        WalkIn();
        // Reports a change twice more though nothing differs. Had each report added another
        // listener, the single press below would count more than one unlock.
        zoneOpen.Set(true);
        zoneOpen.Set(true);

        Assert.Same(Told, Icon);
        World.Tap(Key.I);
        Assert.Equal(1, records.Unlocks);
        Assert.Equal("Turn it twice - NT -", Message);

        // Its own conditions failing inside take nothing down; walking out does, all the same.
        hintWanted.Set(false);
        World.Run(0.1f);
        Assert.True(HintUp);
        World.Tap(Key.I);
        Assert.Equal(2, records.Unlocks);

        WalkOut();
        Assert.False(HintUp);
        World.Tap(Key.I);
        Assert.Equal(2, records.Unlocks);
    }

    /// <summary>
    /// With the description still locked, the button shows the video icon, and the unlock comes
    /// only after the video has run; the icon then changes to Told.
    /// </summary>
    [Fact]
    public void A_locked_description_is_told_after_a_rewarded_video_and_the_button_comes_down_on_leaving()
    {
        zoneOpen.Set(true);
        WalkIn();
        Assert.Same(Video, Icon);
        World.Tap(Key.I);
        World.RunUntil(() => records.Unlocks > 0, timeout: 10);
        Assert.Equal("Turn it twice - NT -", Message);
        Assert.Same(Told, Icon);

        WalkOut();
        Assert.False(HintUp);
        Assert.False(World.Get<ICheckableAssetEventsProvider>().GetCheckableEvent("Hint").Achieved);
    }

    [Fact]
    public void A_video_watched_to_its_end_unlocks_the_description_though_the_zone_went_meanwhile()
    {
        zoneOpen.Set(true);
        WalkIn();
        World.Tap(Key.I);
        World.Run(1);
        // One second in, the video is still to finish; the unlock must arrive without the zone
        // that asked for it.
        zone.Destroy();

        World.RunUntil(() => records.Unlocks > 0, timeout: 10);
        Assert.True(records.Entry(puzzle).info.dscUnlocked);
        Assert.Equal("Turn it twice - NT -", Message);
        // The button keeps the icon it had, unlike in the test above, where the zone was still
        // there to the end.
        Assert.Same(Video, Icon);
    }

    /// <summary>
    /// Makes four visits: both groups barred in some way, then "Side" achieved and taken back, then
    /// its consequence barred, then its controller barred. Only the second visit may write to side.
    /// </summary>
    [Fact]
    public void A_link_barred_on_the_way_in_runs_nothing_and_one_that_ran_is_taken_back_on_the_way_out_all_the_same()
    {
        zoneOpen.Set(true);
        hintWanted.Set(false);
        WalkIn();
        Assert.False(HintUp);
        WalkOut();
        Assert.Empty(side);

        sideOpen.Set(true);
        WalkIn();
        // The group is closed before the player leaves, yet "-Side" must still come, because
        // undoing depends on what ran and not on the conditions at the exit.
        sideOpen.Set(false);
        WalkOut();
        Assert.Equal(["+Side", "-Side"], side);

        // What was taken back is forgotten: a later visit that ran nothing takes nothing back.
        sideOpen.Set(true);
        sideWanted.Set(false);
        WalkIn();
        WalkOut();
        (sideOpen.Met, sideWanted.Met) = (false, true);
        // The flags were just swapped by writing Met directly, which reports no change; the new
        // values are read when the player next enters.
        WalkIn();
        WalkOut();

        Assert.Equal(["+Side", "-Side"], side);
        // One line for each of the four exits, since this link has sendOnce off; it is sent even
        // on visits where the group's entry was barred.
        Assert.Equal(4, World.Messages.Count(line => line == "Analytics LeftSide"));
        var sent = World.Messages.Where(line => line.StartsWith("Analytics ", StringComparison.Ordinal));
        // Only two distinct names were sent, so the analytics link without an event name sent
        // nothing.
        Assert.Equal(["Analytics LeftDial", "Analytics LeftSide"], sent.Distinct().Order());
    }

    private void WalkIn()
    {
        World.Input.Press(Key.W);
        // Stops as soon as the links count the player as inside, or failing that past the zone's
        // centre at z = 3, so a zone that does not respond still ends the walk.
        World.RunUntil(() => Links.Inside || Player.Body.Position.Z > 3, timeout: 5);
        World.Input.Release(Key.W);
        World.Run(0.3f);
    }

    private void WalkOut()
    {
        World.Input.Press(Key.S);
        // At z = 1 the player is 1.5 metres short of the zone's near face, so the exit has surely
        // happened.
        World.RunUntil(() => Player.Body.Position.Z < 1, timeout: 5);
        World.Input.Release(Key.S);
        World.Run(0.3f);
    }

    /// <summary>
    /// A condition the tests switch by hand. Set also reports the change, while writing Met alone
    /// alters the answer silently until something asks again.
    /// </summary>
    private sealed class Flag : ShowViewCondition
    {
        public bool Met { get; set; } = true;

        public void Set(bool met)
        {
            // Stored before the report, so a listener that asks ConditionIsMet at once gets the
            // new value.
            Met = met;
            ReportChange();
        }

        public override bool ConditionIsMet() => Met;
    }

    /// <summary>
    /// Acts as mediator and as its own save data. Members these tests do not need throw, so an
    /// unexpected call fails the test instead of passing with a made-up answer.
    /// </summary>
    private sealed class Records : IHintsMediator, IHintDataSaveLoad
    {
        private readonly Dictionary<string, HintSavePuzleData> puzzles = [];

        public IHintDataSaveLoad SaveLoad => this;

        public IHintsSource Source => throw new NotSupportedException();

        public HintSaveData CurrentData => throw new NotSupportedException();

        public int Unlocks { get; private set; }

        /// <summary>
        /// Creates the entry on first request and keeps it by puzzle name, so a test and the code
        /// under test see the same unlocked state whichever asks first.
        /// </summary>
        public HintSavePuzleData Entry(IPuzleData puzle) =>
            puzzles.TryGetValue(puzle.Name, out var entry) ? entry : puzzles[puzle.Name] = new() { puzleName = puzle.Name };

        public IHintSaveBaseData GetPuzle(IPuzleData puzle) => Entry(puzle);

        public IHintSaveBaseData GetItem(IItemData item) => throw new NotSupportedException();

        public void Init(IHintsData? asset) => throw new NotSupportedException();

        public void Save() { }

        public void Load() { }

        public bool IsCompleted(ISelectableHintView? data) => throw new NotSupportedException();

        public void UnlockItemDescription(IItemData asset) => throw new NotSupportedException();

        public void UnlockPuzleDescription(IPuzleData asset)
        {
            Entry(asset).info.dscUnlocked = true;
            // Counts every call, even for a description already unlocked, which lets a test count
            // presses of the button.
            Unlocks++;
        }
    }
}
