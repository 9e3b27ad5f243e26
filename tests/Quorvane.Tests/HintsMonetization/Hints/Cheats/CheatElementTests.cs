/*
 * Exercises the cheat elements that solve a hint for the player: handing over an item, showing a
 * code, delegating to a chosen element or moving the player to a puzzle. A test pools or starts
 * its objects first, gathers the elements with Cheats and then runs one by name with Cheat.
 * Consequences are components on the same scene object as the element, and they write to the
 * shared Journal, so its lines show both which ones ran and in what order. A Noted line ends with
 * what was in the hand at that moment, such as "(Cup)" or "(empty)".
 */
using Quorvane.Data;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Tests.HintsMonetization.Hints.Cheats;

public sealed class CheatElementTests : CheatTest
{
    private static readonly Vector3 Shelf = new(2, 0.5f, 3);

    /// <summary>
    /// Read to tell whether a cheat has taken the controls: the button is hidden midway through a
    /// puzzle cheat and visible after one that failed.
    /// </summary>
    private View PauseButton => (View)World.Get<IGameInputControllerManager>().GameInputController.PauseGameInputView!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_cheat_empties_the_hand_for_the_first_of_the_pool_after_its_consequences(bool firstInPlay)
    {
        // A null position pools the key without putting one in play, whereas a position makes the
        // first of the two pooled instances active.
        var key = Pooled("Key", firstInPlay ? Shelf : null);
        Pools(key);
        var first = Pool("Key")[0];
        var cup = Take(Start(Item("Cup", Ahead)));
        var element = new CheatItem { grabbableItemDataAsset = key, positionProvider = new CheatItemPositionProvider() };
        var cheats = Cheats(new SceneObject("Key") { element, element.positionProvider, new Noted(Journal, "consequence") });

        // Compared before the cheat runs, because the cheat moves the key into the hand.
        Near.Equal(first.Transform.Position, element.ElementPosition);
        Assert.Equal([firstInPlay, false], Pool("Key").Select(instance => instance.IsActive));
        Cheat(cheats, "Key");

        Assert.Same(first, Player.ItemsGrabber.CurrentItem?.ItemTransform.Owner);
        Assert.True(first.IsActive);
        // The note names the cup, so the consequence ran while the cup was still held, and the
        // hand was emptied only afterwards.
        Assert.Equal(["consequence (Cup)"], Journal);
        Assert.Null(cup.Parent);
    }

