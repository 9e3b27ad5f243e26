namespace Maze.Content.Painting;

/// <summary>
/// Random patterns over the unit square that tile in both directions. Their results lie between 0 and 1; the counts
/// say how many features fit across and up; each seed gives another pattern.
/// </summary>
public static class Noise
{
    /// <summary>
    /// One fixed random number for each pair of integers: the tone of a brick, whether a tile is missing.
    /// </summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)(seed + 1) * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blobs.</summary>
    public static float Smooth(float u, float v, int across, int up, int seed = 0)
    {
        var (x, fx) = Split(u, across);
        var (y, fy) = Split(v, up);
        var (x1, y1) = (x + 1 == across ? 0 : x + 1, y + 1 == up ? 0 : y + 1);
        (fx, fy) = (fx * fx * (3 - 2 * fx), fy * fy * (3 - 2 * fy));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x1, y, seed), fx),
            float.Lerp(Hash(x, y1, seed), Hash(x1, y1, seed), fx),
            fy);
    }

    /// <summary>Blobs with ever finer detail, mostly between 0.3 and 0.7.</summary>
    public static float Clouds(float u, float v, int across, int up, int seed = 0, int octaves = 4)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var i = 0; i < octaves; i++)
        {
            // The shift keeps the lattices of the octaves from lining up.
            sum += weight * Smooth(u + i * 0.137f, v + i * 0.291f, across << i, up << i, seed * 8 + i);
            total += weight;
            weight *= 0.55f;
        }

        return sum / total;
    }

    /// <summary>The patchwork of the regions nearest to scattered points.</summary>
    public static Patch Cells(float u, float v, int across, int up, int seed = 0)
    {
        var (x, fx) = Split(u, across);
        var (y, fy) = Split(v, up);
        var (nearest, second, id) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (dx, dy) = (i % 3 - 1, i / 3 - 1);
            var random = Hash((x + dx + across) % across, (y + dy + up) % up, seed);
            var distance = new Vector2(dx + random - fx, dy + random * 251 % 1 - fy).LengthSquared();
            if (distance < nearest)
                (nearest, second, id) = (distance, nearest, random);
            else
                second = MathF.Min(second, distance);
        }

        return new Patch(MathF.Sqrt(nearest), MathF.Sqrt(second) - MathF.Sqrt(nearest), id * 61 % 1);
    }

    /// <summary>Which of that many equal stretches of a tile the coordinate is in, and how far through it.</summary>
    public static (int Index, float Fraction) Split(float coordinate, int count)
    {
        var scaled = (coordinate - MathF.Floor(coordinate)) * count;
        var index = Math.Min((int)scaled, count - 1);
        return (index, scaled - index);
    }
}

/// <summary>
/// A point of <see cref="Noise.Cells"/>: how far it is from its region's middle and edge, in regions.
/// </summary>
public readonly record struct Patch(float FromMiddle, float FromEdge, float Random);
