using Quorvane.Desktop;

namespace Maze.Playtest.Benches;

/// <summary>One drawn frame, with what else happened in it.</summary>
/// <param name="NewRows">The scene had other rows than the frame before, and so new pictures to draw into.</param>
internal readonly record struct DrawnFrame(
    double Milliseconds, FrameWork Work, int Collections, int Triangles, bool NewRows);

/// <summary>What the slowest frame in a hundred had in common, beside how common each was in all frames.</summary>
internal static class SlowFrames
{
    /// <summary>Of the frames in which the most triangles were drawn, those that number one in ten.</summary>
    private const int BusyPercent = 10;

    public static void Write(string title, IReadOnlyList<DrawnFrame> frames, TextWriter output)
    {
        if (frames.Count == 0)
            return;

        var slowest = frames.OrderByDescending(frame => frame.Milliseconds);
        var slow = slowest.Take(Math.Max(frames.Count / 100, 1)).ToArray();
        var busy = frames.Select(frame => frame.Triangles).Order().ElementAt(frames.Count * (100 - BusyPercent) / 100);
        var causes = Causes(busy);
        output.WriteLine($"The slowest {slow.Length} of {frames.Count} frames {title}, from {slow[^1].Milliseconds:F1} "
            + $"to {slow[0].Milliseconds:F1} ms, had:");
        foreach (var (name, happened) in causes)
            output.WriteLine($"  {name,-30}{slow.Count(happened),5}   of all frames {Share(frames.Count(happened))}");

        var plain = slow.Count(frame => !causes.Any(cause => cause.Happened(frame)));
        output.WriteLine($"  {"none of these",-30}{plain,5}");

        string Share(int count) => $"{100.0 * count / frames.Count,3:F0}%";
    }

    /// <summary>
    /// What a frame may have done besides drawing; <paramref name="busy"/> is the least triangles of the busiest views.
    /// </summary>
    public static (string Name, Func<DrawnFrame, bool> Happened)[] Causes(int busy) =>
    [
        ("a texture upload", frame => frame.Work.TexelsUploaded > 0),
        ("a mesh upload", frame => frame.Work.VerticesUploaded > 0),
        ("new baked light", frame => frame.Work.LightArrived),
        ("a bake going on", frame => frame.Work.LightBaking),
        ("a room first in view", frame => frame.Work.RoomsEntered > 0),
        ("a first draw of its kind", frame => frame.Work.FirstDraws > 0),
        ("assets being computed", frame => frame.Work.AssetsComputing > 0),
        ("a collection", frame => frame.Collections > 0),
        ("rows other than the last", frame => frame.NewRows),
        ($"the busiest {BusyPercent}% of views", frame => frame.Triangles >= busy),
    ];
}
