/*
 * Runs item reactors in a world with a real player and reads the outcome from the items' active
 * state, the player's hand and the logged messages. The cases set up items, achieve an event by
 * name, and run the world on where the effect takes time. They pin down where the new item comes
 * from, when its source is looked up and what happens without one.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Reactors;

/// <summary>Reactors that use up, place or hand over items, with a real player.</summary>
public sealed class ItemReactorTests : PlayerInteractionTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_used_up_item_is_exchanged_for_its_source_item_in_the_hand_even_if_it_goes_meanwhile(bool destroyed)
    {
        var full = World.Spawn(Item("Full bottle", new Vector3(5, 0, 5)));
        full.SetActive(false);
        var empty = Start(Item("Empty bottle", new Vector3(0.5f, 1, 1),
            new AppearItemSceneSource { appearItem = full },
            new ConsumeAndExchangeGrabbableOnAchieveCheckableEvent { eventToCheckName = "Filled" }));

        Events.Achieve("Filled");
        Assert.Equal((false, true), (empty.IsActive, empty.Require<Consumable>().Consumed));
        Assert.True(full.IsActive);
        // The swap ends in later frames, so destroying the used-up item here shows that the
        // hand-over doesn't depend on that object surviving.
        if (destroyed)
            empty.Destroy();

        World.RunUntil(() => Player.ItemsGrabber.CarryingItem, timeout: 5);
        Assert.Same(full.Require<Grabbable>(), Player.ItemsGrabber.CurrentItem);
        World.Run(1);
        Near.Equal(new Vector3(0.1f, 0, 0.3f), full.Transform.LocalPosition);
        Assert.Contains("Event checkable Filled achieved!", World.Messages);
    }

    [Fact]
    public void An_appearing_item_comes_from_the_source_its_object_had_when_it_woke()
    {
        var key = World.Spawn(new SceneObject("Key", active: false));
        var source = new AppearItemSceneSource { appearItem = key };
        World.Spawn(new SceneObject("Chest")
        {
            source,
            new AppearItemOnAchieveCheckableEvent { eventToCheckName = "Open" },
        });
        // This step lets the reactor wake and find its source. The component then goes, so the key
        // can appear only through what was kept at waking.
        World.Step();
        source.DestroyComponent();
        World.Step();

        Events.Achieve("Open");

        Assert.True(key.IsActive);
    }

    [Fact]
    public void An_appearing_item_without_a_source_is_reported_and_leaves_its_object_alone()
    {
        var chest = Start(new SceneObject("Chest")
        {
            new AppearItemOnAchieveCheckableEvent { eventToCheckName = "Open", disableObject = true },
        });

        Events.Achieve("Open");

        // Although disableObject is set, the chest stays on: with nothing to make appear, the
        // reactor reports one error and skips the switching off.
        Assert.True(chest.IsActive);
        Assert.Contains("has no item to make appear", Assert.Single(World.TakeErrors()));
    }
}
