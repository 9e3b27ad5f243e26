namespace Quorvane.Engine.Navigation;

/// <summary>
/// A world's walkable surface, with the obstacles and links on it. Queries see the changes of the same frame.
/// </summary>
public sealed class NavigationSystem
{
    /// <summary>How far from the mesh the ends of a path, and an agent that is set down, may be.</summary>
    public const float Reach = 1.5f;

    private readonly PathFinder finder = new();
    private NavMesh? baked;
    private NavMesh? carved;

    /// <summary>The mesh in use, with its obstacles carved out; null before the first bake. A world has one.</summary>
    public NavMesh? Mesh
    {
        get => carved ??= Carve();
        set => (baked, carved) = (value, null);
    }

    /// <summary>The mesh as it was set, which stays the same while obstacles come and go.</summary>
    internal NavMesh? Baked => baked;

    internal List<NavObstacle> Obstacles { get; } = [];

    internal List<NavLink> Links { get; } = [];

    /// <summary>
    /// Fills <paramref name="path"/>, and tells whether there is one: not if either end is off the mesh. A path may
    /// still stop short; see <see cref="NavPath.IsComplete"/>.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Mesh is not { } mesh || mesh.Locate(from, Reach) is not { } start || mesh.Locate(to, Reach) is not { } goal)
            return false;

        finder.Find(mesh, Links, start, goal, path);
        return true;
    }

    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = Mesh?.Nearest(point, maxDistance);
        nearest = found?.Position ?? default;
        return found is not null;
    }

    internal void CarveAgain() => carved = null;

    private NavMesh? Carve() => Obstacles.Exists(static obstacle => obstacle.Carves)
        ? baked?.Carved(Obstacles.Where(obstacle => obstacle.Carves).Select(obstacle => obstacle.Shape))
        : baked;
}
