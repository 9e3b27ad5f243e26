/*
 * Wraps a film's shots in a clipping gate and lays scratches, specks, grain, flicker and dark
 * corners over them. Project registers callbacks on the reel, which move these layers as the film
 * plays. Their randomness comes from Scatter, which depends only on the film frame and a seed, so
 * every showing looks the same.
 */
using Maze.Content.Painting;
using Maze.Content.Screens;
using static Maze.Content.Films.Reel;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Films;

/// <summary>What age does to a film: the picture weaves and flickers, under scratches, dust and dark corners.</summary>
public static class FilmStock
{
    private const int FramesPerSecond = 16;
    private const int Scratches = 4;
    /// <summary>
    /// Specks take their places from seeds 20 to 33 and their sizes from 34 to 47. Scratches use 10
    /// to 13, so more than ten of them would share seeds with specks.
    /// </summary>
    private const int Specks = 14;

    private static readonly Sprite Corners = Sprite.Painted("Film corners", 128, 96, uv =>
    {
        // Black at the rounded rim, and up to about 0.78 dark in the corners; the stronger of the
        // two counts.
        var p = uv * 2 - Vector2.One;
        var gate = Scalar.SmoothStep(-0.04f, 0, Pen.Box(p, 0, 0, 0.99f, 0.99f, 0.1f));
        return Color.Black.Faded(MathF.Max(gate, 0.8f * Scalar.SmoothStep(0.55f, 1.5f, p.Length())));
    });

    /// <summary>
    /// The factors must equal the sprite's size, to give each pixel its own hash.
    /// </summary>
    private static readonly Sprite Grain = Sprite.Painted("Film grain", 512, 384, uv =>
        Color.Black.Faded(0.16f * Noise.Hash((int)(uv.X * 512), (int)(uv.Y * 384))));

    public static SceneObject Project(Reel reel, Vector2 size, params IEnumerable<SceneObject> shots)
    {
        // The margins hide the movement: the picture weaves by at most 2.5 units within 8, and the
        // grain jumps by up to 100 within 100.
        var (gate, picture, grain) = (At(0, -30, size.X, size.Y), CanvasRect.Fill(-8), CanvasRect.Fill(-100));
        var flicker = Decoration(null, Color.Black);
        gate.clips = true;
        reel.Each(time =>
        {
            picture.AnchoredPosition = Scatter(time, seed: 1) * new Vector2(2, 5);
            grain.AnchoredPosition = Scatter(time, seed: 2) * 200;
            flicker.Alpha = 0.05f + 0.1f * Scatter(time, seed: 3).X;
        });
        // The corners come last, so their rim also covers dust and scratches.
        return new SceneObject("Projection")
        {
            gate,
            new SceneObject("Picture") { picture, shots },
            Enumerable.Range(0, Scratches).Select(i => Scratch(reel, size, seed: 10 + i)),
            Enumerable.Range(0, Specks).Select(i => Speck(reel, size, seed: 20 + i)),
            Picture(grain, Grain),
            Picture(CanvasRect.Fill(), flicker),
            Picture(CanvasRect.Fill(-2), Corners),
        };
    }

    /// <summary>A scratch runs through several frames, wandering a little.</summary>
    private static SceneObject Scratch(Reel reel, Vector2 size, int seed)
    {
        var (rect, line) = (At(0, 0, 2, size.Y), Decoration(null, seed % 2 == 0 ? Palette.Paper : Color.Black));
        reel.Each(time =>
        {
            var wander = Scatter(time, seed);
            // Dividing by 7 holds the place for seven film frames, about 0.44 seconds, and the
            // seed's offset staggers the jumps.
            rect.AnchoredPosition = new(Scatter(time / 7 + seed * 0.13f, seed).X * size.X + wander.X * 9, 0);
            // The floor of -0.4 brings the opacity to exactly zero, so a scratch sometimes
            // vanishes.
            line.Alpha = 0.12f + 0.3f * MathF.Max(wander.Y, -0.4f);
        });
        return Picture(rect, line);
    }

    private static SceneObject Speck(Reel reel, Vector2 size, int seed)
    {
        var rect = At(0, 0, 0, 0);
        reel.Each(time =>
        {
            // Places reach 0.8 of the size from the centre but the gate ends at 0.5, so only some
            // specks show at a time.
            rect.AnchoredPosition = Scatter(time, seed) * size * 1.6f;
            rect.SizeDelta = new Vector2(11) + Scatter(time, seed + Specks) * 16;
        });
        return Picture(rect, Sprite.Glow, seed % 3 == 0 ? Palette.Paper : Color.Black);
    }

    /// <summary>A point within half a unit of the origin, and another one in each frame of the film.</summary>
    private static Vector2 Scatter(float time, int seed)
    {
        var frame = (int)(time * FramesPerSecond);
        return new Vector2(Noise.Hash(frame, 0, seed), Noise.Hash(frame, 1, seed)) - Anchor.Center;
    }
}
