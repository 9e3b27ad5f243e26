/*
 * Checks how quads are gathered into runs that share a picture. Order matters only where quads
 * overlap, so one may join an earlier run if it overlaps nothing in the runs after it.
 */
using Quorvane.Desktop.Graphics;

namespace Quorvane.Desktop.Tests.Graphics;

public sealed class QuadRunsTests
{
    /// <summary>Each quad is its picture's letter and its left edge, and is 2 wide.</summary>
    [Theory]
    [InlineData("a0 b0 a2 b2 a4 b4", "a0 a2 a4 | b0 b2 b4")]
    [InlineData("a0 b0 a1", "a0 | b0 | a1")]
    [InlineData("a0 b0 b4 c8 a5", "a0 | b0 b4 | c8 | a5")]
    public void A_quad_joins_an_earlier_run_only_past_what_it_does_not_overlap(string quads, string expected)
    {
        var runs = new QuadRuns<string>();
        // Wide enough to overlap most of the quads below, so it would upset the runs if Clear left
        // anything of it behind.
        runs.Add("left over", new(0, 0, 9, 1), [default]);
        runs.Clear();

        foreach (var quad in quads.Split(' '))
        {
            var left = quad[1] - '0';
            // Interning makes equal letters one object. In "a0 b0 a1" the last quad covers 1 to 3
            // and overlaps b0, so it starts a new run; a2 would only touch b0's edge and joins a0.
            runs.Add(string.Intern(quad[..1]), new(left, 0, 2, 1), [new(new(left), default, default)]);
        }

        Assert.Equal(expected, string.Join(" | ", Enumerable.Range(0, runs.Count).Select(Spell)));

        string Spell(int run) =>
            string.Join(' ', runs.CornersOf(run).ToArray().Select(at => $"{runs.PictureOf(run)}{at.Position.X}"));
    }
}
