namespace Quorvane.Engine.Maths;

/// <summary>A seedable generator (SplitMix64), the same on every machine and runtime.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>In [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public bool Chance(float probability) => Value() < probability;

    /// <summary>
    /// From <paramref name="from"/> up to but excluding <paramref name="to"/>; equal bounds give that number.
    /// </summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return (int)(from + Math.Sign(span) * (long)(((Next() >> 32) * (ulong)Math.Abs(span)) >> 32));
    }

    public float Range(float from, float to) => float.Lerp(from, to, Value());

    /// <summary>The list must not be empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
