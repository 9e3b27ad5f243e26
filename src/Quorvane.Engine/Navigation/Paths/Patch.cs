namespace Quorvane.Engine.Navigation;

/// <summary>A rectangle of the mesh, seen from above; it may slope. Its portals are a range of the mesh's.</summary>
internal readonly record struct Patch(Bounds Bounds, int FirstPortal, int EndPortal);

/// <summary>A point on the mesh, with the patch it lies in.</summary>
internal readonly record struct MeshPoint(Vector3 Position, int Patch);

/// <summary>A stretch of a patch's edge that leads into another patch; left and right are the leaver's.</summary>
internal readonly record struct Portal(Vector3 Left, Vector3 Right, Vector2 Outward, int To)
{
    /// <summary>From the ends of the stretch, given in rising x or z.</summary>
    public static Portal Across(Side edge, Vector3 low, Vector3 high, int to) => edge switch
    {
        Side.West => new(low, high, -Vector2.UnitX, to),
        Side.East => new(high, low, Vector2.UnitX, to),
        Side.South => new(high, low, -Vector2.UnitY, to),
        _ => new(low, high, Vector2.UnitY, to),
    };

    /// <summary>Where the shortest walk between two points by way of this portal touches it.</summary>
    public Vector3 BestCrossing(Vector2 from, Vector2 to)
    {
        var before = MathF.Abs(Vector2.Dot(from - Left.XZ, Outward));
        var after = MathF.Abs(Vector2.Dot(to - Left.XZ, Outward));
        return Nearest(before > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from);
    }

    public Vector3 Nearest(Vector2 point)
    {
        var span = (Right - Left).XZ;
        return Vector3.LerpClamped(Left, Right, Vector2.Dot(point - Left.XZ, span) / span.LengthSquared());
    }
}
