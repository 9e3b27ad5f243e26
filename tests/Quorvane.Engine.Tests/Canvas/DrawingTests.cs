/*
 * Checks what a canvas hands over to be drawn: the order and colour of quads, their batches, text
 * runs, partial fills, particles, and whether a sheet hides everything behind it. Each test spawns
 * a screen, calls Draw and inspects the quads, glyphs and batches it returns. Positions are in
 * window pixels with y upwards, and the middle of the default window is (960, 540).
 */
using static Quorvane.Engine.Tests.Canvas.CanvasWorld;

namespace Quorvane.Engine.Tests.Canvas;

public sealed class DrawingTests
{
    [Fact]
    public void Canvases_draw_in_sorting_order_with_the_alpha_of_their_groups()
    {
        using var world = new CanvasWorld();
        world.Screen(new SceneObject("Faded")
        {
            new CanvasGroup { alpha = 0.5f },
            new SceneObject("Lifted") { new ScreenCanvas(5), new Image(new Color(1, 0, 0)) },
            new SceneObject("Twice") { new CanvasGroup { alpha = 0.5f }, new Image(new Color(0, 1, 0)) },
            new SceneObject("Exempt") { new CanvasGroup { ignoresParents = true }, new Image(new Color(0, 0, 1)) },
            new SceneObject("Off", active: false) { new Image() },
        });

        var colors = world.World.Canvas.Draw().Quads.ToArray().Select(quad => quad.Color);

        // Lifted comes first in the tree but last here because of its sorting order of 5, and it
        // still takes the 0.5 of the group above it. Twice gets 0.5 · 0.5 = 0.25, Exempt keeps its
        // full alpha, and Off draws nothing.
        Assert.Equal([new(0, 1, 0, 0.25f), new(0, 0, 1), new(1, 0, 0, 0.5f)], colors);
    }

    [Fact]
    public void Canvases_draw_and_take_the_pointer_by_sorting_order_whenever_they_came_and_follow_a_change_of_it()
    {
        using var world = new CanvasWorld();
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var top = world.Spawn(new SceneObject("Top") { new ScreenCanvas(2), new Image(red) }).Require<ScreenCanvas>();
        world.Spawn(new SceneObject("Low") { new ScreenCanvas(1), new Image(green) });
        var last = world.Spawn(new SceneObject("Same") { new ScreenCanvas(1), new Image(blue) });

        // Green and blue share order 1 and keep the order they were spawned in. Red was spawned
        // first but has order 2, so it comes last and takes the pointer.
        Assert.Equal([green, blue, red], Colors());
        Assert.Equal(top.Owner, world.World.Canvas.ObjectAt(new Vector2(960, 540)));

        top.sortingOrder = 0;
        world.Step();
        // At order 0 red falls to the back, which leaves blue, the later of the two equals, on top
        // for the pointer.
        Assert.Equal([red, green, blue], Colors());
        Assert.Equal(last, world.World.Canvas.ObjectAt(new Vector2(960, 540)));

        Color[] Colors() => [.. world.World.Canvas.Draw().Quads.ToArray().Select(quad => quad.Color)];
    }

