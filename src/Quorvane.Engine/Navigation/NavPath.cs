namespace Quorvane.Engine.Navigation;

/// <summary>
/// A walk as straight lines between corners, the start included. A query refills it, so one can be kept.
/// </summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = [];
    private readonly List<(int Corner, NavLink Link)> links = [];

    public IReadOnlyList<Vector3> Corners => corners;

    public bool IsEmpty => corners.Count == 0;

    /// <summary>False if the goal cannot be reached; the path then ends as near to it as one can get.</summary>
    public bool IsComplete { get; internal set; }

    public float Length => LengthFrom(0);

    internal void Clear()
    {
        corners.Clear();
        links.Clear();
        IsComplete = false;
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    /// <summary>Notes that the way on from the last corner is through a link.</summary>
    internal void AddLink(NavLink link) => links.Add((corners.Count - 1, link));

    internal NavLink? LinkFrom(int corner)
    {
        foreach (var (start, link) in links)
        {
            if (start == corner)
                return link;
        }

        return null;
    }

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < corners.Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);

        return length;
    }

    internal void CopyFrom(NavPath other)
    {
        Clear();
        corners.AddRange(other.corners);
        links.AddRange(other.links);
        IsComplete = other.IsComplete;
    }
}
