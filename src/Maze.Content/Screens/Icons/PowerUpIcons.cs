/*
 * Draws the emblems as distance functions: a figure takes a point and returns a number that is
 * negative inside the shape and positive outside. Union joins shapes, Without cuts one from
 * another, Within keeps the part where a second value is negative, and subtracting a number swells
 * a shape by that much. Emblem turns each figure into a sprite, and ByKey files the sprites under
 * the power-ups' keys.
 */
using Maze.Content.Progression;
using static Maze.Content.Screens.Pen;

namespace Maze.Content.Screens;

/// <summary>A white emblem for each power-up.</summary>
public static class PowerUpIcons
{
    private static readonly Dictionary<string, Sprite> ByKey = new()
    {
        [PowerUpSheet.Speed] = Emblem("Shoe", Shoe),
        [PowerUpSheet.Noise] = Emblem("Feather", Feather),
        [PowerUpSheet.Magnet] = Emblem("Magnet", Magnet),
        [PowerUpSheet.InteractionTime] = Emblem("Stopwatch", Stopwatch),
        [PowerUpSheet.EnemyAudition] = Emblem("Silenced bell", SilencedBell),
        [PowerUpSheet.EnemyDelay] = Emblem("Hourglass", Hourglass),
        [PowerUpSheet.ExtraLife] = Emblem("Room key", RoomKey),
    };

    public static IEnumerable<Sprite> All => ByKey.Values;

    /// <summary>
    /// Gives null for a key that has no emblem, so a new power-up needs an entry in ByKey before it
    /// has a picture.
    /// </summary>
    public static Sprite? Of(string key) => ByKey.GetValueOrDefault(key);

    private static Sprite Emblem(string name, Func<Vector2, float> figure) => Sprite.Shape(name, figure, 192);

    /// <summary>
    /// Swelling the upper by 0.04 rounds its corners and brings its underside from -0.36 to -0.40,
    /// which leaves a gap of 0.06 above the sole. The laces are cut after the swelling, or it would
    /// narrow them.
    /// </summary>
    private static float Shoe(Vector2 p)
    {
        var upper = Polygon(
            p, -0.3f, 0.6f, 0.12f, 0.6f, 0.16f, 0.1f, 0.44f, -0.1f, 0.8f, -0.2f, 0.88f, -0.36f, -0.34f, -0.36f);
        var sole = Polygon(
            p, -0.38f, -0.46f, 0.92f, -0.46f, 0.88f, -0.56f, 0.02f, -0.54f, 0.02f, -0.66f, -0.36f, -0.66f);
        var laces = Union(
            Line(p, 0.025f, 0, 0.36f, 0.2f, 0.38f),
            Line(p, 0.025f, 0.02f, 0.18f, 0.22f, 0.22f),
            Line(p, 0.025f, 0.1f, 0, 0.28f, 0.1f));
        var wind = Union(
            Line(p, 0.035f, -0.92f, 0.36f, -0.52f, 0.36f),
            Line(p, 0.035f, -0.8f, 0.08f, -0.52f, 0.08f),
            Line(p, 0.035f, -0.92f, -0.2f, -0.54f, -0.2f));
        return Union((upper - 0.04f).Without(laces), sole, wind);
    }

    private static float Feather(Vector2 p)
    {
        p = Vector2.Transform(p, Matrix3x2.CreateRotation(0.7f));
        // Shifting x by the square of y bends a feather that is drawn straight: by 0.14 at y = 1,
        // but only 0.035 at y = 0.5. It follows the rotation, so the bend runs along the feather's
        // own axis.
        p.X -= 0.14f * p.Y * p.Y;
        var side = Mirrored(p);
        // The disc's centre lies at -0.82 on the mirrored side, so only a sliver of it shows, and
        // its reflection makes a leaf 1.17 - 0.82 = 0.35 wide to each side. The barbs use p, not
        // side, so that left and right are staggered.
        var vane = Disc(side, -0.82f, 0.2f, 1.17f)
            .Without(Line(p, 0.022f, 0, -0.7f, 0, 0.66f))
            .Without(Union(
                Line(p, 0.022f, 0.14f, -0.12f, 0.5f, 0.2f),
                Line(p, 0.022f, -0.14f, 0.14f, -0.5f, 0.46f),
                Line(p, 0.022f, -0.12f, -0.26f, -0.5f, 0.06f)));
        return Union(vane, Line(p, 0.032f, 0, -1.02f, 0, -0.56f));
    }