    [Theory]
    [InlineData("consumed and put away", false)]
    [InlineData("consumed where it lies", false)]
    [InlineData("switched off", false)]
    [InlineData("consumed and put away", true)]
    public void An_item_used_up_or_switched_off_is_not_what_the_cheat_hands_over(string state, bool duplicate)
    {
        var key = Pooled("Key", Shelf);
        Pools(key);
        var first = Pool("Key")[0];
        // The three ways in which the first key stops being available. Consumed where it lies, it
        // stays active, so being active is not enough for an instance to be handed over.
        switch (state)
        {
            case "consumed and put away":
                Take(first).Require<Consumable>().Consume(deleteObject: true);
                break;
            case "consumed where it lies":
                first.Require<Consumable>().Consume(deleteObject: false);
                break;
            default:
                first.SetActive(false);
                break;
        }

        var element = new CheatItem { grabbableItemDataAsset = key, positionProvider = new CheatItemPositionProvider() };
        // This element's own asset is not pooled; it reaches the key through previousCheatItem.
        // The same instance must be passed over on that route too.
        var again = new CheatItemDuplicate
        {
            grabbableItemDataAsset = new ItemDataAsset { itemName = "Spare key" },
            positionProvider = element.positionProvider,
            previousCheatItem = element,
        };
        var cheats = Cheats(new SceneObject("Key") { element, element.positionProvider }, new SceneObject("Spare key") { again });
        Cheat(cheats, duplicate ? "Spare key" : "Key");

        var held = Player.ItemsGrabber.CurrentItem?.ItemTransform.Owner;
        Assert.NotNull(held);
        Assert.NotSame(first, held);
        Assert.Equal(
            (true, true, false),
            (held.IsActiveInHierarchy, held.Require<Interactable>().Enabled, held.Require<Consumable>().Consumed));
        // The rejected key is left as it was: still active if consumed where it lies, inactive in
        // the other cases.
        Assert.Equal(state == "consumed where it lies", first.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_duplicate_hands_over_the_others_item_made_usable_and_points_where_the_other_does(bool firstInPlay)
    {
        var key = Pooled("Key", firstInPlay ? Shelf : null);
        Pools(key);
        var pooled = Pool("Key")[0];
        // Disabled beforehand so that the last assertion can tell that the duplicate made the item
        // usable.
        pooled.Require<Interactable>().Enabled = false;
        var first = new CheatItem { grabbableItemDataAsset = key, positionProvider = new CheatItemPositionProvider() };
        var again = new CheatItemDuplicate
        {
            grabbableItemDataAsset = new ItemDataAsset { itemName = "Spare key" },
            positionProvider = first.positionProvider,
            previousCheatItem = first,
        };
        var cheats = Cheats(new SceneObject("Key") { first, first.positionProvider }, new SceneObject("Spare key") { again });

        Near.Equal(pooled.Transform.Position, again.ElementPosition);
        Cheat(cheats, "Spare key");

        Assert.Same(pooled, Player.ItemsGrabber.CurrentItem?.ItemTransform.Owner);
        Assert.True(pooled.IsActive && pooled.Require<Interactable>().Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_item_used_up_is_brought_back_usable_only_when_allowed_and_otherwise_nothing_happens(bool allowed)
    {
        var lamp = Start(Item("Lamp", Shelf)).Require<Grabbable>();
        // Uses the lamp up and takes it out of the scene, so getIfNotActive alone decides whether
        // the cheat may bring it back.
        lamp.Owner.Require<Consumable>().Consume(deleteObject: true);
        var positions = new CheatItemPositionProvider();
        var element = new CheatItemInScene
        {
            grabbableItemDataAsset = new ItemDataAsset { itemName = "Lamp" },
            grabbableItem = lamp,
            getIfNotActive = allowed,
            positionProvider = positions,
        };
        var cheats = Cheats(new SceneObject("Lamp") { positions, element, new Noted(Journal, "consequence") });

        Cheat(cheats, "Lamp");

        Assert.Equal(allowed, lamp.Owner.IsActive);
        // When allowed, the lamp is held, enabled and no longer consumed. Otherwise the hand stays
        // empty, the lamp stays disabled and consumed, and the consequences do not run either.
        Assert.Equal(
            (allowed ? lamp : null, allowed, !allowed),
            (Player.ItemsGrabber.CurrentItem, lamp.Owner.Require<Interactable>().Enabled, lamp.Owner.Require<Consumable>().Consumed));
        Assert.Equal(allowed ? ["consequence (empty)"] : [], Journal);
    }

    [Theory]
    [InlineData("item", true, "item")]
    [InlineData("item", false, "item")]
    [InlineData("place", true, "item")]
    [InlineData("place", false, "place")]
    [InlineData("other item", true, "item")]
    [InlineData("other item", false, "other item")]
    public void An_item_out_of_play_is_looked_for_where_its_provider_says(string provider, bool inPlay, string found)
    {
        // The place expected for each provider. The "other item" entry is added below, since its
        // position can be read only once the rope has been pooled.
        var spots = new Dictionary<string, Vector3>
        {
            ["item"] = Shelf,
            ["place"] = new(-4, 0, 1),
        };
        var rope = Pooled("Rope", null);
        Pools(rope);
        spots["other item"] = Pool("Rope")[0].Transform.Position;
        var lamp = Start(Item("Lamp", Shelf)).Require<Grabbable>();
        lamp.Owner.SetActive(inPlay);
        // Only the two alternative providers can point elsewhere, and they do so just while the
        // lamp is inactive. With the lamp in play, all three give its own place on the shelf.
        CheatItemPositionProvider positions = provider switch
        {
            "item" => new CheatItemPositionProvider(),
            "place" => new CheatItemPositionAltTransformProvider
            {
                elementTransformIfNotActive = Start(new SceneObject("Place", spots["place"])).Transform,
            },
            _ => new CheatItemPositionAltAssetProvider { altItemDataAsset = rope },
        };
        var element = new CheatItemInScene
        {
            grabbableItemDataAsset = new ItemDataAsset { itemName = "Lamp" },
            grabbableItem = lamp,
            positionProvider = positions,
        };
        Cheats(new SceneObject("Lamp") { positions, element });

        Near.Equal(spots[found], element.ElementPosition);
        // Asking for a position must not bring anything into play: the lamp keeps its state and
        // the rope stays inactive.
        Assert.Equal((inPlay, false), (lamp.Owner.IsActive, Pool("Rope")[0].IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_code_cheat_shows_the_code_after_its_consequences_and_an_empty_message_without_one(bool known)
    {
        if (known)
            World.Get<IPasswordsProvider>().RegisterPassword("Safe", "4711");

        var dial = Start(new SceneObject("Dial", new Vector3(1, 1.2f, 4)));
        var cheats = Cheats(Code("Safe", dial), new SceneObject("Other") { new Noted(Journal, "elsewhere") });
        // An earlier message makes the empty result meaningful. Without it, a cheat that showed
        // nothing at all would also leave the message empty. It is not awaited, because the cheat
        // has to replace it while it is up.
        Screen.GameMessageView.ShowMessage("before", default).Forget();

        Cheat(cheats, "Safe");

        // The note from "Other" is absent: the consequences run are those of the element asked
        // for, not of the others gathered with it.
        Assert.Equal(["Safe (empty)"], Journal);
        Assert.Equal(known ? "4711" : "", Message);
        Near.Equal(dial.Transform.Position, cheats.GetCheatElement("Safe").ElementPosition);
    }

    [Fact]
    public void The_consequences_on_the_element_itself_start_together_disabled_ones_too_but_not_those_below_it()
    {
        // Holds one consequence open for as long as the test likes. If the consequences ran one
        // after another, "disabled" would be missing from the journal until this task completed.
        var slow = new TaskCompletionSource();
        var code = Code("Safe").With(new Waiting(slow.Task, Journal), new Noted(Journal, "disabled") { IsEnabled = false });
        code.Add(new SceneObject("Below") { new Noted(Journal, "below") });
        var cheats = Cheats(code);

        var cheat = cheats.Cheat("Safe", default);
        World.Step();
        Assert.Equal(["Safe (empty)", "waiting", "disabled (empty)"], Journal);
        Assert.False(cheat.IsCompleted);

        slow.SetResult();
        // The count is checked again after the end, so that a consequence below the element cannot
        // have run late.
        World.Finish(cheat);
        Assert.Equal(3, Journal.Count);
    }

    [Fact]
    public void A_multiple_element_follows_its_selectors_choice_and_without_one_hides_no_other_element()
    {
        var chooser = new Chooser();
        var multiple = new MultipleCheatElement { cheatElementSelector = chooser };
        // The chooser has chosen nothing yet, so the multiple element has an empty name. Looking
        // up "Drawer" must get past it without failing.
        var cheats = Cheats(new SceneObject("Lockers") { chooser, multiple, new Noted(Journal, "own") }, Code("Drawer"));
        // Started on its own and not handed to Cheats, so "Locker" can be found only through the
        // chooser.
        var left = Start(Code("Locker", Start(new SceneObject("Left", new Vector3(-3, 1, 2)))));

        Assert.Equal(("", multiple.Transform.Position), (multiple.Name, multiple.ElementPosition));
        Assert.Equal("Drawer", cheats.GetCheatElement("Drawer").Name);
        Assert.ThrowsAny<InvalidOperationException>(() => { _ = multiple.DoCheat(default); });

        // From here on the multiple element answers to the name and position of its choice.
        // Running it notes "Locker" and not "own", so the consequences are those of the chosen
        // element too.
        chooser.chosen = left.Require<CheatCode>();
        Assert.Same(multiple, cheats.GetCheatElement("Locker"));
        Near.Equal(new Vector3(-3, 1, 2), multiple.ElementPosition);
        Cheat(cheats, "Locker");
        Assert.Equal(["Locker (empty)"], Journal);
    }

    [Theory]
    [InlineData("Nothing")]
    [InlineData("Twice")]
    public void A_name_borne_by_no_active_element_or_by_two_fails_and_leaves_the_pause_button(string name)
    {
        var cheats = Cheats(Code("Twice"), Code("Twice"), Code("Nothing"));
        // The third element is the one named "Nothing". Switching it off leaves its name without
        // an active bearer, while "Twice" has two.
        cheats.Owner.Children[2].SetActive(false);

        var failure = Assert.ThrowsAny<InvalidOperationException>(() => Cheat(cheats, name));

        Assert.Contains($"\"{name}\"", failure.Message, StringComparison.Ordinal);
        Assert.Empty(Journal);
        // Time is run before looking, so that a button still on its way out would be caught.
        World.Run(0.5f);
        Assert.True(PauseButton.Visible);
    }

    [Theory]
    [InlineData(DifficultyMode.Medium, true)]
    [InlineData(DifficultyMode.Ghost, false)]
    public void A_puzzle_cheat_ends_a_climb_and_gives_the_view_back_to_the_body_on_the_spot_facing_its_way(
        DifficultyMode mode, bool seen)
    {
        World.Get<ISettings>().DifficultyMode = mode;
        // Turned by 90 degrees about the vertical axis, the spot faces along Vector3.Right, the
        // heading expected of the camera at the end.
        var spot = Start(new SceneObject("Spot", new Vector3(5, 0.605f, 5), new Vector3(0, 90, 0)));
        var puzzle = new CheatPuzzle { puzzleDataAsset = new PuzleDataAsset { puzleName = "Gate" }, transformToTeleportPlayer = spot.Transform };
        var cheats = Cheats(new SceneObject("Gate") { puzzle, new Noted(Journal, "consequence") });
        var climber = (IClimber)Player;
        // Puts the player into the states that the cheat has to undo: climbing, seen by the
        // ragdoll camera, with a hidden body and in the middle of a move.
        climber.Climb();
        Player.PlayerCamera.StartRagDollCamera();
        Player.TargetBehaviour.IsVisible = false;
        Player.PlayerMovement.Move(new BidimensionalInput(0, 1));

        // Started without waiting, so that its course can be observed: looking is blocked after
        // one step, and the pause button and the body are hidden at 0.3 s.
        var cheat = cheats.Cheat("Gate", default);
        World.Step();
        Assert.False(Player.CanLook);
        World.Run(0.3f);
        Assert.Equal((false, false), (PauseButton.Visible, Player.TargetBehaviour.IsVisible));
        Assert.InRange(World.Finish(cheat), 0.35f, 0.7f);

        var movement = Player.PlayerCamera.CameraMovement;
        // In order: no longer climbing, smooth camera on, ragdoll camera off, character controller
        // on, looking allowed. The body's visibility depends on the difficulty: shown on Medium,
        // hidden on Ghost.
        Assert.Equal(
            (false, true, false, true, true, seen),
            (climber.Climbing, movement.FollowSmooth.IsEnabled, movement.FollowRagdoll.IsEnabled,
                Player.PlayerMovement.CharacterController.IsEnabled, Player.CanLook, Player.TargetBehaviour.IsVisible));
        Near.Equal(spot.Transform.Position, Player.Body.Position, 0.05f);
        // The height is removed from the view direction, so a camera looking slightly up or down
        // still passes and only the heading counts.
        Near.Equal(Vector3.Right, Player.PlayerCamera.Transform.Forward with { Y = 0 }, 0.05f);
        Assert.Equal(["consequence (empty)"], Journal);
    }

    /// <summary>A code cheat named after its code, which notes its name when it runs.</summary>
    private SceneObject Code(string name, SceneObject? place = null) => new(name)
    {
        new CheatCode
        {
            // One name serves as scene object, item name and password ID, so looking up the
            // element and looking up its code use the same word. Without a place the code points
            // at an object that is not started, which is enough for tests that ignore the
            // position.
            grabbableItemDataAsset = new ItemDataAsset { itemName = name },
            codePasswordID = name,
            codeTransform = (place ?? new SceneObject("Nowhere")).Transform,
        },
        new Noted(Journal, name),
    };

    /// <summary>
    /// Lets a test change the choice midway; null stands for no choice.
    /// </summary>
    private sealed class Chooser : CheatElementSelector
    {
        public ICheatElement? chosen;

        public override ICheatElement? CheatElementSelected => chosen;
    }

    private sealed class Waiting(Task until, List<string> journal) : Component, IOnCheat
    {
        public async Task DoOnCheat(CancellationToken cancellationToken)
        {
            // Noted before the wait, so the journal shows that this consequence has begun although
            // it has not ended.
            journal.Add("waiting");
            await until;
        }
    }
}
