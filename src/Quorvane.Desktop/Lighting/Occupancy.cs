namespace Quorvane.Desktop.Lighting;

/// <summary>
/// How much of the light that enters each cell is stopped there, found from the triangles that cross it. Only a bake
/// needs it, and it is held outside the managed heap, so that it leaves no garbage when the bake is over.
/// </summary>
internal sealed class Occupancy : IDisposable
{
    /// <summary>
    /// A cell of a wall, a floor or another broad face. Lesser values are the coverage of small things.
    /// </summary>
    public const byte Wall = 255;

    /// <summary>From here up, a cell counts as inside something.</summary>
    public const byte Solid = 150;

    private const float BroadFaceArea = 0.06f;

    /// <summary>Faces are sunk this far into what they bound, so that the cell before a face stays open.</summary>
    private const float Inset = 0.035f;

    public Occupancy(VoxelGrid grid, IEnumerable<Occluder> occluders)
    {
        Grid = grid;
        Cells = new Scratch<byte>(grid.Count);
        foreach (var (mesh, pose) in occluders)
        {
            var points = mesh.Vertices;
            var corners = mesh.Indices;
            var inset = pose.GetDeterminant() < 0 ? -Inset : Inset;
            for (var i = 0; i < corners.Length; i += 3)
            {
                Mark(
                    Vector3.Transform(points[corners[i]].Position, pose),
                    Vector3.Transform(points[corners[i + 1]].Position, pose),
                    Vector3.Transform(points[corners[i + 2]].Position, pose),
                    inset);
            }
        }
    }

    public VoxelGrid Grid { get; }

    public Scratch<byte> Cells { get; }

    public void Dispose() => Cells.Dispose();

    private void Mark(Vector3 a, Vector3 b, Vector3 c, float inset)
    {
        var cross = Vector3.Cross(b - a, c - a);
        var area = cross.Length() / 2;
        if (!(area > 1e-7f))
            return;

        // Rows run along the longest edge, so that a long thin triangle takes few samples.
        while (Vector3.DistanceSquared(a, b) < MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a)))
            (a, b, c) = (b, c, a);

        var (spacing, length) = (Grid.Cell.X * 0.55f, Vector3.Distance(a, b));
        var rows = (int)(2 * area / length / spacing) + 1;
        var sunk = cross * (-inset / (2 * area));
        for (var row = 0; row < rows; row++)
        {
            var up = (row + 0.5f) / rows;
            var (from, to) = (Vector3.Lerp(a, c, up) + sunk, Vector3.Lerp(b, c, up) + sunk);
            var samples = (int)(length * (1 - up) / spacing) + 1;
            var share = 2 * area * (1 - up) / rows / samples / (Grid.Cell.X * Grid.Cell.Y);
            for (var i = 0; i < samples; i++)
                Cover(Vector3.Lerp(from, to, (i + 0.5f) / samples), share, area >= BroadFaceArea);
        }
    }

    private void Cover(Vector3 point, float share, bool isBroad)
    {
        if (!Grid.Contains(point))
            return;

        ref var cell = ref Cells[Grid.IndexOf(point)];
        cell = isBroad || cell == Wall ? Wall : (byte)MathF.Min(cell + share * 160 + 0.5f, Wall - 1);
    }
}
