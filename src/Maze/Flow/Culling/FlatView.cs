namespace Quorvane.Game;

/// <summary>
/// A camera's view as seen from above: a wedge, across which directions run from 0 on the left to 1 on the right.
/// Walls reach from floor to ceiling, so this is all that decides which doorways can be seen.
/// </summary>
internal readonly struct FlatView
{
    private const float WidestHalfAngle = 88;
    private const float NearPlane = 0.01f;

    private readonly Vector2 ahead;
    private readonly float halfWidth;

    /// <param name="slack">Degrees by which the camera may yet turn or tilt without leaving the wedge.</param>
    public FlatView(Camera camera, float slack)
    {
        var angles = camera.Transform.EulerAngles;
        Eye = camera.Transform.Position.XZ;
        ahead = (Quaternion.Euler(0, angles.Y, 0) * Vector3.Forward).XZ;

        // Tilted, the picture's top or bottom corners reach further round than its sides; rolled, any corner may.
        var (sin, cos) = MathF.SinCos((MathF.Abs(Scalar.SignedDegrees(angles.X)) + slack) * Scalar.DegreesToRadians);
        var isRolled = MathF.Abs(Scalar.SignedDegrees(angles.Z)) > 3;
        var spread = isRolled ? new Vector2(camera.Spread.Length()) : camera.Spread;
        var halfAngle = MathF.Atan2(spread.X, cos - spread.Y * sin) * Scalar.RadiansToDegrees + 2 * slack;
        halfWidth = MathF.Tan(MathF.Min(halfAngle, WidestHalfAngle) * Scalar.DegreesToRadians);
    }

    public Vector2 Eye { get; }

    /// <summary>
    /// The part of the view that the line between two points covers; empty (min at or above max) if none.
    /// </summary>
    public (float Min, float Max) Span(Vector2 from, Vector2 to)
    {
        var (a, b) = (ToLocal(from), ToLocal(to));
        if (a.Y < NearPlane && b.Y < NearPlane)
            return (0, 0);

        var (x1, x2) = (Project(CutAtNearPlane(a, b)), Project(CutAtNearPlane(b, a)));
        return (MathF.Min(x1, x2), MathF.Max(x1, x2));
    }

    private static Vector2 CutAtNearPlane(Vector2 end, Vector2 otherEnd) =>
        end.Y >= NearPlane ? end : Vector2.Lerp(end, otherEnd, (NearPlane - end.Y) / (otherEnd.Y - end.Y));

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Cross(point - Eye, ahead), Vector2.Dot(point - Eye, ahead));

    private float Project(Vector2 local) => Scalar.Clamp01(0.5f + local.X / local.Y / halfWidth / 2);
}
