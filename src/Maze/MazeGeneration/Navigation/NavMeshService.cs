namespace Maze.Game.Generation;

/// <summary>Bakes over the cells of the grid on the same object.</summary>
public sealed class NavMeshService : Component, INavMeshService
{
    // From just under the floor to below the ceilings, whose tops would count as floors.
    private const float Bottom = -0.5f;
    private const float Top = 0.5f;

    [Required] public NavSurface navmesh = null!;

    public NavPath? Path { get; private set; }

    public void CalculateNavMesh()
    {
        var grid = Owner.Require<IGrid>().Data;
        var corner = Transform.Position - new Vector3(grid.CellSize, 0, grid.CellSize) / 2;
        var size = new Vector3(grid.Width, 0, grid.Height) * grid.CellSize;
        navmesh.Bake(new Bounds(corner + Vector3.Up * Bottom, corner + size + Vector3.Up * Top));
    }

    public bool CalculatePath(Vector3 start, Vector3 end)
    {
        Path = new NavPath();
        return World.Navigation.CalculatePath(start, end, Path);
    }
}
