/*
 * Covers the behaviour of the base View: fading in and out, overlapping calls, cancelling,
 * returning to an earlier window, highlighting and transparency. The constructor hooks the view's
 * show and hide events into a list, and tests compare that list with the calls they made to see
 * which transitions really completed. The view does nothing until a test opens it in a
 * ScreenWorld.
 */
using Quorvane.Data;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class ViewTests
{
    /// <summary>
    /// A new view and an empty event list exist for each test, as the test framework creates the
    /// class anew each time.
    /// </summary>
    private readonly View view = new();
    private readonly List<string> events = [];

    public ViewTests()
    {
        view.OnShow += () => events.Add("show");
        view.OnHide += () => events.Add("hide");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_view_starts_hidden_and_takes_clicks_only_between_its_fades(bool paused)
    {
        using var world = new ScreenWorld();
        world.Open(Page(view, PushButton(out var button)));
        Assert.False(view.Owner.IsActive);
        if (paused)
            world.PauseTime();

        var showing = view.Show();
        // The fade lasts 0.2 seconds, so after 0.1 alpha is 0.5, and 0.1 remains. The paused case
        // expects the same times, so fades do not depend on game time.
        world.Run(0.1f);
        Near.Equal(0.5f, view.CanvasGroup.alpha);
        Assert.False(world.CanClick(button));
        Near.Equal(0.1f, world.Finish(showing));
        // Showing a view that is already shown completes at once and adds no second event.
        Assert.True(view.Show().IsCompleted && world.CanClick(button));

        var hiding = view.Hide();
        // The button stops receiving the pointer as soon as the hide begins, not when the fade
        // ends.
        Assert.Null(world.World.Canvas.ObjectAt(Pointing.PixelOf(button)));
        world.Finish(hiding);
        // Hiding a hidden view is harmless and silent, which the two events expected below
        // confirm.
        world.Finish(view.Hide());
        Assert.False(view.Owner.IsActive);
        Assert.Equal(["show", "hide"], events);
    }

    [Fact]
    public void The_latest_of_overlapping_shows_and_hides_wins()
    {
        using var world = new ScreenWorld();
        // The object already carries a CanvasGroup, and the view must use that one.
        world.Open(Page(view).With(new CanvasGroup().As(out var authored)));
        Assert.Same(authored, view.CanvasGroup);

        // Both calls are overtaken before any time passes. Their tasks still end successfully, so
        // awaiting code does not see a cancellation, but just the last show raises an event.
        Task[] overtaken = [view.Show(), view.Hide()];
        world.Finish(view.Show());
        world.Run(1);

        Assert.All(overtaken, task => Assert.True(task.IsCompletedSuccessfully));
        Assert.Equal(["show"], events);
        Assert.Equal(1, view.CanvasGroup.alpha);
    }

    [Fact]
    public void A_cancelled_fade_still_completes_the_show_but_a_destroyed_view_reports_nothing()
    {
        using var world = new ScreenWorld();
        world.Open(Page(view));
        using var source = new CancellationTokenSource();
        var showing = view.Show(source.Token);
        world.Run(0.1f);

        // Cancelling cuts the fade short but not the show: the task completes on the spot and the
        // view accepts input.
        source.Cancel();
        Assert.True(showing.IsCompletedSuccessfully && view.CanvasGroup.interactable);

        var hiding = view.Hide();
        // The pending hide must still finish, or its caller would wait forever, yet no "hide"
        // event is added.
        view.Owner.Destroy();
        world.Finish(hiding);
        Assert.Equal(["show"], events);
    }

    [Fact]
    public void Every_hide_returns_to_the_previous_window_until_that_is_cleared()
    {
        using var world = new ScreenWorld();
        var menu = new View();
        world.Open(Page(menu), Page(view));
        // The menu is remembered as the window to return to. The loop shows the view again without
        // naming it, and the hide still brings the menu back both times.
        world.Finish(view.Show(menu, default));

        for (var round = 0; round < 2; round++)
        {
            world.Finish(menu.Hide());
            world.Finish(world.Shown(view).Hide());
            Assert.True(menu.Visible);
        }

        world.Finish(menu.Hide());
        // An explicit null clears the remembered window, unlike a show that does not mention one.
        world.Finish(view.Show(previousWindow: null, default));
        world.Finish(view.Hide());
        Assert.False(menu.Visible);
    }

    [Fact]
    public void A_highlight_pulses_until_the_view_hides()
    {
        using var world = new ScreenWorld();
        world.Open(Page(view, Picture(out var icon)));
        view.highLightRectTransform = icon.Owner.Require<CanvasRect>();
        world.Shown(view).HighLight = true;
        world.Run(0.5f);
        // Setting it again while it is already on must not disturb the pulse, which is read 1.5
        // seconds after it began.
        view.HighLight = true;
        world.Run(1);
        Near.Equal(1.2f, icon.Transform.LocalScale.X);

        world.Finish(view.Hide());
        // Compared exactly: hiding has to restore the scale in full, not leave it partway through
        // a pulse.
        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
    }

    [Fact]
    public void Controls_follow_the_transparency_at_once_and_views_at_their_next_show()
    {
        using var world = new ScreenWorld();
        var settings = world.Get<ISettings>();
        var control =
            new SceneObject("Control") { new CanvasGroup().As(out var group), new CanvasGroupTransparentable() };
        world.Open(Page(view, control).With(new CanvasGroupRecordTransparentable()));
        world.Shown(view);

        settings.Transparency = 0.6f;
        settings.UpdateTransparency();

        // Alpha is 1 less the transparency: 1 - 0.6 = 0.4. The open view keeps the 0.7 it was
        // shown with and takes 0.4 when it is shown again.
        Near.Equal(0.4f, group.alpha);
        Near.Equal(0.7f, view.CanvasGroup.alpha);
        world.Finish(view.Hide());
        Near.Equal(0.4f, world.Shown(view).CanvasGroup.alpha);
    }
}
