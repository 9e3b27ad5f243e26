namespace Quorvane.Engine.Navigation;

/// <summary>
/// Where an agent's feet may be: rectangles that keep its radius clear of everything solid, joined along their edges.
/// A mesh never changes; carving makes a new one from the same floors.
/// </summary>
public sealed class NavMesh
{
    // Points are kept this far inside their patch, so that none lies on a portal.
    private const float Inset = 1e-3f;

    private readonly FloorField floor;
    private readonly Patch[] patches;
    private readonly int[] patchOf;

    internal NavMesh(FloorField floor, Patch[] patches, Portal[] portals, int[] patchOf) =>
        (this.floor, this.patches, Portals, this.patchOf) = (floor, patches, portals, patchOf);

    /// <summary>The whole surface, for drawing a map: one box a rectangle, as tall as its floor rises.</summary>
    public IEnumerable<Bounds> Patches => patches.Select(patch => patch.Bounds);

    internal Portal[] Portals { get; }

    /// <summary>
    /// Finds the floors inside <paramref name="volume"/>. Shapes above it still limit their headroom.
    /// </summary>
    public static NavMesh Bake(IEnumerable<NavShape> shapes, Bounds volume, NavSettings settings)
    {
        var reach = volume with { Max = volume.Max + Vector3.Up * settings.AgentHeight };
        var relevant = shapes.Where(shape => shape.Bounds.Intersects(reach)).ToList();
        var filled = relevant.Aggregate(Bounds.Empty, (bounds, shape) => bounds.Including(shape.Bounds));
        var covered = new Bounds(Vector3.Max(filled.Min, reach.Min), Vector3.Min(filled.Max, reach.Max));

        var solids = new SolidField(ColumnGrid.Covering(covered, settings.CellSize), settings, relevant);
        return Build(solids.FindFloors(volume.Min.Y, volume.Max.Y), []);
    }

    internal NavMesh Carved(IEnumerable<NavShape> obstacles) => Build(floor, obstacles);

    internal ref readonly Patch PatchAt(int index) => ref patches[index];

    /// <summary>The nearest point as the crow flies, walls or not.</summary>
    internal MeshPoint? Nearest(Vector3 point, float maxDistance)
    {
        MeshPoint? best = null;
        var bestSquare = maxDistance * maxDistance;
        for (var patch = 0; patch < patches.Length; patch++)
        {
            if (Vector3.DistanceSquared(patches[patch].Bounds.ClosestPoint(point), point) > bestSquare)
                continue;

            var candidate = Clamp(point, patch);
            var square = Vector3.DistanceSquared(candidate.Position, point);
            if (square <= bestSquare)
                (best, bestSquare) = (candidate, square);
        }

        return best;
    }

    /// <summary>The point that stands for a place: on its own side of any wall if it has a floor under it.</summary>
    internal MeshPoint? Locate(Vector3 point, float maxDistance)
    {
        if (floor.CellUnder(point) is var cell and not FloorField.None && patchOf[cell] != FloorField.None)
        {
            var onFoot = Clamp(point, patchOf[cell]);
            if (Vector3.Distance(onFoot.Position, point) <= maxDistance)
                return onFoot;
        }

        return Nearest(point, maxDistance);
    }

    /// <summary>The point of one patch that is nearest when seen from above.</summary>
    internal MeshPoint Clamp(Vector3 point, int patch)
    {
        var bounds = patches[patch].Bounds;
        var inset = new Vector3(Inset, 0, Inset);
        point = Vector3.Clamp(point, bounds.Min + inset, bounds.Max - inset);
        var (from, to) = floor.CellsOf(floor.Grid.IndexAt(point.XZ));
        for (var cell = from; cell < to; cell++)
        {
            if (patchOf[cell] == patch)
                point.Y = floor.Height(cell);
        }

        return new MeshPoint(point, patch);
    }

    /// <summary>Sets a walker down on the floor that it is within a step of.</summary>
    internal Vector3 Grounded(Vector3 point) =>
        floor.CellUnder(point) is var cell and not FloorField.None ? point with { Y = floor.Height(cell) } : point;

    /// <summary>Whether a straight walk stays on the mesh and ends on the right storey.</summary>
    internal bool IsClear(MeshPoint from, Vector3 to)
    {
        var (start, travel) = (from.Position.XZ, (to - from.Position).XZ);
        var patch = from.Patch;
        while (patch != FloorField.None)
        {
            var bounds = patches[patch].Bounds;
            var share = MathF.Min(
                ShareBefore(bounds.Min.X, bounds.Max.X, start.X, travel.X),
                ShareBefore(bounds.Min.Z, bounds.Max.Z, start.Y, travel.Y));
            if ((1 - share) * travel.Length() < Inset)
                return MathF.Abs(Clamp(to, patch).Position.Y - to.Y) < floor.Settings.AgentHeight / 2;

            patch = PatchBeyond(patch, start + travel * share, travel);
        }

        return false;

        static float ShareBefore(float min, float max, float start, float travel) =>
            MathF.Abs(travel) < Inset ? 1 : ((travel > 0 ? max : min) - start) / travel;
    }

    // Finding the open cells works in the array that then says which patch each cell is in.
    private static NavMesh Build(FloorField floor, IEnumerable<NavShape> obstacles)
    {
        var patchOf = new int[floor.Count];
        return new PatchBuilder(floor, floor.FindOpenCells(obstacles, patchOf), patchOf).Build();
    }

    private int PatchBeyond(int patch, Vector2 exit, Vector2 travel)
    {
        for (var i = patches[patch].FirstPortal; i < patches[patch].EndPortal; i++)
        {
            ref readonly var portal = ref Portals[i];
            if (Vector2.Dot(portal.Outward, travel) >= Inset && Vector2.Distance(portal.Nearest(exit).XZ, exit) < Inset)
                return portal.To;
        }

        return FloorField.None;
    }
}
