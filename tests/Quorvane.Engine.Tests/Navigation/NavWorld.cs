namespace Quorvane.Engine.Tests.Navigation;

/// <summary>A world whose mesh is baked from plain shapes.</summary>
internal sealed class NavWorld : TestWorld
{
    public NavWorld(params IEnumerable<NavShape> shapes) =>
        World.Navigation.Mesh = NavMesh.Bake(shapes, Bounds.Around(Vector3.Zero, new(200, 20, 200)), new NavSettings());

    public static NavShape Floor(float x, float z, float width, float depth, float y = 0) =>
        NavShape.Box(new(x, y - 0.1f, z), new(width, 0.2f, depth));

    public static NavShape Wall(float x, float z, float width, float depth) =>
        NavShape.Box(new(x, 1.5f, z), new(width, 3, depth));

    /// <summary>A 10 m square, parted along z = 0 by a thin wall with a doorway at each of these x.</summary>
    public static NavWorld TwoRooms(params float[] doorways)
    {
        float[] ends = [-5, .. doorways.SelectMany(x => new[] { x - 0.7f, x + 0.7f }), 5];
        return new([Floor(0, 0, 10, 10), .. ends.Chunk(2).Select(x => Wall((x[0] + x[1]) / 2, 0, x[1] - x[0], 0.1f))]);
    }

    public NavPath Path(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        World.Navigation.CalculatePath(from, to, path);
        return path;
    }
}
