namespace Quorvane.Engine.Navigation;

/// <summary>Pulls a walk through a row of portals taut, like a string, and writes down where it bends.</summary>
internal sealed class PathStraightener
{
    private const float Tiny = 1e-5f;

    private readonly List<Portal> portals = [];
    private readonly List<MeshPoint> bends = [];

    public void Begin(MeshPoint start)
    {
        portals.Clear();
        bends.Clear();
        bends.Add(start);
    }

    public void Pass(in Portal portal) => portals.Add(portal);

    public void Finish(NavMesh mesh, MeshPoint end, NavPath path)
    {
        Pass(new Portal(end.Position, end.Position, Vector2.Zero, end.Patch));
        for (var next = 0; next < portals.Count;)
            next = AddBend(next) + 1;

        // Some bends are only where three patches meet in open floor.
        path.Add(bends[0].Position);
        for (int from = 0, i = 1; i < bends.Count; i++)
        {
            if (i + 1 < bends.Count && mesh.IsClear(bends[from], bends[i + 1].Position))
                continue;

            path.Add(bends[i].Position);
            from = i;
        }
    }

    /// <summary>Positive if <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    private static float Turn(Vector2 a, Vector2 b) => Vector2.Cross(a, b);

    /// <summary>
    /// Narrows the view from the last bend until it closes; returns the portal that the new bend is on.
    /// </summary>
    private int AddBend(int first)
    {
        var apex = bends[^1].Position.XZ;
        var (left, right) = (Vector2.Zero, Vector2.Zero);
        var (leftPortal, rightPortal) = (first, first);
        for (var i = first; i < portals.Count; i++)
        {
            var (newLeft, newRight) = (portals[i].Left.XZ - apex, portals[i].Right.XZ - apex);
            if (Turn(left, newRight) > Tiny && Turn(right, newRight) >= -Tiny)
                return Bend(portals[leftPortal].Left, leftPortal);

            if (Turn(right, newLeft) < -Tiny && Turn(left, newLeft) <= Tiny)
                return Bend(portals[rightPortal].Right, rightPortal);

            if (Turn(left, newLeft) <= Tiny)
                (left, leftPortal) = (newLeft, i);

            if (Turn(right, newRight) >= -Tiny)
                (right, rightPortal) = (newRight, i);
        }

        return Bend(portals[^1].Left, portals.Count - 1);
    }

    private int Bend(Vector3 position, int portal)
    {
        bends.Add(new MeshPoint(position, portals[portal].To));
        return portal;
    }
}