    /// <summary>
    /// A raster size of 0 marks the case where the text is unseen. Otherwise it is the font size
    /// times the window's scale: 40 · 0.5 = 20 in a window of 960 by 540.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 40)]
    [InlineData(960, 540, 1, 20)]
    [InlineData(1920, 1080, 0, 0)]
    public void Each_draw_is_a_fresh_picture_with_text_in_runs_of_its_own_at_its_size_in_pixels_unless_unseen(
        int width, int height, float alpha, float rasterSize)
    {
        using var world = new CanvasWorld();
        world.World.Display.Size = new Vector2(width, height);
        world.Screen(new SceneObject("Title")
        {
            CanvasRect.Sized(600, 100),
            new Image(Color.Black),
            new SceneObject("Text") { CanvasRect.Fill(), new Label("Lobby", 40) { Alpha = alpha } },
        });
        world.Step();

        // The first picture is thrown away. If a draw added to the one before it, the second would
        // hold two quads and the text twice.
        world.World.Canvas.Draw();
        var drawn = world.World.Canvas.Draw();

        Assert.Single(drawn.Quads.ToArray());
        var runs = drawn.Batches.ToArray().Where(batch => batch.Run is not null).ToList();
        // One batch for the black image, and one for each text run.
        Assert.Equal(1 + runs.Count, drawn.Batches.Length);
        if (rasterSize == 0)
        {
            Assert.Empty(runs);
            Assert.Empty(drawn.Glyphs.ToArray());
            return;
        }

        var text = Assert.Single(runs);
        Assert.False(text.Additive);
        Assert.Equal(rasterSize, text.Run!.Value.RasterSize);
        Assert.Equal(alpha, text.Run.Value.Color.A);
        Assert.Equal("Lobby", string.Concat(drawn.Glyphs.ToArray().Select(glyph => glyph.Character)));
    }

    /// <summary>
    /// Order limits the sharing: the last plain image cannot join the first two, because the plate
    /// is drawn between them. The counts add up to 2 + 9 + 1 = 12 quads.
    /// </summary>
    [Fact]
    public void Neighbouring_quads_of_one_kind_share_a_batch_that_spans_them_all()
    {
        using var world = new CanvasWorld();
        world.Screen(
            new SceneObject("Plain") { CanvasRect.Sized(100, 100), new Image(Color.Black) },
            new SceneObject("Also plain") { CanvasRect.Sized(50, 50), new Image(Color.White) },
            new SceneObject("Plate") { CanvasRect.Sized(200, 100), new Image(Sprite.Rounded(10)) },
            new SceneObject("Plain again") { CanvasRect.Sized(50, 50), new Image(Color.Black) });

        var drawn = world.World.Canvas.Draw();

        // The rounded plate is sliced into nine.
        Assert.Equal(
            [(0, 2, false), (2, 9, true), (11, 1, false)],
            drawn.Batches.ToArray().Select(batch => (batch.First, batch.Count, batch.Texture is not null)));
        Assert.Equal(12, drawn.Quads.Length);
    }

