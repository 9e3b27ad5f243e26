/*
 * Tests that a rewarded video started from an item's button achieves checkable events. Each test
 * spawns a chest in front of the player's camera, waits for it to be selected, taps V to start the
 * film, and lets it run out or closes it early. The components that achieve the events hold a
 * reference to the button on the same chest, and the results are read from the checkable events
 * provider.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Monetization.Ads;
using Quorvane.Tests.UI;
using Quorvane.Views;

namespace Quorvane.Tests.HintsMonetization.Ads;

public sealed class RewardedEventTests
{
    [Fact]
    public void Every_video_of_the_button_watched_to_its_end_achieves_the_event_and_one_closed_early_does_not()
    {
        using var world = new ScreenWorld();
        var player = world.StartPlaying();
        var button = new ShowRewardedVideoButtonOnSelect();
        var eye = player.PlayerCamera.Transform;
        // One unit along the camera's forward direction puts the chest in the middle of the view,
        // so the player selects it without having to move or turn.
        world.Spawn(new SceneObject("Chest", eye.Position + eye.Forward, layer: Layers.Items)
        {
            new BoxCollider { Size = new(0.1f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            button,
            new AchieveCheckableEventOnClickRewardedVideoButton { rewardedVideoEvent = button, eventToAchieveOnInteractName = "Paid" },
        });
        List<bool> paid = [];
        // Achievements add true and the end of each round adds false, so the list shows in which
        // round an event came and not just how many there were.
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Paid").OnAchieve += () => paid.Add(true);

        foreach (var watched in new[] { true, false, true })
        {
            world.Run(0.5f);
            world.Tap(Key.V);
            if (watched)
                world.Run(6);
            else
                world.ClickWhenReady(world.World.Scene.Find<LocalAdProvider>()!.closeButton);

            // The button belongs to the selection, so the item is let go here and selected afresh
            // during the half second that opens the next round.
            player.ItemsSelector.UnselectItem();
            paid.Add(false);
        }

        // Read by rounds: true, false for the first; false alone for the one closed early; true,
        // false for the third, which shows that the event can be achieved again.
        Assert.Equal([true, false, false, true, false], paid);
    }

    [Fact]
    public void A_video_watched_to_its_end_achieves_the_events_of_its_button_though_the_button_went_during_it()
    {
        using var world = new ScreenWorld();
        var player = world.StartPlaying();
        var button = new ShowRewardedVideoButtonOnSelect();
        var eye = player.PlayerCamera.Transform;
        var chest = world.Spawn(new SceneObject("Chest", eye.Position + eye.Forward, layer: Layers.Items)
        {
            new BoxCollider { Size = new(0.1f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            button,
            new AchieveCheckableEventOnClickRewardedVideoButton { rewardedVideoEvent = button, eventToAchieveOnInteractName = "Paid" },
            new ActionButtonRewardedVideoResponse { button = button, achieveEventOnRewardedVideoShown = "Answered" },
        });
        var events = world.Get<ICheckableEventsProvider>();

        world.Run(0.5f);
        world.Tap(Key.V);
        world.Run(1);
        // The chest goes one second into the film, taking the button and both listening components
        // with it. The six seconds after it let the film end, and both events must still be
        // achieved.
        chest.Destroy();
        world.Run(6);

        Assert.Equal((true, true), (events.GetCheckableEvent("Paid").Achieved, events.GetCheckableEvent("Answered").Achieved));
    }
}
