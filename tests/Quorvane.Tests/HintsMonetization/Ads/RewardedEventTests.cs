using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Monetization.Ads;
using Quorvane.Tests.UI;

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
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Paid").OnAchieve += () => paid.Add(true);

        foreach (var watched in new[] { true, false, true })
        {
            world.Run(0.5f);
            world.Tap(Key.V);
            if (watched)
                world.Run(6);
            else
                world.ClickWhenReady(world.World.Scene.Find<LocalAdProvider>()!.closeButton);

            player.ItemsSelector.UnselectItem();
            paid.Add(false);
        }

        Assert.Equal([true, false, false, true, false], paid);
    }
}
