namespace Quorvane.Engine.Navigation;

/// <summary>
/// A solid in world space, as the bake sees it: something that fills a stretch of each column it covers.
/// </summary>
public abstract class NavShape
{
    private protected NavShape(Bounds bounds) => Bounds = bounds;

    public Bounds Bounds { get; }

    public static NavShape Box(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        new BoxShape(center, Vector3.Abs(size) / 2, rotation ?? Quaternion.Identity);

    /// <summary>All within <paramref name="radius"/> of a segment; a sphere if its ends meet.</summary>
    public static NavShape Capsule(Vector3 from, Vector3 to, float radius) => new CapsuleShape(from, to, radius);

    /// <summary>
    /// What the shape fills of the square column that reaches <paramref name="reach"/> to each side of
    /// <paramref name="at"/>. It errs on the solid side, so that no wall is too thin to be noticed.
    /// </summary>
    internal abstract bool TryCut(Vector2 at, float reach, out Cut cut);

    /// <summary><paramref name="Flatness"/> is the cosine of the slope at the top.</summary>
    internal readonly record struct Cut(float Bottom, float Top, float Flatness);

    private sealed class BoxShape(Vector3 center, Vector3 half, Quaternion rotation)
        : NavShape(new Bounds(-half, half).Transformed(
            Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center)))
    {
        private const float Level = 1e-4f;

        private readonly Vector3 right = rotation * Vector3.Right;
        private readonly Vector3 up = rotation * Vector3.Up;
        private readonly Vector3 forward = rotation * Vector3.Forward;

        internal override bool TryCut(Vector2 at, float reach, out Cut cut)
        {
            var offset = at - center.XZ;
            cut = new Cut(float.MinValue, float.MaxValue, 0);
            return Clip(right, half.X, offset, reach, ref cut)
                && Clip(up, half.Y, offset, reach, ref cut)
                && Clip(forward, half.Z, offset, reach, ref cut);
        }

        /// <summary>Keeps what lies between the two faces across one axis.</summary>
        private bool Clip(Vector3 axis, float extent, Vector2 offset, float reach, ref Cut cut)
        {
            var along = axis.X * offset.X + axis.Z * offset.Y;
            var rise = MathF.Abs(axis.Y);
            extent += (MathF.Abs(axis.X) + MathF.Abs(axis.Z)) * reach;
            if (rise < Level)
                return MathF.Abs(along) <= extent;

            var middle = center.Y - along / axis.Y;
            var (bottom, top) = (middle - extent / rise, middle + extent / rise);
            bottom = bottom > cut.Bottom ? bottom : cut.Bottom;
            cut = top < cut.Top ? new Cut(bottom, top, rise) : cut with { Bottom = bottom };
            return cut.Bottom <= cut.Top;
        }
    }

    private sealed class CapsuleShape(Vector3 from, Vector3 to, float radius)
        : NavShape(Bounds.Empty.Including(from).Including(to).Grown(radius))
    {
        // Taken as a row of spheres. Nobody stands on something round, so its top counts as sheer.
        internal override bool TryCut(Vector2 at, float reach, out Cut cut)
        {
            var gaps = 1 + (int)(Vector2.Distance(from.XZ, to.XZ) / reach);
            cut = new Cut(float.MaxValue, float.MinValue, 0);
            for (var i = 0; i <= gaps; i++)
            {
                var center = Vector3.Lerp(from, to, (float)i / gaps);
                var away = Vector2.Max(Vector2.Abs(at - center.XZ) - new Vector2(reach), Vector2.Zero);
                if (away.Length() > radius)
                    continue;

                var half = MathF.Sqrt(MathF.Max(radius * radius - away.LengthSquared(), 0));
                cut = new Cut(MathF.Min(cut.Bottom, center.Y - half), MathF.Max(cut.Top, center.Y + half), 0);
            }

            return cut.Bottom <= cut.Top;
        }
    }
}
