namespace Quorvane.Engine.Rendering;

/// <summary>The space that a camera sees at one moment.</summary>
public readonly struct Frustum
{
    private readonly Vector3 eye, forward, left, right, bottom, top;
    private readonly float far;

    public Frustum(Camera camera)
    {
        var (rotation, spread) = (camera.Transform.Rotation, camera.Spread);
        (eye, forward, far) = (camera.Transform.Position, rotation * Vector3.Forward, camera.farClip);
        (left, right) = (rotation * new Vector3(1, 0, spread.X), rotation * new Vector3(-1, 0, spread.X));
        (bottom, top) = (rotation * new Vector3(0, 1, spread.Y), rotation * new Vector3(0, -1, spread.Y));
    }

    /// <summary>Never false for a box in view, but may be true for one just off a corner.</summary>
    public bool Touches(Bounds bounds)
    {
        var (center, extents) = (bounds.Center - eye, bounds.Extents);
        return Reach(left) >= 0 && Reach(right) >= 0 && Reach(bottom) >= 0 && Reach(top) >= 0
            && Reach(forward) >= 0 && Reach(-forward) >= -far;

        float Reach(Vector3 inward) => Vector3.Dot(center, inward) + Vector3.Dot(extents, Vector3.Abs(inward));
    }
}
