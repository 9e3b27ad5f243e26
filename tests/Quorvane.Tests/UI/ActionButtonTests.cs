/*
 * Plays through the responses that an item offers while it is selected: exploding, combining with
 * the item in hand, and paying for a watched film. Each test opens its own world, starts the
 * player, and hangs an item in front of his eyes so that he selects it without moving. The action
 * keys then go through the real input, and results are read from the player, the events or a
 * counter.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;
using Quorvane.Game.Player;
using Quorvane.Monetization.Ads;
using Quorvane.Views;

namespace Quorvane.Tests.UI;

public sealed class ActionButtonTests
{
    [Fact]
    public void A_response_runs_once_in_a_selection_and_only_when_the_conditions_let_the_button_show()
    {
        using var world = new ScreenWorld();
        var player = world.StartPlaying();
        var needsMatch = new ShowViewGrabbedItemCondition { grabbables = ["Match"] };
        var button = new ShowActionButtonOnSelect { conditions = [needsMatch] };
        var fuse = new Fuse();
        // The condition is both in the button's list and a component of the bomb, so it is
        // attached to the scene like the other parts while the button consults it.
        var bomb = world.Spawn(
            Item("Bomb", player).With(needsMatch, button, fuse, new ActionButtonExplodeResponse { button = button }));
        Press(world, Key.F);
        Assert.Equal(0, fuse.Explosions);

        // Holding the match meets the condition. The bomb is then unselected, so that a new
        // selection begins in which the button can show.
        world.Finish(player.ItemsGrabber.GrabItem(world.Spawn(Item("Match", player)).Require<Grabbable>()));
        player.ItemsSelector.UnselectItem();
        Press(world, Key.F);
        Press(world, Key.F);

        // The bomb is still selected after both presses, so they fell within one selection, and
        // the single explosion shows that the second press was ignored.
        Assert.Same(bomb, player.ItemsSelector.ItemSelected?.Owner);
        Assert.Equal(1, fuse.Explosions);
    }

    [Fact]
    public void Combining_without_a_recipe_leaves_everything_as_it_is()
    {
        using var world = new ScreenWorld();
        var player = world.StartPlaying();
        var button = new ShowActionButtonOnSelect();
        world.Spawn(Item("Cup", player).With(button, new ActionButtonCraftResponse { button = button }));

        // The player's hand is empty and no recipe is set, so the press must only log an error and
        // leave him carrying nothing.
        Press(world, Key.F);

        Assert.Equal(["No hay resultado para craftear estos 2 objetos"], world.TakeErrors());
        Assert.False(player.ItemsGrabber.CarryingItem);
    }

    [Fact]
    public void A_watched_video_achieves_its_event_once_despite_an_abandoned_one_before()
    {
        using var world = new ScreenWorld();
        var player = world.StartPlaying();
        var button = new ShowRewardedVideoButtonOnSelect();
        var response =
            new ActionButtonRewardedVideoResponse { button = button, achieveEventOnRewardedVideoShown = "Paid" };
        world.Spawn(Item("Chest", player).With(button, response));
        var paid = 0;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Paid").OnAchieve += () => paid++;

        Press(world, Key.V);
        // Closing the film early must earn nothing. Unselecting the chest then ends that
        // selection, and the next press starts a second film in a new one.
        world.ClickWhenReady(world.World.Scene.Find<LocalAdProvider>()!.closeButton);
        player.ItemsSelector.UnselectItem();
        Assert.Equal(0, paid);

        Press(world, Key.V);
        // Six seconds let the second film reach its reward. A count of 2 would mean that the first
        // attempt was still listening for the result.
        world.Run(6);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Combining_puts_the_product_into_the_hand()
    {
        using var world = new ScreenWorld();
        var player = world.StartPlaying();
        var torch = new ItemDataAsset
        {
            itemName = "Torch",
            prefab = new(() =>
            {
                var made = Item("Torch", player);
                // The oil starts inactive and belongs to the event Oiled, so it shows whether the
                // product was brought up to date with events already achieved.
                var oil = made.Add(new SceneObject("Oil", active: false));
                return made.With(new Crafteable { craftItems = [new() { craftedEventName = "Oiled", itemReference = oil }] });
            }),
        };
        // The recipe's Rag and Stick are different objects from the assets on the spawned items,
        // so they have to be matched by what they contain, such as the name.
        var recipe = new CraftResult(new() { itemName = "Rag" }, new() { itemName = "Stick" }, torch);
        ((ItemsCrafter)player.ItemsCrafter).craftings = [recipe];
        world.Bind<IItemsFacade>(() => new ItemsFacade
        {
            itemsSourceService = world.Spawn(new ItemSourceService { items = [torch] }),
            itemsSpawnService = world.Spawn(new ItemSpawnService()),
            itemsSpawnData = new(),
        });
        world.Get<IItemsFacade>().OnStartGame();
        var rag = world.Spawn(Item("Rag", player).With(new Consumable()));
        world.Finish(player.ItemsGrabber.GrabItem(rag.Require<Grabbable>()));
        var button = new ShowActionButtonOnSelect();
        var stick = world.Spawn(
            Item("Stick", player).With(new Consumable(), button, new ActionButtonCraftResponse { button = button }));

        // Achieved before the torch exists, so the product cannot learn of it from the event being
        // raised and has to check its state when it is made.
        world.Get<ICheckableEventsProvider>().Achieve("Oiled");

        Press(world, Key.F);
        world.Run(0.5f);

        var product = player.ItemsGrabber.CurrentItem!.ItemTransform.Owner;
        Assert.Equal(("Torch", true), (product.Name, product.IsActive));
        Assert.True(product.Require<Crafteable>().craftItems[0].itemReference.IsActive);
        // Both ingredients are used up, the one in the hand as well as the one being looked at.
        Assert.Equal((false, false), (rag.IsActive, stick.IsActive));
    }

    private static void Press(TestWorld world, Key key)
    {
        // The half second lets the player select what he is looking at and the button appear; a
        // tap before that would find no button.
        world.Run(0.5f);
        world.Tap(key);
    }

    /// <summary>Hangs where the player is looking.</summary>
    private static SceneObject Item(string name, IPlayer player)
    {
        // The place is worked out when the item is built, one unit ahead of the eye. The body is
        // kinematic, so the item stays there instead of falling.
        var eye = player.PlayerCamera.Transform;
        return new SceneObject(name, eye.Position + eye.Forward, layer: Layers.Items)
        {
            new BoxCollider { Size = new(0.1f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            new Grabbable { itemAsset = new ItemDataAsset { itemName = name } },
            new SceneObject("GrabTransform"),
        };
    }

    /// <summary>
    /// Counts the calls and does nothing else, so the bomb remains in place and selected for a
    /// second press.
    /// </summary>
    private sealed class Fuse : Component, IExplodable
    {
        public int Explosions { get; private set; }

        public void Explode() => Explosions++;
    }
}
