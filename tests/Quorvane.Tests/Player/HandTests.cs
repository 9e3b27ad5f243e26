/*
 * Exercises what the player can do with things: select, take, drop, consume, craft, lay as traps
 * and recharge. Each test sets items out with the base class's helpers, acts through a key press
 * or a direct call, lets simulated time pass with World.Run, Finish or RunUntil, and then reads
 * the player, the input views or the logged errors. Time has to pass between placing an item and
 * taking it, because selection follows the world's steps; Take does that wait for the tests that
 * use it. Workshop and Gun supply the item lookup and the weapon that the crafting and recharging
 * tests need.
 */
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class HandTests : PlayerTest
{
    private IItemsGrabber Hand => Player.ItemsGrabber;

    [Fact]
    public void Only_an_enabled_thing_within_reach_is_selected()
    {
        var (selector, losses) = (Player.ItemsSelector, 0);
        selector.OnItemUnselected += () => losses++;
        var cup = Item("Cup", Vector3.Forward * 1.2f);
        World.Run(0.1f);
        Assert.Null(selector.ItemSelected);

        // Moving the cup one unit back is what brings it into reach; before that, nothing was
        // selected.
        cup.Transform.Position += Vector3.Back;
        World.Run(0.5f);
        Assert.Equal("Cup - NT -", Manager.GameInputController.ItemInfoView!.ItemName);
        Assert.True(Manager.GameInputController.InteractInputView!.Visible);

        // The cup stays where it is, so only the disabled Interactable can end the selection. The
        // count of 1 shows that the loss is announced once, not on each later step.
        cup.Owner.Require<Interactable>().Enabled = false;
        World.Run(0.5f);
        Assert.Equal((null, 1), (selector.ItemSelected, losses));
        Assert.False(Manager.GameInputController.InteractInputView.Visible);
    }

    [Fact]
    public void Taking_a_second_item_drops_the_first_and_the_drop_key_throws_the_second()
    {
        var story = new List<string>();
        Hand.OnItemGrabbed += item => story.Add($"took {item.ItemIdentifier}");
        // The handler reads CurrentItem while the event is being raised, so "drops Cup" also
        // proves that the item is still in the hand at that moment.
        Hand.OnItemDropped += () => story.Add($"drops {Hand.CurrentItem?.ItemIdentifier}");
        Take(Item("Cup"));
        var key = Take(Item("Key"));
        Assert.Equal(Layers.CameraOverlayItems, key.Owner.Layer);

        Press(Key.G);
        World.Run(2);

        Assert.Equal(["took Cup", "drops Cup", "took Key", "drops Key"], story);
        // A thrown item must return to its own layer, hang under no parent and land ahead of the
        // player, near the floor.
        Assert.True(
            key is { Owner: { Layer: Layers.Items, Parent: null }, Transform.Position: { Y: < 0.2f, Z: > 0.5f } });
    }

    [Fact]
    public void An_item_that_cannot_be_dropped_bars_others_until_it_is_consumed()
    {
        var key = Item("Key");
        key.canDrop = false;
        Take(key);
        // Take returns its argument whether or not the hand accepted it, so cup is usable here
        // although the key still fills the hand.
        var cup = Take(Item("Cup"));
        Press(Key.G);
        Assert.Same(key, Hand.CurrentItem);

        // With deleteObject false the key is only deactivated, so its owner can still be inspected
        // after the hand is empty.
        key.Owner.Require<Consumable>().Consume(deleteObject: false);
        Assert.False(Hand.CarryingItem || key.Owner.IsActive);
        Take(cup);
        Assert.Same(cup, Hand.CurrentItem);

        World.Get<IGameRestarter>().EndGame();
        Assert.Null(Hand.CurrentItem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Arms_hand_over_at_their_clip_events_and_let_go_even_without_one(bool dropClipHasEvent)
    {
        // The event times set the expected moments: the hand-over comes 0.4 s into a clip of 1 s,
        // the release 0.2 s into one of 0.5 s.
        var take = new AnimationClip("Take", 1) { Events = [new(0.4f, "GrabItem")] };
        var drop = new AnimationClip("DropItem", 0.5f) { Events = dropClipHasEvent ? [new(0.2f, "DropItem")] : [] };
        var animator = new Animator
        {
            graph = new(new AnimatorState(new AnimationClip("None", 0.1f)), new(take), new(drop)),
        };
        var arms = new ItemsGrabberAnimator { animator = animator, grabClip = take, playerHandTransform = Eye };
        Eye.Owner.Add(new SceneObject("Arms") { animator, arms });
        ((ItemsGrabber)Hand).itemsGrabberAnimator = arms;
        var cup = Item("Cup");

        // The task is kept rather than finished, so that the state halfway through the clip can be
        // checked.
        var taking = Hand.GrabItem(cup);
        Near.Equal(0.4f, World.RunUntil(() => Hand.CarryingItem), 0.03f);
        Assert.False(cup.Owner.IsActive);
        // A drop asked for during a take completes at once and changes nothing. The cup already
        // counts as carried, but it becomes active only when the take is over.
        Assert.True(Hand.DropItem(default).IsCompleted && Hand.CarryingItem);
        World.Finish(taking);
        Assert.True(cup.Owner.IsActive);

        var dropping = Hand.DropItem(default);
        // Without an event the release falls back to the end of the clip, 0.5 s, so the item can't
        // stay stuck to the hand.
        Near.Equal(dropClipHasEvent ? 0.2f : 0.5f, World.RunUntil(() => cup.Owner.Parent is null), 0.03f);
        World.Finish(dropping);
        Assert.False(Hand.CarryingItem);
    }

    [Fact]
    public void The_first_recipe_that_takes_both_items_in_either_order_uses_them_up()
    {
        var (rag, stick, stone) = (Item("Rag"), Item("Stick"), Item("Stone"));
        var torch = new ItemDataAsset { itemName = "Torch" };
        // The facade must be bound before a craft succeeds, since the product is looked up through
        // it by name.
        World.Container.Bind<IItemsFacade>().ToInstance(new Workshop(World.Spawn(BuildItem(torch))));
        ((ItemsCrafter)Player.ItemsCrafter).craftings =
            [new(stick.itemAsset!, rag.itemAsset!, torch), new(rag.itemAsset!, stick.itemAsset!, stone.itemAsset)];

        // An unknown pair and a missing item both give null, and together they log two errors.
        Assert.Null(Player.ItemsCrafter.OnCraft(rag, stone));
        Assert.Null(Player.ItemsCrafter.OnCraft(null, rag));
        Assert.Equal(2, World.TakeErrors().Count);
        // Rag and stick match the second recipe in its written order, yet the first, written as
        // stick and rag, wins: list order decides, not the order of the pair.
        Assert.Equal("Torch", Player.ItemsCrafter.OnCraft(rag, stick)?.ItemIdentifier);
        Assert.Equal([false, false, true], new[] { rag, stick, stone }.Select(item => item.Owner.IsActive));
    }

    [Fact]
    public void Traps_are_laid_on_ground_only_and_a_video_brings_three_more()
    {
        var spawner = World.Spawn(new TrapSpawner { trapPrefab = new(() => new SceneObject("Trap")) });
        var maker = Body.Owner.Add(new PlayerTrapMaker
        {
            trapSpawners = [spawner],
            trapTransform = Pose(new(0, 20, 1)),
        });
        maker.OnStartGame(1);

        // At height 20 the press lays nothing and costs nothing; Assert.Single below would
        // otherwise find no trap or two.
        Press(Key.T);
        maker.trapTransform.Position = new(0, 1, 1);
        Press(Key.T);
        var trap = Assert.Single(World.World.Scene.Roots, root => root.Name == "Trap");
        Near.Equal(new Vector3(0, 0.1f, 1), trap.Transform.Position);

        // The only trap is spent, so this press leads to the refill: 0 + 3 = 3.
        Press(Key.T);
        World.RunUntil(() => spawner.TrapAmount == 3);
        Assert.Equal("3", Manager.GameInputController.TrapInputView!.Transform.Owner.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_change_of_scheme_takes_the_trap_button_along()
    {
        var spawner = World.Spawn(new TrapSpawner { trapPrefab = new(() => new SceneObject("Trap")) });
        Body.Owner.Add(new PlayerTrapMaker { trapSpawners = [spawner], trapTransform = Pose(new(0, 1, 1)) })
            .OnStartGame(2);
        var first = Manager.GameInputController;

        Press(Key.F1);
        World.Run(0.5f);
        var next = Manager.GameInputController;
        Assert.NotSame(first, next);
        Assert.True(next.TrapInputView!.Visible);

        Press(Key.T);
        // The replaced scheme's button must be dead. Two traps less the one laid by the key leave
        // 1; an answer from the old button would leave 0.
        first.TrapInputView!.ForceAction();
        Assert.Equal(1, spawner.TrapAmount);
        Assert.Equal("1", next.TrapInputView.Transform.Owner.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void Recharging_reaches_the_last_weapon_taken_even_after_it_is_dropped()
    {
        var (item, dart) = (Item("Gun"), new Template(() => new("Dart")));
        var gun = item.Owner.Add(new Gun());
        // No weapon has been taken yet, so the call logs an error, and its single bullet isn't
        // kept for later: the total below is 3, not 4.
        Player.WeaponsRecharger.RechargeCurrentWeapon(dart, 1);
        Assert.Equal(["El weapons recharger no tiene arma. No deberia pasar esto nunca!"], World.TakeErrors());

        World.Finish(Player.ItemsGrabber.GrabItem(item));
        // Taking the key pushes the gun out of the hand, but a key is no weapon, so the gun
        // remains the one to recharge.
        World.Finish(Player.ItemsGrabber.GrabItem(Item("Key")));
        Player.WeaponsRecharger.RechargeCurrentWeapon(dart, 3);

        Assert.Equal(3, gun.Bullets);
    }

    /// <summary>
    /// Waits half a second for the item to be selected before pressing the interact key, which acts
    /// on the selection.
    /// </summary>
    private Grabbable Take(Grabbable item)
    {
        World.Run(0.5f);
        Press(Key.E);
        return item;
    }

    /// <summary>
    /// Knows one product and returns it only under its own name; the two flags are ignored.
    /// </summary>
    private sealed class Workshop(SceneObject product) : IItemsFacade
    {
        public void OnStartGame() { }

        public IItemData? GetItem(string itemName) => null;

        public SceneObject? GetGameplayItem(string itemName, bool activated, bool includeActive) =>
            itemName == product.Name ? product : null;
    }

    private sealed class Gun : Component, IShootable
    {
        public int Bullets { get; set; }

        public void Shoot() => Bullets--;

        public void Recharge(Template prefab, int amount) => Bullets += amount;

        public void Empty() => Bullets = 0;
    }
}
