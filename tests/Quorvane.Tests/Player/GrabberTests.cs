/*
 * Checks what the player's hand holds while items are grabbed, dropped, consumed or swapped. The
 * tests that need timing fit the hand with arms from Arms, whose clips raise the grab and the drop
 * partway through, so that a test can act between the start of a movement and its end. An item's
 * parent tells whether the hand has it: a null parent means that it is loose.
 */
using Quorvane.Game;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class GrabberTests : PlayerTest
{
    private IItemsGrabber Hand => Player.ItemsGrabber;

    [Fact]
    public void A_hand_that_may_not_grab_or_is_busy_taking_ignores_another_item()
    {
        var (cup, key) = (Item("Cup"), Item("Key", Vector3.Right * 0.3f));
        Hand.CanGrab = false;
        World.Finish(Hand.GrabItem(cup));
        Assert.False(Hand.CarryingItem);

        Hand.CanGrab = true;
        // Both grabs start before either has ended, so the second finds the hand busy; the key
        // never gets a parent, and only one grab is heard.
        var (taking, other) = (Hand.GrabItem(cup), Hand.GrabItem(key));
        World.Finish(Task.WhenAll(taking, other));

        Assert.Same(cup, Hand.CurrentItem);
        Assert.Null(key.Owner.Parent);
        Assert.Single(World.Sounds, sound => sound == "GrabItemDefault");
    }

    /// <summary>
    /// The number is how often OnItemDropped must be raised: consuming the item counts as a drop,
    /// the end of the game does not.
    /// </summary>
    [Theory]
    [InlineData("drop", 1)]
    [InlineData("consume", 1)]
    [InlineData("end", 0)]
    public void The_arms_rest_after_a_quick_drop_a_consumption_or_the_end_of_the_game(string how, int drops)
    {
        var arms = Arms();
        var cup = Item("Cup");
        World.Finish(Hand.GrabItem(cup));
        var heard = 0;
        Hand.OnItemDropped += () => heard++;

        Action end = how switch
        {
            "drop" => () => Hand.DropItem(),
            "consume" => () => cup.Owner.Require<Consumable>().Consume(deleteObject: false),
            _ => World.Get<IGameRestarter>().EndGame,
        };
        end();
        World.Step();
        // After a single step the arms must already be back at None, without playing the drop clip
        // to its end.
        Assert.Equal(("None", false, drops), (arms.State.Name, Hand.CarryingItem, heard));

        // With nothing in hand there is nothing to drop.
        Hand.DropItem();
        Assert.Equal(drops, heard);
    }

    [Fact]
    public void While_the_arms_let_go_the_hand_takes_nothing_and_the_item_is_thrown_once()
    {
        var arms = Arms();
        var (cup, key) = (Item("Cup"), Item("Key", Vector3.Right * 0.3f));
        World.Finish(Hand.GrabItem(cup));

        // This overload plays the arms' drop and gives a task to wait for, unlike the quick
        // DropItem() used above.
        var dropping = Hand.DropItem(default);
        // The cup comes loose at 0.2 s while the clip lasts 0.5 s, so the hand is empty but still
        // busy when the key is offered.
        World.RunUntil(() => cup.Owner.Parent is null);
        var thrownFrom = cup.Transform.Position;
        // A refused grab has nothing to wait for, so its task is complete on return.
        Assert.True(Hand.GrabItem(key).IsCompleted);
        World.Finish(dropping);

        // Measured from where the cup was let go, so a cup that merely came loose and stayed there
        // would fail.
        Assert.True(Vector3.Distance(thrownFrom, cup.Transform.Position) > 0.2f);
        Assert.Null(key.Owner.Parent);
        Assert.False(Hand.CarryingItem);
        Assert.Equal("None", arms.State.Name);
    }

    [Fact]
    public void An_item_let_go_is_no_longer_the_hands_when_it_is_consumed()
    {
        var (cup, key) = (Item("Cup"), Item("Key", Vector3.Right * 0.3f));
        World.Finish(Hand.GrabItem(cup));
        // Taking the key lets the cup go, so consuming the cup afterwards must neither empty the
        // hand nor put the key away.
        World.Finish(Hand.GrabItem(key));

        cup.Owner.Require<Consumable>().Consume(deleteObject: false);

        Assert.Same(key, Hand.CurrentItem);
        Assert.True(key.Owner.IsActive);
    }

    /// <summary>Arms whose take lasts a second, and whose half-second drop lets go at 0.2 s.</summary>
    private Animator Arms()
    {
        // The event names are what tie a clip to the hand: GrabItem takes the item at 0.4 s, and
        // DropItem in the other clip releases it.
        var take = new AnimationClip("Take", 1) { Events = [new(0.4f, "GrabItem")] };
        var drop = new AnimationClip("DropItem", 0.5f) { Events = [new(0.2f, "DropItem")] };
        var animator = new Animator
        {
            graph = new(new AnimatorState(new AnimationClip("None", 0.1f)), new(take), new(drop)),
        };
        var arms = new ItemsGrabberAnimator { animator = animator, grabClip = take, playerHandTransform = Eye };
        // The arms hang under the eye, which also serves as the hand's transform, so a held item
        // follows the view.
        Eye.Owner.Add(new SceneObject("Arms") { animator, arms });
        ((ItemsGrabber)Hand).itemsGrabberAnimator = arms;
        return animator;
    }
}
