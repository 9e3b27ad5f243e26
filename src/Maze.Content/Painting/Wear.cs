namespace Maze.Content.Painting;

/// <summary>What the years do to a surface, as tiling masks: 0 where it is untouched, 1 where it is worst.</summary>
public static class Wear
{
    /// <summary>Wandering hairlines that peter out.</summary>
    public static float Cracks(float u, float v, int across, int up, int seed = 0, float width = 0.025f)
    {
        var reach = Scalar.SmoothStep(0.45f, 0.75f, Noise.Smooth(u, v, across, up, seed + 3));
        if (reach == 0)
            return 0;

        var wander = Noise.Clouds(u, v, across * 6, up * 6, seed + 1, 5) * 0.3f;
        var edge = Noise.Cells(u + wander / across, v - wander / up, across, up, seed).FromEdge;
        return Scalar.SmoothStep(width * reach, 0, edge) * MathF.Sqrt(reach);
    }

    /// <summary>
    /// Blotches with the darker tide line that drying water leaves; more of them as the amount nears 1.
    /// </summary>
    public static float Stains(float u, float v, int across, int up, int seed = 0, float amount = 0.4f)
    {
        var depth = Noise.Clouds(u, v, across, up, seed, 5) - (1 - amount);
        return Scalar.SmoothStep(-0.012f, 0.004f, depth) * (0.55f + 0.45f * Scalar.SmoothStep(0.035f, 0, depth));
    }

    /// <summary>Streaks that have run down from the top, the longest as far as <paramref name="reach"/>.</summary>
    public static float Drips(float u, float v, int across, int seed = 0, float reach = 0.6f)
    {
        var length =
            reach * Noise.Clouds(u, v, across, 1, seed, 3) * Noise.Smooth(u, 0, Math.Max(across / 8, 2), 1, seed) * 2;
        return Scalar.SmoothStep(length + 0.01f, 0, 1 - v);
    }

    /// <summary>Scattered dots: mould, pits, fly dirt.</summary>
    public static float Specks(float u, float v, int across, int up, int seed = 0) =>
        Scalar.SmoothStep(0.78f, 0.92f, Noise.Smooth(u, v, across, up, seed));
}
