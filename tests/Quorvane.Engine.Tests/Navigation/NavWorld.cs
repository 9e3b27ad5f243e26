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

    /// <summary>
    /// A slab 0.2 m thick and 2 m wide whose top climbs at that angle from the ground to <paramref name="height"/> at
    /// <paramref name="topZ"/>. Its foot runs on into the ground.
    /// </summary>
    public static NavShape Ramp(float degrees, float height, float topZ)
    {
        var angle = degrees * Scalar.DegreesToRadians;
        var rotation = Quaternion.Euler(-degrees, 0, 0);
        var foot = new Vector3(0, 0, topZ - height / MathF.Tan(angle)) - rotation * Vector3.Forward * 0.2f;
        var top = (foot + new Vector3(0, height, topZ)) / 2;
        return NavShape.Box(
            top - rotation * Vector3.Up * 0.1f, new(2, 0.2f, height / MathF.Sin(angle) + 0.2f), rotation);
    }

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
