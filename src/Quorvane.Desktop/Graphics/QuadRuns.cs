using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Graphics;

/// <summary>
/// Sorts quads into as few runs of one picture as leaves the result the same: a quad joins an earlier run if it
/// overlaps nothing that came in between. So a row of cards takes no more runs than one card does.
/// </summary>
internal sealed class QuadRuns<TPicture> where TPicture : class
{
    // Those beyond the count are kept for their lists.
    private readonly List<Run> runs = [];

    public int Count { get; private set; }

    public TPicture PictureOf(int run) => runs[run].Picture;

    public ReadOnlySpan<QuadVertex> CornersOf(int run) => CollectionsMarshal.AsSpan(runs[run].Corners);

    /// <summary><paramref name="area"/> holds all that the quad may touch on the screen.</summary>
    public void Add(TPicture picture, Rect area, ReadOnlySpan<QuadVertex> corners)
    {
        var run = Reachable(picture, area) ?? Begin(picture, area);
        run.Area = new(Vector2.Min(run.Area.Min, area.Min), Vector2.Max(run.Area.Max, area.Max));
        run.Corners.AddRange(corners);
    }

    public void Clear() => Count = 0;

    private Run? Reachable(TPicture picture, Rect area)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (runs[i].Picture == picture)
                return runs[i];

            if (!runs[i].Area.Intersection(area).IsEmpty)
                break;
        }

        return null;
    }

    private Run Begin(TPicture picture, Rect area)
    {
        if (Count == runs.Count)
            runs.Add(new Run { Picture = picture });

        var run = runs[Count++];
        (run.Picture, run.Area) = (picture, area);
        run.Corners.Clear();
        return run;
    }

    private sealed class Run
    {
        public required TPicture Picture { get; set; }

        public Rect Area { get; set; }

        public List<QuadVertex> Corners { get; } = [];
    }
}
