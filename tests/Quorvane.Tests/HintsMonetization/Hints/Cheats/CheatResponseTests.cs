/*
 * Checks what the consequences of a cheat do to the world: events, objects, hints, doors,
 * interactables, vessels, weapons and the character in play. Most tests prepare the objects and
 * call Solve, which puts the consequences on a code element named "Safe" and runs that cheat once;
 * those that need two runs or another element use Cheats and Cheat themselves. Many cases also
 * vary whether the target is active or enabled, because several consequences must leave a target
 * alone when it is out of play. Callbacks write to the shared Journal, which is compared as one
 * string or as a list.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Game.Hints;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Tests.HintsMonetization.Hints.Cheats;

/// <summary>Each consequence sits on a code cheat, which is solved as the hints book would ask.</summary>
public sealed class CheatResponseTests : CheatTest
{
    private const string Solved = "Solved";

    /// <summary>
    /// "+" is an achievement heard and "-" a failure. An event achieved beforehand gives one "+" of
    /// its own: an achieve kept to once then adds nothing, while a fail kept to once adds a single
    /// "-", hence "+-". A fail kept to once on an event not achieved is silent.
    /// </summary>
    [Theory]
    [InlineData("achieve", true, false, "+")]
    [InlineData("achieve", false, false, "++")]
    [InlineData("achieve", true, true, "+")]
    [InlineData("fail", true, false, "")]
    [InlineData("fail", false, false, "--")]
    [InlineData("fail", true, true, "+-")]
    public void A_cheat_twice_raises_its_event_again_only_when_not_kept_to_once(
        string kind, bool justOnce, bool achievedBefore, string heard)
    {
        var notes = "";
        // Listens before the event is achieved beforehand, so that this first "+" is part of the
        // expected text.
        Events.Listen(Solved, () => notes += "+", () => notes += "-");
        if (achievedBefore)
            Events.Achieve(Solved);

        // Kept to once unless told otherwise.
        Component consequence = kind == "achieve"
            ? new AchieveCheckableEventOnCheat { eventToAchieveOnCheatName = Solved }
            : new FailCheckableEventOnCheat { eventToAchieveOnCheatName = Solved };
        switch (consequence)
        {
            case AchieveCheckableEventOnCheat achieve when !justOnce:
                achieve.achieveEventJustOnce = false;
                break;
            case FailCheckableEventOnCheat fail when !justOnce:
                fail.failEventJustOnce = false;
                break;
        }
        var cheats = Cheats(Code(consequence));
        Cheat(cheats, "Safe");
        Cheat(cheats, "Safe");

        Assert.Equal(heard, notes);
    }

    [Fact]
    public void Objects_come_and_go_and_one_in_the_hand_leaves_it_before_it_goes()
    {
        var door = Start(new SceneObject("Door", active: false));
        var candle = Take(Start(Item("Candle", Ahead)));
        // The book is active itself but lies on an inactive shelf, so it is not in play. The
        // consequence must pass over it, and its own flag is still set at the end.
        var shelf = Start(new SceneObject("Shelf", active: false) { new SceneObject("Book") });
        // Notes the candle's state at the moment of the drop. "dropped while on" proves that it
        // left the hand before it was switched off.
        Player.ItemsGrabber.OnItemDropped += () => Journal.Add($"dropped while {(candle.IsActive ? "on" : "off")}");

        Solve(
            new ActiveObjectOnCheat { objectToActive = door },
            new InactiveObjectOnCheat { objectToInactive = candle },
            new InactiveObjectOnCheat { objectToInactive = shelf.Children[0] });

        Assert.Equal((true, false, false), (door.IsActive, candle.IsActive, Player.ItemsGrabber.CarryingItem));
        Assert.Equal(["dropped while on"], Journal);
        Assert.True(shelf.Children[0].IsActive);
    }

    [Fact]
    public void A_hint_on_a_cheat_item_reaches_the_log_and_on_a_code_it_fails_the_cheat()
    {
        World.Bind<IHintsManager>(() => new HintsManager());
        var lamp = Start(Item("Lamp", Ahead)).Require<Grabbable>();
        var positions = new CheatItemPositionProvider();
        var cheats = Cheats(
            new SceneObject("Lamp")
            {
                positions,
                new CheatItemInScene
                {
                    grabbableItemDataAsset = new() { itemName = "Lamp" },
                    grabbableItem = lamp,
                    positionProvider = positions,
                    text = "hint_lamp",
                },
                new AddHintOnCheat(),
            },
            Code(new AddHintOnCheat()));

        // The hint comes from the text of the item element. The code element below has none to
        // offer, so its cheat throws, and the single hint in the log shows that it added nothing.
        Cheat(cheats, "Lamp");
        Assert.ThrowsAny<InvalidOperationException>(() => Cheat(cheats, "Safe"));

        Assert.Equal(["hint_lamp - NT -"], ((HintsManager)World.Get<IHintsManager>()).CurrentHints);
        Assert.Contains("Analytics HintUnlocked HintName=hint_lamp", World.Messages);
    }

    [Fact]
    public void A_tint_is_given_to_its_renderer_alone()
    {
        // The second renderer is there to show that the colour is not changed on something both
        // share.
        var (marked, other) = (Renderer(), Renderer());
        Start(new SceneObject("Marks") { new SceneObject("Marked") { marked }, new SceneObject("Other") { other } });
        var plain = other.Color;

        Solve(new AddColorToMaterialOnCheat { addColorRenderer = marked, addColor = Lit.Tint });

        Assert.Equal((Lit.Tint, plain), (marked.Color, other.Color));
        // Guards the test itself: if the tint equalled the plain colour, the comparison above
        // would prove nothing.
        Assert.NotEqual(plain, Lit.Tint);
    }

    [Theory]
    [InlineData("close", true, false, false, "close")]
    [InlineData("close", false, false, false, "")]
    [InlineData("open", false, false, true, "open")]
    [InlineData("open", true, false, true, "")]
    [InlineData("open", false, true, false, "locked")]
    public void A_door_is_snapped_shut_or_opened_as_the_player_would_open_it(
        string action, bool open, bool locked, bool endsOpen, string heard)
    {
        // Open means standing at Vector3.Right and closed at zero. The object is placed to match
        // isOpen, so that its state and position agree from the start.
        var door = new InteractableOpenClose { isOpen = open, positionOpen = Vector3.Right };
        // The lock's condition is not met, so opening gives its feedback, "locked", and the door
        // stays shut. The cheat does not get round conditions here, unlike the direct interaction
        // tested further down.
        if (locked)
            door.conditionsToInteractObjects = [Start(new SceneObject("Lock") { new Locked(Journal) })];

        Start(new SceneObject("Door", open ? Vector3.Right : Vector3.Zero) { door });
        door.OnOpen += Note("open");
        door.OnClose += Note("close");

        Solve(action == "open" ? new OpenDoorOnCheat { doorObject = door.Owner } : new CloseDoorOnCheat { doorObject = door.Owner });

        // A door already in the wanted state raises no event, which is why two of the cases expect
        // an empty journal.
        Assert.Equal((endsOpen, endsOpen ? Vector3.Right : Vector3.Zero), (door.IsOpen, door.Transform.LocalPosition));
        Assert.Equal(heard, string.Concat(Journal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pooled_item_is_taken_out_of_play_out_of_the_hand_first(bool held)
    {
        var key = Pooled("Key", Ahead);
        Pools(key);
        var inPlay = Pool("Key")[0];
        if (held)
            Take(inPlay);

        // The second asset was not pooled, so there is nothing to take out of play; the cheat must
        // still finish without failing.
        Solve(new DeleteGrabbableOnCheat { itemAsset = key }, new DeleteGrabbableOnCheat { itemAsset = new() { itemName = "Unpooled" } });

        // Switching the key off without dropping it first would leave the player carrying an
        // inactive item.
        Assert.Equal((false, false), (inPlay.IsActive, Player.ItemsGrabber.CarryingItem));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    public void An_interactable_is_switched_only_while_it_is_in_play(bool enable, bool inPlay, bool endsEnabled)
    {
        // Starts in the opposite of the wanted state, so a change can be seen. Out of play it
        // keeps that state: enabling ends disabled, and disabling ends enabled.
        var lever = Start(new SceneObject("Lever") { new Interactable { enabledItem = !enable } }).Require<Interactable>();
        lever.Owner.SetActive(inPlay);

        Solve(enable ? new EnableInteractableOnCheat { interactable = lever } : new DisableInteractableOnCheat { interactable = lever });

        Assert.Equal(endsEnabled, lever.Enabled);
    }

    [Theory]
    [InlineData(true, true, "pulled")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "")]
    public void An_interaction_runs_whatever_its_conditions_say_while_it_is_in_play_and_enabled(
        bool enabled, bool inPlay, string heard)
    {
        // The test does not raise the event that this condition waits for, so an ordinary use
        // would be refused. The cheat still runs the response, provided that the lever is enabled
        // and active.
        var condition = Start(new SceneObject("Lock") { new ConditionToInteract { mandatoryPreviousEventName = "Never" } });
        var lever = Usable(new Response(Note("pulled")));
        lever.Enabled = enabled;
        lever.SetNewConditions(Interactable.ConditionsOn([condition]));
        lever.Owner.SetActive(inPlay);

        Solve(new InteractInteractableOnCheat { interactable = lever });

        Assert.Equal(heard, string.Concat(Journal));
    }

    [Fact]
    public void The_vessel_in_play_is_filled_and_no_spare_is_made_for_it()
    {
        var flask = Pooled("Flask", Ahead);
        // Kept before flask.prefab is replaced. The new template builds from this one; reading
        // flask.prefab inside it would make it call itself without end.
        var prefab = flask.prefab!;
        flask.prefab = new(() =>
        {
            var liquid = Renderer();
            var fillable = new Fillable { fillEvents = [new() { fillEventName = "Water", color = Lit.Tint }], liquidRenderer = liquid };
            return prefab.Build().With(liquid, fillable);
        });
        Pools(flask);
        var fills = Pool("Flask").Select(vessel => vessel.Require<Fillable>()).ToList();
        // Each note holds the vessel's place in the pool, whether it is active and the liquid. "0
        // True Water" therefore means the first vessel, in play, and a fill of the spare would
        // show as "1".
        fills.ForEach(vessel => vessel.OnFill += liquid => Journal.Add($"{fills.IndexOf(vessel)} {vessel.Owner.IsActive} {liquid}"));

        Solve(new FillOnCheat { fillableAsset = flask, fillEventName = "Water" });

        Assert.Equal(["0 True Water"], Journal);
        // The pool held two vessels from the start, so a third would be a spare made for the
        // cheat.
        Assert.Equal(2, Pool("Flask").Count);
    }

    [Theory]
    [InlineData(true, "33")]
    [InlineData(false, "")]
    public void The_weapon_in_play_is_given_three_bullets_at_each_cheat_and_one_taken_out_of_play_none(bool inPlay, string given)
    {
        // One instance is asked for, so the pool has no second pistol to fall back on when the
        // first is out of play.
        var pistol = new ItemDataAsset { itemName = "Pistol", startItemAmount = 1 };
        pistol.prefab = new(() => Item("Pistol").With(new Magazine(Journal)));
        pistol.locations = [new()];
        // The position in its location is what brings the pistol into play; the assertion below
        // confirms it before the case may switch it off.
        pistol.locations[0].AddPosition(Ahead, Vector3.Zero, default);
        Pools(pistol);
        var placed = Pool("Pistol")[0];
        Assert.True(placed.IsActive);
        placed.SetActive(inPlay);
        var bullet = new Template(() => new SceneObject("Bullet"));

        var cheats = Cheats(Code(new RechargeWeaponOnCheat { weaponDataAsset = pistol, bulletPrefab = bullet }));
        Cheat(cheats, "Safe");
        Cheat(cheats, "Safe");

        // Each cheat hands over 3, so two cheats read "33". Out of play nothing is given, and the
        // pool still holds one pistol, so no replacement was made to receive the bullets.
        Assert.Equal(given, string.Concat(Journal));
        Assert.Single(Pool("Pistol"));
    }

    /// <summary>
    /// Swapping from 1 to 0 notes "0" and then the companion's " interacted". If 0 is already
    /// playing, or the swap's interactable is disabled, there is no swap, and the companion keeps
    /// silent too, although it is enabled.
    /// </summary>
    [Theory]
    [InlineData(1, true, "enabled", "0 interacted")]
    [InlineData(1, true, "disabled", "0")]
    [InlineData(1, true, "out of play", "0")]
    [InlineData(0, true, "enabled", "")]
    [InlineData(1, false, "enabled", "")]
    public void A_swap_to_another_character_runs_its_interaction_and_then_its_companion(
        int playing, bool swapEnabled, string companionState, string heard)
    {
        var swapper = World.Spawn(new PlayerSwapper { currentPlayerID = playing });
        swapper.OnSwapPlayer += id => Journal.Add($"{id}");
        // The interactable and the consequence below name the same character and swapper. The
        // consequence works through this interactable, so disabling it prevents the swap.
        var swap = Usable(new SwapPlayerOnInteract { swapToPlayerID = 0, playerSwapper = swapper });
        swap.Enabled = swapEnabled;
        var companion = Usable(new Response(Note(" interacted")));
        companion.Enabled = companionState != "disabled";
        companion.Owner.SetActive(companionState != "out of play");
        var consequence = new SwapPlayerOnCheat { swapToPlayerID = 0, playerSwapper = swapper, swapInteractable = swap };

        Solve(consequence, new InteractInteractableOnCheatSwap { interactable = companion });
        // One more step lets anything set off by the swap run, which also makes the silent cases
        // conclusive.
        World.Step();

        Assert.Equal(heard, string.Concat(Journal));
    }

    [Theory]
    [InlineData("in play", true)]
    [InlineData("taken out of play", false)]
    [InlineData("not yet in play", true)]
    public void A_use_makes_the_pooled_item_usable_while_it_is_in_play_bringing_it_in_if_it_never_was(
        string state, bool usable)
    {
        // Two cases leave the key inactive for different reasons. Without a position it has not
        // yet been in play, and the use brings it in; placed and then switched off, it counts as
        // taken out and must stay so.
        var key = Pooled("Key", state == "not yet in play" ? null : Ahead);
        Pools(key);
        var pooled = Pool("Key")[0].Require<Interactable>();
        pooled.Enabled = false;
        if (state == "taken out of play")
            pooled.Owner.SetActive(false);

        // The consequence here belongs to using an object and not to a cheat, so the test uses the
        // object directly instead of calling Solve.
        Use(Usable(new EnableGrabbableInteractionOnInteract { itemAsset = key }));

        Assert.Equal((usable, usable), (pooled.Enabled, pooled.Owner.IsActive));
    }

    /// <summary>
    /// The consequences are added to the same object as the code element, because those on objects
    /// below it would not run.
    /// </summary>
    private static SceneObject Code(params Component[] consequences) => new SceneObject("Safe")
    {
        new CheatCode { grabbableItemDataAsset = new() { itemName = "Safe" }, codeTransform = new SceneObject("Dial").Transform },
    }.With(consequences);

    /// <summary>
    /// Gathers a new set of elements and cheats once, so a test that needs two runs on the same
    /// consequence has to call Cheats itself.
    /// </summary>
    private void Solve(params Component[] consequences) => Cheat(Cheats(Code(consequences)), "Safe");

    /// <summary>Never met; its feedback is a note.</summary>
    private sealed class Locked(List<string> journal) : ConditionToInteractBasic
    {
        public override Task ShowConditionFeedback(CancellationToken cancellationToken)
        {
            journal.Add("locked");
            return Task.CompletedTask;
        }

        protected override bool ConditionIsMet() => false;
    }

    /// <summary>Notes each refill's amount.</summary>
    private sealed class Magazine(List<string> journal) : Component, IShootable
    {
        public int Bullets { get; set; }

        public void Shoot() { }

        public void Recharge(Template prefab, int amount) => journal.Add($"{amount}");

        public void Empty() { }
    }
}