    /// <summary>
    /// The legs reach down to -0.24 and the bend is cut at -0.2, so they overlap without a seam.
    /// The tips start at 0.31, above legs that end at 0.24, and that gap sets them apart.
    /// </summary>
    private static float Magnet(Vector2 p)
    {
        var side = Mirrored(p);
        var bend = Ring(p, 0, -0.22f, 0.46f, 0.18f).Within(p.Y + 0.2f);
        var sparks = Union(
            Line(side, 0.03f, 0.46f, 0.7f, 0.46f, 0.9f),
            Line(side, 0.03f, 0.24f, 0.68f, 0.16f, 0.82f),
            Line(side, 0.03f, 0.68f, 0.68f, 0.76f, 0.82f));
        return Union(bend, Box(side, 0.46f, 0, 0.18f, 0.24f), Box(side, 0.46f, 0.43f, 0.18f, 0.12f), sparks);
    }

    /// <summary>
    /// The ring sits 0.14 below the middle to leave room for the button: the figure then runs from
    /// -0.9 to 0.9.
    /// </summary>
    private static float Stopwatch(Vector2 p) => Union(
        Ring(p, 0, -0.14f, 0.7f, 0.06f),
        Box(p, 0, 0.68f, 0.06f, 0.12f),
        Box(p, 0, 0.84f, 0.2f, 0.06f, 0.04f),
        Line(p, 0.06f, 0.54f, 0.42f, 0.66f, 0.54f),
        Polygon(p, 0.16f, 0.38f, -0.3f, -0.22f, -0.03f, -0.22f, -0.16f, -0.66f, 0.3f, -0.04f, 0.03f, -0.04f));

    private static float SilencedBell(Vector2 p)
    {
        var bell = Union(
            Disc(p, 0, -0.28f, 0.7f).Within(-0.28f - p.Y),
            Box(p, 0, -0.46f, 0.86f, 0.09f, 0.04f),
            Box(p, 0, 0.48f, 0.05f, 0.1f),
            Box(p, 0, 0.6f, 0.18f, 0.05f, 0.04f));
        var stroke = Line(p, 0.055f, -0.72f, -0.76f, 0.72f, 0.68f);
        // Cutting with a stroke swollen by 0.07 before laying in the real one leaves a clear
        // margin of 0.07 on both sides, without which white would merge into white.
        return Union(bell.Without(stroke - 0.07f), stroke);
    }

    private static float Hourglass(Vector2 p)
    {
        // Folding the point into one quarter draws the frame and glass four times from one
        // outline. The sand uses p, since its upper and lower halves differ.
        var quarter = Vector2.Abs(p);
        return Union(
            Box(quarter, 0, 0.84f, 0.62f, 0.06f, 0.03f),
            Line(quarter, 0.04f, 0.08f, 0, 0.12f, 0.1f, 0.4f, 0.38f, 0.47f, 0.56f, 0.47f, 0.8f),
            Polygon(p, 0, 0.1f, 0.27f, 0.4f, -0.27f, 0.4f),
            Polygon(p, 0, -0.38f, 0.36f, -0.7f, -0.36f, -0.7f),
            Line(p, 0.014f, 0, 0.1f, 0, -0.4f));
    }

    /// <summary>
    /// Both teeth start at x = 0, inside the shaft, so they join it without a seam; the lower
    /// reaches 0.36 and the upper 0.28.
    /// </summary>
    private static float RoomKey(Vector2 p) => Union(
        Ring(p, 0, 0.52f, 0.3f, 0.08f),
        Line(p, 0.07f, 0, 0.2f, 0, -0.84f),
        Box(p, 0.18f, -0.72f, 0.18f, 0.06f),
        Box(p, 0.14f, -0.48f, 0.14f, 0.06f));
}