    /// <summary>
    /// The last two numbers are the offset of the filled part's centre from the image's. A quarter
    /// filled rightwards is 50 of 200 units wide, from -100 to -50, so its centre is at -75. A
    /// quarter clockwise starts at the top and fills the upper right, centred at (50, 25).
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, -75, 0)]
    [InlineData(FillDirection.Leftwards, 0.25f, 75, 0)]
    [InlineData(FillDirection.Downwards, 0.5f, 0, 25)]
    [InlineData(FillDirection.Clockwise, 0.25f, 50, 25)]
    [InlineData(FillDirection.Clockwise, 1, 0, 0)]
    public void A_fill_covers_its_share_of_a_sliced_image(FillDirection direction, float amount, float x, float y)
    {
        using var world = new CanvasWorld();
        var image = new Image(Sprite.Rounded(10)) { fillDirection = direction, fillAmount = amount };
        world.Screen(new SceneObject("Gauge") { CanvasRect.Sized(200, 100), image });

        // Each quad is split into two triangles, since a clockwise fill can cut a quad into a
        // shape that is no rectangle. The area is signed, so a triangle wound the wrong way would
        // lower the sum.
        var triangles = world.World.Canvas.Draw().Quads.ToArray()
            .SelectMany(q => new[] { (q.A, q.B, q.C), (q.A, q.C, q.D) })
            .Select(t => (A: t.Item1.Position, B: t.Item2.Position, C: t.Item3.Position))
            .Select(t => (Area: Vector2.Cross(t.B - t.A, t.C - t.A) / 2, Center: (t.A + t.B + t.C) / 3))
            .ToList();

        var area = triangles.Sum(t => t.Area);
        Near.Equal(200 * 100 * amount, area, 1);
        // The mean of the triangles' centres, weighted by area, is the centre of the whole shape
        // however it is cut up.
        var centroid = triangles.Aggregate(Vector2.Zero, (sum, t) => sum + t.Center * t.Area) / area;
        Near.Equal(new Vector2(960 + x, 540 + y), centroid, 0.1f);
    }

    [Fact]
    public void Particles_play_while_paused_and_outlive_a_stop()
    {
        using var world = new CanvasWorld();
        // The duration is endless, so only Stop ends the emission, and every particle lives
        // exactly 2 s.
        var sparks = new CanvasParticles { burst = 5, rate = 10, duration = float.PositiveInfinity, lifetime = (2, 2) };
        world.Screen(new SceneObject("Sparks") { sparks });
        world.Clock.TimeScale = 0;

        sparks.Play();
        world.Run(1.05f);
        sparks.Stop();

        // A burst of 5 and ten more at 10 a second make 15. None has died yet, as the oldest is
        // only 1.05 s old.
        Assert.Equal(15, world.World.Canvas.Draw().Quads.Length);
        // The last particle came at about 1 s and dies at about 3 s, which is 1.95 s after the
        // stop. Until then the effect still counts as playing.
        Near.Equal(1.95f, world.RunUntil(() => !sparks.IsPlaying), 0.05f);
    }

    /// <summary>
    /// The first row covers the window and each other row spoils one thing. A width of 1916 leaves
    /// 2 pixels bare on either side, a shift bares a strip at one edge, and a roll bares the
    /// corners.
    /// </summary>
    [Theory]
    [InlineData(1920, 0, 1, 0, false, true)]
    [InlineData(1916, 0, 1, 0, false, false)]
    [InlineData(1920, -100, 1, 0, false, false)]
    [InlineData(1920, 100, 1, 0, false, false)]
    [InlineData(1920, 0, 0.99f, 0, false, false)]
    [InlineData(1920, 0, 1, 10, false, false)]
    [InlineData(1920, 0, 1, 0, true, false)]
    public void Only_a_plain_opaque_sheet_over_every_pixel_covers_the_window(
        float width, float shift, float alpha, float roll, bool hasPicture, bool covers)
    {
        using var world = new CanvasWorld();
        var sheet = new SceneObject("Sheet")
        {
            CanvasRect.At(Anchor.Center, shift, 0, width, 1080),
            new CanvasGroup { alpha = alpha },
            hasPicture ? new Image(Sprite.Circle) : new Image(Color.Black),
        };
        world.Screen(sheet);
        sheet.Transform.LocalRotation = Quaternion.Euler(0, 0, roll);

        Assert.Equal(covers, world.World.Canvas.Draw().Covers(world.World.Display.Size));
    }

    [Fact]
    public void A_long_list_draws_only_what_shows_and_makes_no_garbage()
    {
        using var world = new CanvasWorld();
        var items = Enumerable.Range(0, 100).Select(
            i => PlainSkin.Button("Item", CanvasRect.Sized(300, 100), new Button(), $"item {i}"));
        world.Screen(
            PlainSkin.List("List", CanvasRect.Sized(400, 400), new ScrollView(), StackLayout.Column(0), items));
        world.PointAt(new Vector2(960, 540));
        world.Run(0.2f);
        var batches = world.World.Canvas.Draw().Batches;
        // A hundred labels, each in a run of its own, would take at least 100 batches. About four
        // rows of 100 units fit in the 400 that show.
        Assert.InRange(batches.Length, 8, 10);
        // The list is 400 square in the middle of the window, so its clip starts at 960 - 200 =
        // 760 and 540 - 200 = 340.
        Assert.Equal(new Rect(760, 340, 400, 400), batches[0].Clip);

        // Measured only after the frames and the draw above, so what is set up on first use does
        // not count.
        Assert.Equal(0, Garbage.Of(() =>
        {
            world.Step();
            world.World.Canvas.Draw();
        }));
    }
}
