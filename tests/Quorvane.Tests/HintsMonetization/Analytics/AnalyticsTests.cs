/*
 * Drives the analytics components in a simulated world and reads what they sent back from the
 * world's message list. Sent events are recognised by the prefix "Analytics " and the optional
 * JSON log by "Analytics=", so the two kinds of message stay apart in the assertions. The Events
 * helper strips the first prefix and keeps the sending order.
 */
using Quorvane.Analytics;
using Quorvane.Views;

namespace Quorvane.Tests.HintsMonetization.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_view_reports_each_showing_and_hiding_under_its_name_and_no_second_show_while_shown()
    {
        using var world = new FrameworkWorld();
        var view = new View();
        world.Spawn(new SceneObject("Shop") { view, new SendAnalyticsEvents_View { viewName = "Shop" } });
        world.Spawn(new SceneObject("Bare") { new SendAnalyticsEvents_View { viewName = "Bare" } });
        world.Step();

        // The second show finds the view already shown, so four calls leave three events. The
        // "Bare" sender has no view beside it and adds none.
        foreach (var show in new[] { true, true, false, true })
            world.Finish(show ? view.Show() : view.Hide());

        Assert.Equal(["ShowView_Shop", "HideView_Shop", "ShowView_Shop"], Events(world));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_log_of_events_is_kept_only_when_asked_for_in_the_order_they_were_sent(bool kept)
    {
        using var world = new FrameworkWorld();
        var analytics = world.Spawn(new AnalyticsService { eventsToJson = kept });

        analytics.SimpleEvent("A");
        analytics.CustomEvent("B", new() { ["Mode"] = "Normal", ["Level"] = 3 });
        analytics.DebugJSON();

        Assert.Equal(["A", "B Mode=Normal Level=3"], Events(world));
        // The literal is wrapped for width, and ReplaceLineEndings joins it again before
        // comparing. The level sent as the number 3 is logged as the string "3".
        const string Log = """
            Analytics={"AllEvents":[{"eventName":"A","events":[]},{"eventName":"B","events":[{"parameterName":"Mode",
            "value":"Normal"},{"parameterName":"Level","value":"3"}]}]}
            """;
        Assert.Equal(
            kept ? [Log.ReplaceLineEndings("")] : [],
            world.Messages.Where(message => message.StartsWith("Analytics=", StringComparison.Ordinal)));
    }

    /// <summary>What was sent, each with its parameters.</summary>
    private static List<string> Events(TestWorld world) =>
        [.. world.Messages.Where(m => m.StartsWith("Analytics ", StringComparison.Ordinal)).Select(m => m["Analytics ".Length..])];
}
