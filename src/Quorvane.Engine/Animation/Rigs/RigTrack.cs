namespace Quorvane.Engine.Animation;

/// <summary>A smooth rail through points local to its object, measured in metres of that object's space.</summary>
public sealed class RigTrack : Component
{
    private const int StepsPerPoint = 16;

    /// <summary>At least two.</summary>
    public List<Vector3> points = [];

    /// <summary>The last point leads back to the first.</summary>
    public bool loops;

    public float Length => Distances[^1];

    /// <summary>How far along the rail each step lies, which lets a cart keep an even speed.</summary>
    private float[] Distances => field ??= Measure();

    /// <summary>Brings a distance onto the rail: around a loop, or else up against an end.</summary>
    public float Confine(float distance) => loops ? Scalar.Repeat(distance, Length) : Math.Clamp(distance, 0, Length);

    /// <summary>The world position at that distance, and the direction of travel there.</summary>
    public Ray At(float distance)
    {
        distance = Confine(distance);
        var found = Array.BinarySearch(Distances, distance);
        var step = Math.Min(found < 0 ? ~found - 1 : found, Distances.Length - 2);
        var place = step + Scalar.InverseLerp(Distances[step], Distances[step + 1], distance);
        var heading = Spline(place + 0.1f) - Spline(place - 0.1f);
        return new Ray(Transform.TransformPoint(Spline(place)), Transform.TransformDirection(heading));
    }

    private float[] Measure()
    {
        var distances = new float[(loops ? points.Count : points.Count - 1) * StepsPerPoint + 1];
        for (var step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(Spline(step - 1), Spline(step));

        return distances;
    }

    private Vector3 Spline(float step)
    {
        var index = (int)MathF.Floor(step / StepsPerPoint);
        var t = step / StepsPerPoint - index;
        return Vector3.CatmullRom(Point(index - 1), Point(index), Point(index + 1), Point(index + 2), t);
    }

    private Vector3 Point(int index) =>
        points[loops ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
}
