namespace Quorvane.Engine.Animation;

/// <summary>Makes functions of time from keys given in rising time. All hold their values beyond both ends.</summary>
public static class Keys
{
    public static Func<float, T> Hold<T>(T value) => _ => value;

    /// <summary>Straight lines at even speed.</summary>
    public static Func<float, Vector3> Linear(params (float Time, Vector3 Value)[] keys) => PerAxis(keys, Curve.Linear);

    /// <summary>Comes to rest at every key.</summary>
    public static Func<float, Vector3> Smooth(params (float Time, Vector3 Value)[] keys) => PerAxis(keys, Curve.Smooth);

    /// <summary>Sets off from rest, sweeps through the inner keys without stopping, and comes to rest.</summary>
    public static Func<float, Vector3> Flowing(params (float Time, Vector3 Value)[] keys) => PerAxis(keys, Flow);

    private static Curve Flow((float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var slope = i == 0 || i == points.Length - 1
            ? 0
            : (points[i + 1].Value - points[i - 1].Value) / (points[i + 1].Time - points[i - 1].Time);
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    private static Func<float, Vector3> PerAxis((float Time, Vector3 Value)[] keys, Func<(float, float)[], Curve> fit)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Axis(int axis) => fit([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }
}
