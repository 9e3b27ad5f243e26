/*
 * Tests the on-screen buttons that appear while an object is selected or carried, from the moment
 * they show to the press, the reward or hint that follows, and their removal. A test gets a button
 * up by selecting or taking its object, then presses the real key or the control and reads the
 * label, icon and visibility from the current input scheme. Show, click and hide events go into
 * the inherited Journal, where their order is the main thing checked. Several buttons share one
 * control of the scheme, so one button's hide can take down what another has shown.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Hints;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Monetization.Ads;
using Quorvane.Tests.Interaction;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.InteractionResponses.Buttons;

public class ContextButtonTests : PlayerInteractionTest
{
    /// <summary>
    /// Looked up at each use and not kept, because changing the controls puts another controller
    /// with other controls in place.
    /// </summary>
    private IGameInputController Scheme => World.Get<IGameInputControllerManager>().GameInputController;

    [Fact]
    public void A_carried_gun_fires_at_every_press_and_a_retest_neither_doubles_nor_keeps_a_refused_button()
    {
        var loaded = new Switchable { met = true };
        var trigger = new ShowActionButtonOnGrabDrop { conditions = [loaded] };
        var gun = Take(World.Spawn(Item("Gun", Ahead, loaded, trigger)));
        Note(trigger, "click", "hide");
        trigger.OnActionButtonClicked += Note("fire");
        trigger.UpdateText("6");
        Assert.True(Shows(Scheme.ActionButtonInputView));
        Journal.Clear();

        // Two retests in a row would subscribe the button twice if it did not guard against that,
        // and each press would then note "fire" twice. The journal was cleared just before, so it
        // also shows that a retest which still passes raises no hide.
        trigger.DoOnUpdate();
        trigger.DoOnUpdate();
        Press(Key.F);
        Press(Key.F);
        Assert.Equal(["click", "hide", "fire", "click", "hide", "fire"], Journal);
        Assert.Equal("6", Label(Scheme.ActionButtonInputView));

        // A refused button must be gone for the press too: if the key still reached it, "fire" and
        // not "hide" would be the last entry.
        loaded.met = false;
        trigger.DoOnUpdate();
        Press(Key.F);
        Assert.Equal("hide", Journal[^1]);
        Assert.False(Shows(Scheme.ActionButtonInputView));
        Assert.True(gun.IsActive);
    }

    /// <summary>
    /// The four entries are the button as taken, after the hide, after a show with the condition
    /// not met, and after a show with it met. The third is false because DoOnShow asks the
    /// conditions again and does not just restore what was there.
    /// </summary>
    [Fact]
    public void A_hiding_place_takes_the_button_down_and_brings_it_back_only_if_it_may_still_show()
    {
        var ready = new Switchable { met = true };
        var button = new ShowActionButtonOnGrabDrop { conditions = [ready] };
        Take(World.Spawn(Item("Lamp", Ahead, ready, button)));
        List<bool> shown = [Shows(Scheme.ActionButtonInputView)];

        button.DoOnHide();
        shown.Add(Shows(Scheme.ActionButtonInputView));
        ready.met = false;
        button.DoOnShow();
        shown.Add(Shows(Scheme.ActionButtonInputView));
        ready.met = true;
        button.DoOnShow();
        shown.Add(Shows(Scheme.ActionButtonInputView));

        Assert.Equal([true, false, false, true], shown);
    }

    [Fact]
    public void A_carried_video_button_stays_up_and_pays_for_each_video_watched()
    {
        var video = new ShowRewardedVideoButtonOnGrabDrop { adPlacementName = "Refill" };
        Take(World.Spawn(Item("Flare gun", Ahead, video)));
        var paid = 0;
        video.OnRewardedVideoShown += () => paid++;
        Note(video, "click", "hide");

        // Each round waits until its own video has paid, then half a second more, so that the
        // button is ready for the next press. Unlike a select button, this one needs no new grab
        // in between.
        for (var watched = 0; watched < 2; watched++)
        {
            Press(Key.V);
            World.RunUntil(() => paid > watched, timeout: 10);
            World.Run(0.5f);
        }

        Assert.Equal(2, paid);
        Assert.True(Shows(Scheme.RewardedVideoAdView));
        Assert.Equal(["click", "hide", "click", "hide"], Journal);
        Assert.Equal(2, Requests("Refill"));
    }

    [Theory]
    [InlineData("selected")]
    [InlineData("carried")]
    public void A_video_watched_to_its_end_pays_though_its_button_went_during_it(string kind)
    {
        var paid = 0;
        SceneObject owner;
        if (kind == "selected")
        {
            var button = new ShowRewardedVideoButtonOnSelect();
            var selectable = Behind("Chest", button);
            button.OnRewardedVideoShown += () => paid++;
            selectable.Select();
            owner = selectable.Owner;
        }
        else
        {
            var button = new ShowRewardedVideoButtonOnGrabDrop { adPlacementName = "Refill" };
            owner = Take(World.Spawn(Item("Flare gun", Ahead, button)));
            button.OnRewardedVideoShown += () => paid++;
        }

        // The owner is destroyed one second into the video, and six more seconds let the video
        // end. The payment must therefore not hang on the button or its object still being there.
        World.Run(0.2f);
        Press(Key.V);
        World.Run(1);
        owner.Destroy();
        World.Run(6);

        Assert.Equal(1, paid);
    }

    [Fact]
    public void The_hint_button_offers_the_video_until_its_hint_is_seen_and_then_follows_the_next_one()
    {
        var manager = new HintsLog();
        World.Container.Bind<IHintsManager>().ToInstance(manager);
        var hint = new HintsOfAnObject
        {
            hints = [new() { hint = "Once" }, new() { hint = "Again", canBeRepeated = true }],
        };
        var button = new ShowHintButtonOnSelect();
        var box = Start(new SceneObject("Box", new Vector3(0, 1, -3))
        {
            new BoxCollider { Size = new(0.3f) }, new Selectable(), hint, button,
        });
        var selectable = box.Require<Selectable>();
        List<Sprite?> icons = [];
        var unhinted = new ShowHintButtonOnSelect();
        var bare = Behind("Bare", unhinted);
        Note(unhinted, "bare click", "bare hide");
        unhinted.OnShowView += Note("bare show");
        Note(button, "click", "hide");
        button.OnShowView += Note("show");

        // An object without a hint component gets no button. Its events are dropped by clearing
        // the journal, so the final list holds only those of the box, unless the bare button were
        // to react to a later press.
        bare.Select();
        var bareShows = Shows(Scheme.HintInputView);
        bare.Unselect();
        Journal.Clear();
        // The icon tells whether the next hint has been seen. On selection "Once" is unseen, so it
        // is the video icon; the first press shows "Once" and moves on to "Again", also unseen, so
        // the icon stays; the second shows "Again", which can be repeated and is now seen, so the
        // hint icon follows. Each press notes a click and a hide, and the unselect adds the last
        // hide.
        selectable.Select();
        World.Run(0.2f);
        icons.Add(Icon(Scheme.HintInputView));
        Press(Key.I);
        icons.Add(Icon(Scheme.HintInputView));
        Press(Key.I);
        icons.Add(Icon(Scheme.HintInputView));
        selectable.Unselect();
        World.Run(0.2f);

        Assert.Equal([manager.VideoIcon, manager.VideoIcon, manager.HintIcon], icons);
        Assert.Equal(["Once", "Again"], hint.Shown);
        Assert.False(Shows(Scheme.HintInputView) || bareShows);
        Assert.Equal("show click hide click hide hide", string.Join(' ', Journal));
    }

    [Fact]
    public void The_description_button_of_a_carried_item_unlocks_it_once_and_goes_when_its_conditions_stop_holding()
    {
        var record = HintRecord.BindIn(World);
        World.World.Translations.Add("English", ("key info", "Opens the cellar"));
        var (locked, unlocked) = (Picture("Locked"), Picture("Unlocked"));
        var awake = new Switchable { met = true };
        var hintButton = new ShowHintButtonOnPlayerGrabDrop
        {
            conditions = [awake],
            grabber = (ItemsGrabber)Player.ItemsGrabber,
            icon = unlocked,
            videoIcon = locked,
            hintItemButtonActiveEventName = "Hint up",
        };
        Start(new SceneObject("Hint button") { awake, hintButton });
        var asset = new ItemDataAsset { itemName = "Cellar key", itemDescription = "key info" };
        var up = World.Get<ICheckableAssetEventsProvider>().GetCheckableEvent("Hint up");
        var descriptions = 0;
        hintButton.OnClickView += () => descriptions++;
        hintButton.OnShowView += Note("show");
        hintButton.OnHideView += Note("hide");

        // Taking the item shows the button with the locked icon and achieves its event. The report
        // that follows changes nothing but makes the button show again, which accounts for the
        // second "show" in the journal.
        Take(World.Spawn(Carried("Cellar key", asset)));
        var first = (Icon(Scheme.HintInputView), up.Achieved);
        awake.Report();
        // Both presses give the description, but only the first one unlocks it, so the record is
        // written once while the clicks count two.
        Press(Key.I);
        Press(Key.I);
        var pressed = (Icon(Scheme.HintInputView), Message, record.Writes, descriptions);
        awake.met = false;
        awake.Report();
        var refused = (Shows(Scheme.HintInputView), up.Achieved);
        // Pressed while the condition refuses the button: the count of descriptions must still be
        // 2 at the end.
        Press(Key.I);
        awake.met = true;
        awake.Report();
        var back = (Shows(Scheme.HintInputView), Icon(Scheme.HintInputView), up.Achieved);
        World.Finish(Player.ItemsGrabber.DropItem());

        Assert.Equal((locked, true), first);
        Assert.Equal((unlocked, "Opens the cellar", 1, 2), pressed);
        Assert.Equal((false, false), refused);
        Assert.Equal((true, unlocked, true), back);
        Assert.Equal(2, descriptions);
        Assert.Equal("show show hide hide hide show hide", string.Join(' ', Journal));
        Assert.False(Shows(Scheme.HintInputView) || up.Achieved);
        Assert.True(record.Unlocked(asset));
    }

    [Fact]
    public void A_used_trap_puts_up_the_trap_button()
    {
        var bench = Usable(new ShowTrapInteractableButtonOnInteract());

        World.Finish(bench.Interact());

        Assert.True(Shows(Scheme.TrapInputView));
    }

    /// <summary>
    /// One press uses the button up, so the second F adds nothing to the journal. If the click also
    /// ends the selection, that unselect raises a hide of its own, which is why "click hide"
    /// becomes "click hide hide".
    /// </summary>
    [Theory]
    [InlineData(true, "click hide hide", false)]
    [InlineData(false, "click hide", true)]
    public void A_select_action_button_is_used_up_by_one_press_and_may_end_the_selection(
        bool forceUnselect, string journal, bool stillSelected)
    {
        World.World.Translations.Add("English", ("open", "Open"));
        var lid = Picture("Lid");
        var button = new ShowActionButtonOnSelect
        {
            actionName = "open",
            icon = lid,
            forceUnSelectAfterClickButton = forceUnselect,
        };
        var chest = Behind("Chest", button);
        Note(button, "click", "hide");
        button.OnShowView += Note("show");

        chest.Select();
        var control = Scheme.ActionButtonInputView;
        var shown = (Shows(control), Label(control), string.Join(' ', Journal));
        Assert.Same(lid, Icon(Scheme.ActionButtonInputView));
        Journal.Clear();
        Press(Key.F);
        Press(Key.F);
        var afterPresses = (string.Join(' ', Journal), chest.Selected, Shows(Scheme.ActionButtonInputView));
        Journal.Clear();
        // Selecting anew brings the button back for one more press. The unselect notes a "hide"
        // only if the chest was still selected; after a forced unselect there is nothing left to
        // end.
        chest.Unselect();
        chest.Select();
        Press(Key.F);

        Assert.Equal((true, "Open", "show"), shown);
        Assert.Equal((journal, stillSelected, false), afterPresses);
        Assert.Equal(stillSelected ? "hide show " + journal : "show " + journal, string.Join(' ', Journal));
    }

    /// <summary>
    /// A null condition list means something else for each kind: the select and grab buttons then
    /// count their conditions as not met and never show, while the hint button that follows the
    /// hand counts them as met. Conditions gives an empty list for all three.
    /// </summary>
    [Fact]
    public void Without_a_condition_list_only_the_button_that_follows_the_hand_shows_and_an_unselect_still_hides()
    {
        var other = Behind("Other", new ShowActionButtonOnSelect());
        var refused = new ShowActionButtonOnSelect { conditions = null };
        var box = Behind("Box", refused);
        Note(refused, "click", "hide");
        refused.OnShowView += Note("show");
        var carried = new ShowActionButtonOnGrabDrop { conditions = null };
        var hintButton = new ShowHintButtonOnPlayerGrabDrop
        {
            conditions = null,
            grabber = (ItemsGrabber)Player.ItemsGrabber,
        };
        HintRecord.BindIn(World);
        Start(new SceneObject("Hint button") { hintButton });
        World.Get<ICheckableAssetEventsProvider>().GetCheckableEvent("").OnFail += Note("failed");

        other.Select();
        var unlabelled = Label(Scheme.ActionButtonInputView);
        // The refused button leaves the other chest's button up on selection, but its unselect
        // hides the shared control all the same, although it never showed anything there itself.
        box.Select();
        var afterRefusal = Shows(Scheme.ActionButtonInputView);
        box.Unselect();
        var afterUnselect = Shows(Scheme.ActionButtonInputView);
        Take(World.Spawn(Carried("Lamp", new ItemDataAsset { itemName = "Lamp" }).With(carried)));
        var carriedShows = (Shows(Scheme.ActionButtonInputView), Shows(Scheme.HintInputView));
        // Selecting the other object again puts the action button up, so that the drop has
        // something to take down. The carried button hides the control on drop even though it was
        // refused.
        other.Unselect();
        other.Select();
        World.Finish(Player.ItemsGrabber.DropItem());

        Assert.Equal((true, false), (afterRefusal, afterUnselect));
        Assert.Equal((false, true), carriedShows);
        Assert.Equal(["hide"], Journal);
        Assert.False(World.Get<ICheckableAssetEventsProvider>().GetCheckableEvent("").Achieved);
        Assert.Equal(
            (false, false, true),
            (carried.MetAllConditions, refused.MetAllConditions, hintButton.MetAllConditions));
        Assert.Equal("", unlabelled);
        Assert.All([hintButton.Conditions, carried.Conditions, refused.Conditions], Assert.Empty);
        var awake = new Switchable();
        Assert.Equal(
            [[awake], [awake]],
            new IShowUIButton[]
            {
                new ShowActionButtonOnSelect { conditions = [awake] },
                new ShowActionButtonOnGrabDrop { conditions = [awake] },
            }.Select(button => button.Conditions));
        Assert.False(Shows(Scheme.ActionButtonInputView) || Shows(Scheme.HintInputView));
    }

    /// <summary>
    /// An empty or missing term leaves the text set by UpdateText alone. With the term "fire" the
    /// retest writes its translation, so "6" gives way to "Fire!".
    /// </summary>
    [Theory]
    [InlineData("", "6")]
    [InlineData(null, "6")]
    [InlineData("fire", "Fire!")]
    public void A_carried_button_is_labelled_only_by_a_term(string? term, string label)
    {
        World.World.Translations.Add("English", ("fire", "Fire!"));
        var sight = Picture("Sight");
        var trigger = new ShowActionButtonOnGrabDrop { actionName = term, icon = sight };
        Take(World.Spawn(Item("Gun", Ahead, trigger)));
        trigger.UpdateText("6");
        trigger.OnShowView += Note("show");

        trigger.DoOnUpdate();

        Assert.Equal(label, Label(Scheme.ActionButtonInputView));
        Assert.Same(sight, Icon(Scheme.ActionButtonInputView));
        Assert.Equal(["show"], Journal);
    }

    /// <summary>
    /// With a video ready, the press notes click and hide, the reward ends the selection with a
    /// second hide, and the view ray then selects the chest again, hence the last "show". With none
    /// ready the button is shown but the press does nothing. No placement is set here, so the
    /// request goes out under "ActionButton".
    /// </summary>
    [Theory]
    [InlineData(true, "show click hide hide show", 1)]
    [InlineData(false, "show", 0)]
    public void A_select_video_button_can_be_pressed_only_if_a_video_was_ready_and_a_reward_ends_the_selection(
        bool ready, string journal, int rewards)
    {
        World.World.Translations.Add("English", ("watch", "Watch"));
        var ads = World.Get<IAdsService>();
        var video = new ShowRewardedVideoButtonOnSelect { actionName = "watch" };
        Note(video, "click", "hide");
        video.OnShowView += Note("show");
        var paid = 0;
        video.OnRewardedVideoShown += () => paid++;
        // Showing an ad for another placement uses up the video that was ready, so none is left
        // when the button appears.
        if (!ready)
            ads.ShowRewardedAd("Elsewhere");

        var chest = World.Spawn(Item("Chest", Ahead, video)).Require<Selectable>();
        World.RunUntil(() => chest.Selected, timeout: 2);
        var label = Label(Scheme.RewardedVideoAdView);
        Press(Key.V);
        World.Run(7);

        Assert.Equal("Watch", label);
        Assert.Equal(journal, string.Join(' ', Journal));
        Assert.Equal(rewards, paid);
        Assert.Equal(ready ? 1 : 0, Requests("ActionButton"));
    }

    [Fact]
    public void Presses_reach_a_button_only_on_the_scheme_it_was_last_shown_on_while_up_and_never_once_it_is_destroyed()
    {
        var trigger = new ShowActionButtonOnGrabDrop();
        Take(World.Spawn(Item("Gun", Ahead, trigger)));
        trigger.OnActionButtonClicked += Note("fire");
        var first = Scheme.ActionButtonInputView!;

        // The retest shows the button on the new scheme and has to let go of the old one, so
        // forcing the old control fires nothing.
        World.Finish(World.Get<IGameInputControllerManager>().ChangeControls());
        trigger.DoOnUpdate();
        var second = Scheme.ActionButtonInputView!;
        // ForceAction goes straight to the control, without a key, so a hidden control can be
        // tried as well. Of the five calls only two may fire: the first on the second control, and
        // the one after DoOnShow. The old control, the hidden one and the one whose button was
        // destroyed must stay silent.
        first.ForceAction();
        second.ForceAction();
        trigger.DoOnHide();
        second.ForceAction();
        trigger.DoOnShow();
        second.ForceAction();
        var beforeDestroy = Journal.Count;
        trigger.DestroyComponent();
        second.ForceAction();

        Assert.NotSame(first, second);
        Assert.Equal((2, 2), (beforeDestroy, Journal.Count));
    }

    /// <summary>How many rewarded videos were asked for with this placement.</summary>
    private int Requests(string placement) => World.Messages.Count(
        message => message.StartsWith($"Analytics ShowRewarded_{placement} ", StringComparison.Ordinal));

    /// <summary>
    /// The scheme must have this control: a null one throws here and does not count as hidden.
    /// </summary>
    private static bool Shows(IGameInputView? control) => ((View)control!).Visible;

    private static string Label(IGameInputView? control) =>
        ((ActionControl)control!).Owner.GetInChildren<Label>(true)!.Text;

    private static Sprite? Icon(IGameInputView? control) => ((ActionControl)control!).icon!.sprite;

    /// <summary>A selectable box behind the player, whom the view ray does not select by itself.</summary>
    private Selectable Behind(string name, params Component[] responses) =>
        Start(new SceneObject(name, new Vector3(0, 1, -3)) { new BoxCollider(), new Selectable() }.With(responses))
            .Require<Selectable>();

    /// <summary>
    /// Leaves out the show event, since not every test wants it in its journal; those that do add
    /// it themselves.
    /// </summary>
    private void Note(IShowUIButton button, string click, string hide)
    {
        button.OnClickView += Note(click);
        button.OnHideView += Note(hide);
    }

    /// <summary>
    /// The short run after the tap lets the world handle the press before the test reads any
    /// result.
    /// </summary>
    private void Press(Key key)
    {
        World.Tap(key);
        World.Run(0.1f);
    }

    /// <summary>
    /// Each call makes a new sprite, so a test can tell two icons apart although both are a single
    /// white pixel.
    /// </summary>
    private static Sprite Picture(string name) => new(new Texture(name, 1, 1, _ => Color.White));

    /// <summary>
    /// Differs from Item in that the Grabbable is given an asset, which the description button
    /// needs to know what it describes. It lies 0.7 ahead of the player's start.
    /// </summary>
    private static SceneObject Carried(string name, ItemDataAsset asset) => new(name, new Vector3(0, 1, 0.7f))
    {
        new BoxCollider { Size = new Vector3(0.2f) },
        new RigidBody { IsKinematic = true },
        new Selectable(),
        new Interactable(),
        new Grabbable { itemAsset = asset },
        new SceneObject("GrabTransform"),
    };

    /// <summary>
    /// A condition that a test turns by hand. Setting the field tells nobody; a button learns of it
    /// when it next asks, or at once through Report.
    /// </summary>
    private sealed class Switchable : ShowViewCondition
    {
        public bool met;

        public override bool ConditionIsMet() => met;

        public void Report() => ReportChange();
    }

    /// <summary>Chooses the first hint not yet shown, or the last one if that can be repeated.</summary>
    private sealed class HintsOfAnObject : Component, IInteractableHint
    {
        public List<HintInfo> hints = [];

        public event Action<string, string>? OnShowHint;

        public List<string> Shown { get; } = [];

        public bool HintAvailable => LastHint is not null;

        public IReadOnlyList<HintInfo> Hints => hints;

        public HintInfo? LastHint { get; private set; }

        /// <summary>
        /// Needs a hint chosen by an earlier UpdateHint, as LastHint must not be null here.
        /// </summary>
        public void ShowHint(CancellationToken cancellationToken)
        {
            var hint = LastHint!;
            Shown.Add(hint.hint);
            OnShowHint?.Invoke(hint.hint, hint.hint);
            // Read before the flag is set, because only the first showing moves on to another
            // hint. Repeating a hint leaves the choice as it is.
            var first = !hint.hasBeenShown;
            hint.hasBeenShown = true;
            if (first)
                UpdateHint();
        }

        public bool UpdateHint()
        {
            // Takes the first hint that is unseen or repeatable, so a repeatable one is found
            // again each time and those after it are not reached. With "Once" seen the result is
            // "Again", before and after it is shown; with nothing left it is null and no hint is
            // available.
            LastHint = hints.Find(static hint => !hint.hasBeenShown || hint.canBeRepeated);
            return LastHint is not null;
        }
    }

    /// <summary>
    /// Supplies the two icons and otherwise keeps nothing: Hints stays empty even after a hint is
    /// added. The icons are made once per instance, so a test can compare what the button shows
    /// with these very sprites.
    /// </summary>
    private sealed class HintsLog : IHintsManager
    {
        public event Action? OnAddHint;

        public IReadOnlyList<IInteractableHint> Hints => [];

        public Sprite? VideoIcon { get; } = Picture("Video");

        public Sprite? HintIcon { get; } = Picture("Hint");

        public Color HintMessageColor => Color.White;

        public void AddInteractableHint(IInteractableHint hint) => OnAddHint?.Invoke();

        public void OnShowHint(string hintKey, string hintMessage) { }

        public void OnShowRecipe(string recipePwd, string recipeTitle, IReadOnlyList<string> recipeItems) { }

        public Task OpenHintsMenu(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
