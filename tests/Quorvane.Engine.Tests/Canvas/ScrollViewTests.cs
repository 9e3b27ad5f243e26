/*
 * Scrolls views by drag, wheel, flick and code, and checks where the content comes to rest. Most
 * tests read `NormalizedPosition`, which runs from 0 to 1 along each axis and is 1 at the top of a
 * column. Expected values are the distance moved divided by the length of the content that does
 * not fit in the view of 400 by 400. `List` builds the usual content, and letting the world run
 * gives a glide time to settle.
 */
using static Quorvane.Engine.Tests.Canvas.CanvasWorld;

namespace Quorvane.Engine.Tests.Canvas;

public sealed class ScrollViewTests
{
    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// The map of 800 leaves 400 to scroll on each axis, so a drag of 100 is worth 0.25. Dragging
    /// right brings up what lies left and lowers x; dragging down raises y. A locked axis stays at
    /// 0.5, and by default only y is free.
    /// </summary>
    [Theory]
    [InlineData("default", 0.5f, 0.75f)]
    [InlineData("vertical", 0.5f, 0.75f)]
    [InlineData("horizontal", 0.25f, 0.5f)]
    [InlineData("both", 0.25f, 0.75f)]
    public void A_view_scrolls_only_along_its_own_axes(string axes, float x, float y)
    {
        using var world = new CanvasWorld();
        var view = axes == "default"
            ? new ScrollView()
            : new ScrollView { horizontal = axes != "vertical", vertical = axes != "horizontal" };
        world.Screen(new SceneObject("View")
        {
            CanvasRect.Sized(400, 400),
            view,
            new SceneObject("Map") { (view.content = CanvasRect.Sized(800, 800)) },
        });
        Near.Equal(new Vector2(0.5f), view.NormalizedPosition);

        world.Drag(view, new Vector2(100, -100));

        Near.Equal(new Vector2(x, y), view.NormalizedPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wheel_glides_a_list_along_its_axis_by_its_step_a_notch(bool vertical)
    {
        using var world = new CanvasWorld();
        var view = new ScrollView { wheelStep = 100 };
        world.Screen(List(view, 10, vertical));
        var start = view.NormalizedPosition;
        world.PointAt(Centre);

        world.Input.Wheel = -3;
        world.Step();
        // A distance serves both directions, whichever end the list starts from.
        var firstFrame = Vector2.Distance(start, view.NormalizedPosition);
        world.Run(1);

        // Ten items leave 600 to scroll, and three notches of 100 cover 300, or 0.5. The first
        // frame may do some of that but at most half, so a jump straight to the goal fails.
        Assert.InRange(firstFrame, 0.02f, 0.25f);
        Near.Equal(0.5f, Vector2.Distance(start, view.NormalizedPosition));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void Content_that_fits_in_the_view_rests_where_its_pivot_says(float pivot)
    {
        using var world = new CanvasWorld();
        var view = new ScrollView();
        world.Screen(new SceneObject("View")
        {
            CanvasRect.Sized(400, 400),
            view,
            new SceneObject("Note") { (view.content = CanvasRect.At(new Vector2(0.5f, pivot), 0, 0, 300, 100)) },
        });
        var before = view.content.WindowArea;
        world.PointAt(Centre);

        // The content of 300 by 100 fits on both axes, so there is nothing to scroll and the wheel
        // must not shift it from its place.
        world.Input.Wheel = -3;
        world.Run(1);

        Near.Equal(before.Min, view.content.WindowArea.Min);
        Near.Equal(before.Max, view.content.WindowArea.Max);
    }

    [Fact]
    public void A_flick_carries_a_list_on_after_the_release_even_past_a_still_frame_or_a_step_of_zero()
    {
        using var world = new CanvasWorld();
        var view = new ScrollView();
        world.Screen(List(view, 14));
        world.PressOn(view);

        world.PointAt(world.Input.MousePosition + new Vector2(0, 30));
        // The move before it meets a step that takes no time. A speed worked out as distance over
        // time must not become infinite here, which the upper limit below would show.
        world.Step(0);
        world.PointAt(world.Input.MousePosition + new Vector2(0, 30));
        world.PointAt(world.Input.MousePosition + new Vector2(0, 30));
        // The pointer rests for one frame before the release, and the flick must survive it.
        world.Step();
        world.ReleasePointer();
        world.Run(1);

        // With 1000 to scroll, this is the number of units travelled. The drag itself accounts for
        // 90, so at least 60 must come from the glide.
        Assert.InRange((1 - view.NormalizedPosition.Y) * 1000, 150, 250);
    }

    [Fact]
    public void A_view_switched_off_mid_drag_ignores_the_rest_of_that_drag()
    {
        using var world = new CanvasWorld();
        var view = new ScrollView();
        world.Screen(List(view, 14));
        world.PressOn(view);
        world.PointAt(world.Input.MousePosition + new Vector2(0, 50));

        // Switching off ends the drag for good, even though the button is still held when the view
        // comes back. Only the first 50 of 1000 count, which leaves 0.95, and no glide may follow.
        view.IsEnabled = false;
        view.IsEnabled = true;
        world.PointAt(world.Input.MousePosition + new Vector2(0, 50));
        world.Run(0.6f);
        world.ReleasePointer();

        Near.Equal(0.95f, view.NormalizedPosition.Y);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-1, 0)]
    [InlineData(2, 1)]
    public void Code_can_scroll_a_list_to_any_point_between_its_ends_and_stop_its_glide(float asked, float shown)
    {
        using var world = new CanvasWorld();
        var view = new ScrollView();
        world.Screen(List(view, 14));
        world.PointAt(Centre);
        world.Input.Wheel = -3;
        world.Step();

        // The wheel has just started a glide. The assignment must limit the value to 0 to 1 and
        // cancel that glide, or the second check, a second later, would find the list moved on.
        view.NormalizedPosition = new Vector2(0, asked);
        Near.Equal(shown, view.NormalizedPosition.Y);
        world.Run(1);

        Near.Equal(shown, view.NormalizedPosition.Y);
    }

    /// <summary>A list of items a hundred units long in a view of 400 by 400.</summary>
    private static SceneObject List(ScrollView view, int count, bool vertical = true)
    {
        var items = Enumerable.Range(0, count).Select(_ => new SceneObject("Item") { CanvasRect.Sized(100, 100) });
        var layout = vertical ? StackLayout.Column(0) : StackLayout.Row(0);
        return PlainSkin.List("List", CanvasRect.Sized(400, 400), view, layout, items);
    }
}
