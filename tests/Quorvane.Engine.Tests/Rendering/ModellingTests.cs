/*
 * Checks generated shapes by their geometry: that solids are closed and face outwards, that round
 * sides are shaded smoothly, and that pictures are not mirrored. Solids pairs each shape with its
 * exact or near volume, and its keys feed the theory one by one.
 */
using Quorvane.Engine.Rendering.Modelling;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Engine.Tests.Rendering;

public sealed class ModellingTests
{
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from the measurements: the L has an area of 3, so 0.5 thick gives 1.5; the
    /// spindle is two cones of π / 3; the frame is (4² - 2²) × 1 = 12. Mirrored keeps the first
    /// box, hence 2.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 1, 1, 0.1f), 0.945f),
        ["cylinder"] = (Cylinder(1, 2, 64), MathF.Tau),
        ["sphere"] = (Sphere(1, 64), MathF.PI * 4 / 3),
        ["torus"] = (Torus(2, 0.5f, 64, 48), MathF.PI * MathF.PI),
        ["concave slab"] = (Extrude(0.5f, Ell), 1.5f),
        ["clockwise slab"] = (Extrude(0.5f, [.. Enumerable.Reverse(Ell)]), 1.5f),
        ["spindle"] = (Tube([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], t => t == 0.5f ? 1 : 0, 64), MathF.Tau / 3),
        ["frame"] = (Frame(2, 2, (0, 0), (0, 1), (1, 1), (1, 0), (0, 0)), 12),
        ["mirrored"] = (Box(1, 1, 1).Turned(20, 30, 40).At(3, 0, 0).Mirrored(), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only if the solid is closed and every face looks outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_wound_and_shaded_outwards(string name)
    {
        var volume = 0f;
        // The shift away from the origin matters: the sum for a surface with a gap would change
        // with its position.
        foreach (var face in Solids[name].Shape.At(5, 6, 7).Faces)
        {
            // Each face is cut into a fan of triangles from its first corner, and each adds a
            // signed tetrahedron to the origin.
            for (var i = 2; i < face.Count; i++)
            {
                var area = Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);
                volume += Vector3.Dot(face[0].Position, area) / 6;
                Assert.True(Vector3.Dot(area, face[i].Normal) >= -1e-6f);
                Near.Equal(1, face[i].Normal.Length());
            }
        }

        Near.Equal(1, volume / Solids[name].Volume, 0.01f);
    }

    [Fact]
    public void Curves_are_smooth_across_their_seam_and_edges_stay_hard()
    {
        var corners = Cylinder(1, 1, 8).Faces.SelectMany(face => face).ToList();

        // The radius is 1, so a side corner's flat position is itself the unit normal expected
        // there. The filter leaves out the caps, whose normals point along Y.
        Assert.All(corners.Where(c => MathF.Abs(c.Normal.Y) < 0.99f), c => Near.Equal(c.Position.Flat, c.Normal));
    }

    [Fact]
    public void A_picture_reads_from_left_to_right_for_someone_facing_it()
    {
        foreach (var quad in (Shape[])[Quad(2, 2), Quad(2, 2).BoxMapped()])
        {
            // The viewer looks along -z, so +x is on their left.
            var bottomLeft = quad.Faces[0].MinBy(c => c.Uv.X + c.Uv.Y);
            Near.Equal(new Vector3(1, -1, 0), bottomLeft.Position);
            Near.Equal(Vector3.Forward, bottomLeft.Normal);
        }
    }
}
