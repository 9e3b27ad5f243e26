namespace Maze.Content.Enemy;

/// <summary>The two meshes of a part that the body has on its left (-1) and on its right (1).</summary>
internal sealed class Sided(Func<int, Mesh> model)
{
    private readonly Mesh left = model(-1);
    private readonly Mesh right = model(1);

    public Mesh this[int side] => side < 0 ? left : right;
}
