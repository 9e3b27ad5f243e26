/*
 * Checks where rectangles end up, from anchors and margins to stacks and fitted text. Each test
 * authors a tree, changes the window, a parent or a place, and reads the result, mostly through
 * AssertArea in window pixels. Offsets and sizes are in reference units, with 1920 by 1080 of them
 * fitted into the window. Some tests read without a step in between, because those changes must
 * show at once, while others step first.
 */
using static Quorvane.Engine.Tests.Canvas.CanvasWorld;

namespace Quorvane.Engine.Tests.Canvas;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, so 960 by 1200 gives 0.5
    /// although its height would allow 1.11.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(960, 540, 0.5f)]
    [InlineData(3440, 1080, 1)]
    [InlineData(960, 1200, 0.5f)]
    public void Rectangles_follow_their_anchors_and_the_reference_area_fits_any_window(
        int width, int height, float scale)
    {
        using var world = new CanvasWorld();
        world.Screen(
            new SceneObject("Corner") { CanvasRect.At(Anchor.TopRight, -20, -10, 200, 100).As(out var corner) },
            new SceneObject("Bare", active: false)
            {
                new SceneObject("Inset") { CanvasRect.Fill(40).As(out var inset) },
            },
            new SceneObject("Margins") { CanvasRect.Fill(new Insets(10, 20, 30, 40)).As(out var margins) });

        world.World.Display.Size = new Vector2(width, height);
        world.Step();

        // Hung 20 in and 10 down from the top right, 200 by 100 units. At 960 by 540 its lower
        // left corner is at 960 - 110 = 850 and 540 - 55 = 485.
        AssertArea(width - 220 * scale, height - 110 * scale, 200 * scale, 100 * scale, corner);
        // Bare has no rectangle and is inactive, yet its child is laid out against the whole
        // screen.
        AssertArea(40 * scale, 40 * scale, width - 80 * scale, height - 80 * scale, inset);
        // Insets run left, top, right, bottom, so the lower corner is at (10, 40) and the size
        // loses 10 + 30 and 20 + 40.
        AssertArea(10 * scale, 40 * scale, width - 40 * scale, height - 60 * scale, margins);
    }

    [Fact]
    public void A_rectangle_moved_or_reparented_by_its_object_keeps_that_place()
    {
        using var world = new CanvasWorld();
        world.Screen(
            new SceneObject("Panel") { CanvasRect.At(Anchor.BottomLeft, 100, 100, 400, 400).As(out var panel) },
            new SceneObject("Coin") { CanvasRect.At(Anchor.TopLeft, 0, 0, 10, 10).As(out var coin) });

        coin.Transform.Position = new Vector3(300, 1000, 0);
        // Measured from the top left of the screen, at (0, 1080): 1000 - 1080 = -80.
        Near.Equal(new Vector2(300, -80), coin.AnchoredPosition);

        coin.Owner.SetParent(panel.Owner);
        // The coin stays where it is, but now counts from the panel's top left at (100, 500),
        // hence (200, 500).
        Near.Equal(new Vector2(200, 500), coin.AnchoredPosition);

        // The panel stands on its lower left corner, so its top drops from 500 to 400 and the
        // coin, hung from that top, moves down by 100 with it.
        panel.SizeDelta = new Vector2(400, 300);
        AssertArea(300, 890, 10, 10, coin);
    }

    [Fact]
    public void A_moved_rectangle_set_back_to_its_first_place_goes_there()
    {
        using var world = new CanvasWorld();
        world.Screen(new SceneObject("Coin") { CanvasRect.At(Anchor.TopLeft, 0, 0, 10, 10).As(out var coin) });

        coin.Transform.Position = new Vector3(300, 1000, 0);
        // Zero is also the authored value, so this must take effect even though it equals what the
        // rectangle started with.
        coin.AnchoredPosition = Vector2.Zero;

        // The coin's top left corner touches that of the screen, so its lower edge is at 1080 - 10
        // = 1070.
        AssertArea(0, 1070, 10, 10, coin);
    }

    [Fact]
    public void A_stretched_rectangle_fits_a_resized_parent_through_a_plain_object_and_a_new_parent_at_once()
    {
        using var world = new CanvasWorld();
        world.Screen(
            new SceneObject("Wide")
            {
                CanvasRect.Sized(400, 400).As(out var wide),
                new SceneObject("Plain") { new SceneObject("Inner") { CanvasRect.Fill(10).As(out var inner) } },
            },
            new SceneObject("Small") { CanvasRect.Sized(200, 100).As(out var small) });

        wide.SizeDelta = new Vector2(300, 300);
        // Plain has no rectangle of its own, so Inner measures itself against Wide: 300 - 2 · 10 =
        // 280.
        Near.Equal(new Vector2(280, 280), inner.Size);

        inner.Owner.SetParent(small.Owner);
        // The new parent is 200 by 100, less 10 on each side.
        Near.Equal(new Vector2(180, 80), inner.Size);
    }

    [Fact]
    public void A_stretched_rectangle_fits_a_new_parent_when_the_plain_object_that_holds_it_moves()
    {
        using var world = new CanvasWorld();
        world.Screen(
            new SceneObject("Wide")
            {
                CanvasRect.Sized(400, 400),
                new SceneObject("Plain") { new SceneObject("Inner") { CanvasRect.Fill(10).As(out var inner) } },
            },
            new SceneObject("Small") { CanvasRect.Sized(200, 100).As(out var small) });
        var plain = inner.Owner.Parent!;
        AssertArea(770, 350, 380, 380, inner);

        // Inner's own parent does not change here, only the parent of the object that holds it,
        // and the move must still reach it.
        plain.SetParent(small.Owner);
        world.Step();

        AssertArea(870, 500, 180, 80, inner);
    }

    [Fact]
    public void A_rectangle_read_before_it_is_spawned_has_its_authored_size()
    {
        var rect = CanvasRect.Sized(200, 100);
        _ = new SceneObject("Card") { rect };

        // No world or canvas exists here, so the size has to come from the rectangle's own values.
        Near.Equal(new Vector2(200, 100), rect.Size);
    }

    [Fact]
    public void A_screen_template_can_be_read_before_it_is_spawned_and_is_laid_out_once_it_is()
    {
        using var world = new CanvasWorld();
        var screen = new SceneObject("Screen")
        {
            new ScreenCanvas(),
            new SceneObject("Panel") { CanvasRect.Fill(40).As(out var panel) },
        };

        // Unplaced, a stretched rectangle knows only by how much it differs from its parent.
        Near.Equal(new Vector2(-80), panel.Size);

        world.Spawn(screen);
        // Once there is a screen, the 40-unit margins leave 1920 - 80 = 1840 by 1080 - 80 = 1000.
        AssertArea(40, 40, 1840, 1000, panel);
    }

    [Fact]
    public void A_screen_spawned_hidden_is_laid_out_for_the_window_when_it_is_read()
    {
        using var world = new CanvasWorld();
        world.World.Display.Size = new Vector2(960, 540);

        world.Spawn(new SceneObject("Screen", active: false)
        {
            new ScreenCanvas(),
            new SceneObject("Corner") { CanvasRect.At(Anchor.TopRight, 0, 0, 100, 100).As(out var corner) },
        });

        // At half scale the corner is 50 pixels square and starts at 960 - 50 = 910 and 540 - 50 =
        // 490.
        AssertArea(910, 490, 50, 50, corner);
    }

    [Fact]
    public void A_screen_shown_after_the_window_changed_size_is_laid_out_for_it_at_once()
    {
        using var world = new CanvasWorld();
        var screen = world.Screen(
            new SceneObject("Corner") { CanvasRect.At(Anchor.TopRight, 0, 0, 100, 100).As(out var corner) });
        screen.SetActive(false);
        world.World.Display.Size = new Vector2(960, 540);
        // This frame passes while the screen is hidden, so the new size has to be picked up later,
        // when it is shown, with no further step.
        world.Step();

        screen.SetActive(true);

        AssertArea(910, 490, 50, 50, corner);
    }

    /// <summary>
    /// Children of 100 and 200 with a gap of 10 take up 310. Centred in 500 they start at (500 -
    /// 310) / 2 = 95, and at a height of (100 - 50) / 2 = 25. Reversed, the second starts at 0 and
    /// the first at 200 + 10 = 210.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 110, 0)]
    [InlineData(false, true, 95, 205, 25)]
    [InlineData(true, false, 210, 0, 0)]
    public void A_row_lines_up_from_its_alignment_with_spacing_and_last_first_when_reversed(
        bool reversed, bool centred, float firstX, float secondX, float y)
    {
        using var world = new CanvasWorld();
        var row = StackLayout.Row(10, centred ? Anchor.Center : Anchor.BottomLeft);
        row.reversed = reversed;
        world.Screen(new SceneObject("Row")
        {
            CanvasRect.At(Anchor.BottomLeft, 0, 0, 500, 100),
            row,
            new SceneObject("First") { CanvasRect.Sized(100, 50).As(out var first) },
            new SceneObject("Second") { CanvasRect.Sized(200, 50).As(out var second) },
        });

        world.Step();

        AssertArea(firstX, y, 100, 50, first);
        AssertArea(secondX, y, 200, 50, second);
    }

    [Fact]
    public void A_column_skips_inactive_children_and_grows_with_wrapped_text()
    {
        using var world = new CanvasWorld();
        var column = StackLayout.Column(10, Anchor.TopLeft);
        (column.padding, column.fitsContent) = (5, true);
        var label = new Label("one two three four five six", 40);
        world.Screen(new SceneObject("Column")
        {
            CanvasRect.At(Anchor.TopLeft, 0, 0, 310, 0).As(out var outer),
            column,
            new SceneObject("First") { CanvasRect.Sized(100, 50).As(out var first) },
            new SceneObject("Hidden", active: false) { CanvasRect.Sized(100, 500) },
            new SceneObject("Text") { CanvasRect.Sized(300, 0).As(out var text), label, new FitToText() },
        });

        // The text is expected to wrap once within its 300 units, so its height is two lines.
        var twoLines = 2 * 40 * Typeface.Regular.LineHeight;
        // From the top of the screen at 1080, less the padding of 5 and the height of 50.
        AssertArea(5, 1025, 100, 50, first);
        // Below the first child and one gap, 1025 - 10 = 1015. The hidden child adds neither its
        // 500 units nor a second gap.
        AssertArea(5, 1015 - twoLines, 300, twoLines, text);
        // Padding above and below, the first child and one gap: 5 + 50 + 10 + 5 = 70, and the
        // text.
        Near.Equal(70 + twoLines, outer.Size.Y);

        first.Owner.SetActive(false);
        world.Step();
        // With the first child gone, its gap goes too, and the text starts right below the padding
        // at 1075.
        AssertArea(5, 1075 - twoLines, 300, twoLines, text);
    }

    [Fact]
    public void A_label_that_does_not_wrap_is_fitted_to_its_text_every_frame_even_past_a_layout_that_fails()
    {
        using var world = new CanvasWorld();
        var label = new Label("Lobby", 40) { wraps = false };
        // Broken has a FitToText but no label to fit to, and comes before Title, so its failure
        // must not keep Title from being fitted.
        world.Screen(
            new SceneObject("Broken") { CanvasRect.Sized(100, 100), new FitToText() },
            new SceneObject("Title") { CanvasRect.Sized(600, 10).As(out var title), label, new FitToText() });
        // Clears the errors from spawning, so that the ones checked below come from the later
        // step.
        world.TakeErrors();
        var shortWidth = title.Size.X;

        label.Text = "Lobby and lift";
        world.Step();

        Assert.Contains("Broken", Assert.Single(world.TakeErrors()));
        // The authored width was 600, so a value in this range shows that the first text was
        // already fitted.
        Assert.InRange(shortWidth, 50, 300);
        Near.Equal(label.Layout.Extent, title.Size);
        Assert.True(title.Size.X > shortWidth + 50);
    }
}
