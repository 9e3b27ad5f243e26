/*
 * Checks which stretch of height a navigation shape fills within a vertical column. A case looks
 * up its shape by name, calls TryCut at a place in x and z with a reach around it, and compares
 * both the hit and the bottom and top that come back.
 */
namespace Quorvane.Engine.Tests.Navigation;

public class ShapeTests
{
    /// <summary>
    /// A capsule is given by its two end points, so "log" ends at x = 0. At x = -0.55 with a reach
    /// of 0.1, the column comes within 0.45 of that end, and sqrt(0.5² - 0.45²) = 0.218 is the
    /// height filled there.
    /// </summary>
    private static readonly Dictionary<string, NavShape> Shapes = new()
    {
        ["cube"] = NavShape.Box(new(0, 1, 0), new(2, 2, 2)),
        ["diamond"] = NavShape.Box(Vector3.Zero, new(2, 2, 2), Quaternion.AngleAxis(45, Vector3.Forward)),
        ["log"] = NavShape.Capsule(Vector3.Zero, new(2, 0, 0), 0.5f),
        ["post"] = NavShape.Capsule(Vector3.Zero, new(0, 3, 0), 0.3f),
    };

    /// <summary>A miss is given as NaN.</summary>
    [Theory]
    [InlineData("cube", 0, 0, 0.1f, 0, 2)]
    [InlineData("cube", 1.1f, 0, 0.1f, 0, 2)]
    [InlineData("cube", 3, 0, 0.1f, float.NaN, float.NaN)]
    [InlineData("cube", 0, 3, 0.1f, float.NaN, float.NaN)]
    [InlineData("diamond", 0.5f, 0, 0, -0.914f, 0.914f)]
    [InlineData("diamond", -0.5f, 0, 0, -0.914f, 0.914f)]
    [InlineData("log", 1, 0, 0.1f, -0.5f, 0.5f)]
    [InlineData("log", 0, 0.45f, 0.1f, -0.357f, 0.357f)]
    [InlineData("log", -0.55f, 0, 0.1f, -0.218f, 0.218f)]
    [InlineData("log", 0, 0.65f, 0.1f, float.NaN, float.NaN)]
    [InlineData("post", 0, 0, 0.1f, -0.3f, 3.3f)]
    public void A_shape_fills_the_stretch_of_a_column_that_it_covers(
        string shape, float x, float z, float reach, float bottom, float top)
    {
        var hit = Shapes[shape].TryCut(new(x, z), reach, out var cut);

        Assert.Equal(!float.IsNaN(bottom), hit);
        if (hit)
            Near.Equal(new Vector2(bottom, top), new Vector2(cut.Bottom, cut.Top), 0.002f);
    }
}
