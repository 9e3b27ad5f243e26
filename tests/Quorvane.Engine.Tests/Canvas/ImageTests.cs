/*
 * Checks the generated sprites and how an image lays them out as quads. The first tests read a
 * texture's alpha directly, while the others draw an image on a screen and look at the corners and
 * texture coordinates of its quads. In an upright quad, A is the lower corner and C the one
 * opposite, which Size and the checks of slices rely on. Slices are compared with the whole image
 * or with the border's share of the box.
 */
namespace Quorvane.Engine.Tests.Canvas;

public sealed class ImageTests
{
    // The rounded box of radius 10 is 24 units square, with a border of 11.
    private const float Border = 11;
    /// <summary>
    /// Border / BoxSize, 11 / 24 or about 0.458, is the share of the texture that a corner slice
    /// takes along each axis.
    /// </summary>
    private const float BoxSize = 24;

    /// <summary>
    /// The border is one unit more than the larger of radius and thickness, and the size is two
    /// borders and 2 units: 2 · 11 + 2 = 24 and 2 · 7 + 2 = 16.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 24, 11, true)]
    [InlineData(10, 3, 24, 11, false)]
    [InlineData(4, 6, 16, 7, false)]
    public void A_rounded_box_has_its_corners_within_its_border_and_an_outline_is_hollow(
        int radius, float thickness, float size, float border, bool filled)
    {
        var sprite = Sprite.Rounded(radius, thickness);
        var (width, pixels) = (sprite.Texture.Width, sprite.Texture.ComputePixels());

        Assert.Equal(new Vector2(size), sprite.Size);
        Assert.Equal((Insets)border, sprite.Border);
        Assert.Equal(0, AlphaAt(0, 0));
        Assert.Equal(255, AlphaAt(width / 2, 0));
        // This many pixels in from the edge, an outline must still be solid.
        Assert.Equal(255, AlphaAt(width / 2, (int)thickness));
        Assert.Equal(filled ? 255 : 0, AlphaAt(width / 2, width / 2));
        var inner = (int)(border * sprite.PixelsPerUnit);
        // The point where the border ends on both axes. It must be filled in a solid box and empty
        // in an outline, so that the middle slices have no trace of a corner.
        Assert.Equal(filled ? 255 : 0, AlphaAt(inner, inner));

        // Pixels are stored row by row, so y counts whole widths.
        byte AlphaAt(int x, int y) => pixels[y * width + x].A;
    }

    /// <summary>
    /// The outline is crossed twice, at 2.1 units and 2 pixels a unit: 8.4 pixels in all. The
    /// circle is 124.16 pixels across.
    /// </summary>
    [Theory]
    [InlineData("circle", 0.97f * 128)]
    [InlineData("outline", 2 * 2.1f * 2)]
    public void A_shape_is_softened_over_a_pixel_without_growing_or_shrinking(string shape, float pixelsAcross)
    {
        var sprite = shape == "circle" ? Sprite.Circle : Sprite.Rounded(10, 2.1f);
        var (width, pixels) = (sprite.Texture.Width, sprite.Texture.ComputePixels());

        var middleRow = pixels.Skip(width * (width / 2)).Take(width);

        Assert.Contains(middleRow, pixel => pixel.A is > 0 and < 255);
        // Each pixel counts by its alpha, so a soft edge adds its fraction and the sum gives the
        // width to less than a pixel.
        Near.Equal(pixelsAcross, middleRow.Sum(pixel => pixel.A / 255f), 0.2f);
    }

    /// <summary>
    /// The circle is as wide as it is high, so in 200 by 100 it shrinks to 100 by 100. Without a
    /// picture there are no proportions to keep, and the image fills its rectangle.
    /// </summary>
    [Theory]
    [InlineData(true, true, 100, 100)]
    [InlineData(false, true, 200, 100)]
    [InlineData(true, false, 200, 100)]
    public void Only_a_picture_that_keeps_its_aspect_shrinks_to_its_proportions(
        bool preserveAspect, bool hasPicture, float width, float height)
    {
        using var world = new CanvasWorld();
        var image = new Image(hasPicture ? Sprite.Circle : null) { preserveAspect = preserveAspect };
        world.Screen(new SceneObject("Picture") { CanvasRect.Sized(200, 100), image });

        var quad = Assert.Single(world.World.Canvas.Draw().Quads.ToArray());

        Near.Equal(new Vector2(960 - width / 2, 540 - height / 2), quad.A.Position);
        Near.Equal(new Vector2(960 + width / 2, 540 + height / 2), quad.C.Position);
    }

