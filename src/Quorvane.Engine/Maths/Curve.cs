namespace Quorvane.Engine.Maths;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A cubic curve through keys. It holds its end values beyond both ends; without keys it is 0.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between points given in rising time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i))));

        float Slope(int i) => i < 0 || i + 1 >= points.Length || points[i + 1].Time == points[i].Time
            ? 0
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    /// <summary>Eases in and out of every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        // A line plus the bend that the slopes ask for, so that straight stretches come out exact.
        var (a, b) = (keys[next - 1], keys[next]);
        var length = b.Time - a.Time;
        var slope = (b.Value - a.Value) / length;
        var t = (time - a.Time) / length;
        var bend = t * (1 - t) * ((a.OutSlope - slope) * (1 - t) - (b.InSlope - slope) * t) * length;
        return a.Value + slope * (time - a.Time) + bend;
    }
}
