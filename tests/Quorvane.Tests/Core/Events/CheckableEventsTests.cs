/*
 * Exercises named events obtained from one provider: asking for the same name gives the same event
 * until Reset, and Listen subscribes to both outcomes of an event by its name.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Tests.Core.Events;

public class CheckableEventsTests
{
    [Fact]
    public void An_event_is_shared_by_name_reports_every_achieve_and_is_forgotten_by_a_reset()
    {
        using var world = new FrameworkWorld();
        var events = world.Get<ICheckableEventsProvider>();
        var door = events.GetCheckableEvent("Door");
        var heard = 0;
        door.OnAchieve += () => heard++;

        events.GetCheckableEvent("Door").Achieve();
        events.GetCheckableEvent("Door").Achieve();
        // Names are case-sensitive, so this achieves another event and the count heard stays at 2.
        events.GetCheckableEvent("door").Achieve();
        events.Reset();

        Assert.Equal(2, heard);
        Assert.Equal(2, world.Messages.Count(message => message == "Achieve event Door"));
        // A reference taken before the reset keeps its achieved state; only asking by name again
        // yields an unachieved event.
        Assert.True(door.Achieved);
        Assert.False(events.GetCheckableEvent("Door").Achieved);
    }

    [Fact]
    public void A_listener_hears_achieves_and_fails_until_it_ends_its_subscription()
    {
        using var world = new FrameworkWorld();
        var events = world.Get<ICheckableEventsProvider>();
        List<string> heard = [];
        var stop = events.Listen("Door", () => heard.Add("achieved"), () => heard.Add("failed"));

        events.Achieve("Door");
        events.Fail("Door");
        // Listen returns the action that ends the subscription, so the two calls after this add
        // nothing to the list.
        stop();
        events.Achieve("Door");
        events.Fail("Door");

        Assert.Equal(["achieved", "failed"], heard);
    }
}