    /// <summary>
    /// Two borders of 11 need 22 units. Where a side has only 10, each corner gets 5, and on the
    /// longer side too, so corners stay square.
    /// </summary>
    [Theory]
    [InlineData(200, 100, Border)]
    [InlineData(10, 30, 5)]
    [InlineData(30, 10, 5)]
    public void A_sliced_image_keeps_its_corners_and_squeezes_them_only_where_it_lacks_the_room(
        float width, float height, float corner)
    {
        using var world = new CanvasWorld();
        world.Screen(new SceneObject("Plate") { CanvasRect.Sized(width, height), new Image(Sprite.Rounded(10)) });
        var half = new Vector2(width, height) / 2;
        var (min, max) = (new Vector2(960, 540) - half, new Vector2(960, 540) + half);

        var quads = world.World.Canvas.Draw().Quads.ToArray();

        // The slices add up to the whole rectangle, so they leave no gap and do not overlap
        // unnoticed.
        Near.Equal(width * height, quads.Sum(quad => Size(quad).X * Size(quad).Y), 0.1f);
        var first = quads.Single(quad => Vector2.Distance(quad.A.Position, min) < 0.01f);
        Near.Equal(min + new Vector2(corner), first.C.Position, 0.01f);
        Near.Equal(Vector2.Zero, first.A.Uv);
        // Even a squeezed corner shows its whole part of the texture, so the coordinate does not
        // depend on the corner's size.
        Near.Equal(new Vector2(Border / BoxSize), first.C.Uv);
        var last = quads.Single(quad => Vector2.Distance(quad.C.Position, max) < 0.01f);
        Near.Equal(max - new Vector2(corner), last.A.Position, 0.01f);
        Near.Equal(new Vector2(1 - Border / BoxSize), last.A.Uv);
        Near.Equal(Vector2.One, last.C.Uv);
    }

    /// <summary>
    /// At 0.03 the fill is 6 of 200 units wide and ends inside the 11-unit border. The other
    /// amounts reach past the first border.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.3f)]
    [InlineData(FillDirection.Rightwards, 0.03f)]
    [InlineData(FillDirection.Leftwards, 0.3f)]
    [InlineData(FillDirection.Upwards, 0.6f)]
    [InlineData(FillDirection.Downwards, 0.2f)]
    public void A_part_fill_uncovers_the_sliced_image_where_it_stands_without_squeezing_it(
        FillDirection direction, float amount)
    {
        using var world = new CanvasWorld();
        var image = new Image(Sprite.Rounded(10));
        world.Screen(new SceneObject("Gauge") { CanvasRect.Sized(200, 100), image });
        // Drawn before a fill is set, as the reference for the partial one.
        var whole = world.World.Canvas.Draw().Quads.ToArray();

        (image.fillDirection, image.fillAmount) = (direction, amount);
        var part = world.World.Canvas.Draw().Quads.ToArray();

        Assert.NotEmpty(part);
        foreach (var quad in part)
        {
            // Both corners must lie in one and the same slice of the whole image, so a partial
            // quad never spans two.
            var under = whole.Single(full => Inside(quad.A.Position, full) && Inside(quad.C.Position, full));
            Near.Equal(UvAt(quad.A.Position, under), quad.A.Uv);
            Near.Equal(UvAt(quad.C.Position, under), quad.C.Uv);
        }

        static bool Inside(Vector2 point, Quad full) =>
            Vector2.Min(point - full.A.Position, full.C.Position - point) is { X: > -0.01f, Y: > -0.01f };

        // Interpolates linearly across the slice: a cut 6 units into the 11-unit corner has u = 6
        // / 11 · 11 / 24 = 0.25.
        static Vector2 UvAt(Vector2 point, Quad full) =>
            full.A.Uv + (full.C.Uv - full.A.Uv) * (point - full.A.Position) / Size(full);
    }

    [Theory]
    [InlineData(FillDirection.Clockwise, 1)]
    [InlineData(FillDirection.Clockwise, 1.5f)]
    [InlineData(FillDirection.Leftwards, 1)]
    [InlineData(FillDirection.Downwards, 2)]
    public void A_full_fill_draws_the_whole_sliced_image_whatever_its_direction(FillDirection direction, float amount)
    {
        using var world = new CanvasWorld();
        var image = new Image(Sprite.Rounded(10));
        world.Screen(new SceneObject("Gauge") { CanvasRect.Sized(200, 100), image });
        var plain = world.World.Canvas.Draw().Quads.ToArray();

        (image.fillDirection, image.fillAmount) = (direction, amount);

        // The same quads in the same order, so a fill of 1 or more changes nothing, and amounts
        // above 1 do not overshoot.
        Assert.Equal(plain, world.World.Canvas.Draw().Quads.ToArray());
    }

    [Theory]
    [InlineData(FillDirection.Clockwise, 0)]
    [InlineData(FillDirection.Clockwise, 45)]
    [InlineData(FillDirection.Rightwards, 45)]
    public void A_gauge_squeezed_past_nothing_by_its_margins_draws_nothing_however_it_is_turned(
        FillDirection direction, float roll)
    {
        using var world = new CanvasWorld();
        var image = new Image(Color.White) { fillDirection = direction, fillAmount = 0.5f };
        world.Screen(new SceneObject("Slot", euler: new Vector3(0, 0, roll))
        {
            CanvasRect.Sized(20, 100),
            new SceneObject("Gauge") { CanvasRect.Fill(new Insets(20, 0)), image },
        });

        // Margins of 20 on both sides of a 20-unit slot leave a width of -20. That must count as
        // empty, not as a mirrored image.
        Assert.Empty(world.World.Canvas.Draw().Quads.ToArray());
    }

    private static Vector2 Size(Quad quad) => quad.C.Position - quad.A.Position;
}
