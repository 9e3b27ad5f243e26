using Maze.Game.Generation;
using Quorvane;

namespace Maze.Tests.MazeGeneration;

/// <summary>A grid as a caller sees it: its cells, its margin, its markers.</summary>
public class GridTests
{
    // Six by four cells asked for, with a margin of one: the grid is seven by five, free within [1, 6) × [1, 4).
    [Fact]
    public void A_margin_is_kept_free_of_rooms_and_left_out_of_the_cell_amount()
    {
        using var world = new MazeWorld();
        var grid = Spawn(world);
        grid.Initialize(new GridBuilderService().Build(6, 4, margin: 1));

        Assert.Equal((7, 5, 24), (grid.Data.Width, grid.Data.Height, grid.CellAmount));
        var inside = Free(grid, ignoreMargin: false);
        Assert.Equal(
            [.. from x in Enumerable.Range(1, 5) from y in Enumerable.Range(1, 3) select (x, y)], inside);
        Assert.Equal(35, Free(grid, ignoreMargin: true).Count);

        // With an offset of one along x, and the margin, a cell is clamped to [2, 5] × [1, 4].
        Assert.Equal("[5,1]", grid.GetClampedCell(99, -5, 1, 0).ToString());
        Assert.Equal("[2,4]", grid.GetClampedCell(-9, 99, 1, 0).ToString());
        Assert.Equal("[3,2]", grid.GetClampedCell(3, 2, 1, 0).ToString());
    }

    [Fact]
    public void Resetting_a_grid_frees_the_cells_that_rooms_took()
    {
        using var world = new MazeWorld();
        var grid = Spawn(world);
        grid.Initialize(new GridData(4, 4, 0, RoomInfo.cellSize));
        grid.UpdateSpace(new GridSpace(grid.GetClampedCell(1, 1, 0, 0), 2, 3, 0, default), available: false);
        Assert.Equal(10, Free(grid, ignoreMargin: true).Count);

        grid.Reset();

        Assert.Equal(16, Free(grid, ignoreMargin: true).Count);
    }

    // The markers sit just under the floor of their cells; only for the navigation mesh do taken ones change layer.
    [Fact]
    public void Each_cell_has_a_marker_under_its_floor_on_the_layer_of_its_state()
    {
        using var world = new MazeWorld();
        var grid = Spawn(world);
        (grid.availableLayerName, grid.notAvailableLayerName) = (nameof(Layers.Items), nameof(Layers.Ragdoll));
        var data = new GridData(3, 2, 0, RoomInfo.cellSize);
        data.Cells[1].SetAvailability(false);

        grid.Initialize(data);

        Assert.All(data.Cells, cell =>
        {
            Assert.Same(grid.Owner, cell.Transform!.Owner.Parent);
            Near.Equal(new Vector3(cell.X * 2, -0.05f, cell.Y * 2), cell.Transform.LocalPosition);
        });
        Assert.Equal([Layers.Items, Layers.Ragdoll, .. Enumerable.Repeat(Layers.Items, 4)], Markers(data));

        grid.UpdateSpace(new GridSpace(data.Cells[3], 2, 1, 0, default), available: false);
        grid.UpdateGridLayer(forNavMesh: false);
        Assert.All(Markers(data), layer => Assert.Equal(Layers.Items, layer));
        grid.UpdateGridLayer(forNavMesh: true);
        Assert.Equal([Layers.Items, Layers.Ragdoll, Layers.Items, Layers.Ragdoll, Layers.Items, Layers.Ragdoll], Markers(data));

        static List<int> Markers(GridData data) => [.. data.Cells.Select(cell => cell.Transform!.Owner.Layer)];
    }

    private static Grid Spawn(MazeWorld world) => world.World.Scene.Spawn(world.Builder.mazePrefab).Require<Grid>();

    private static List<(int X, int Y)> Free(IGrid grid, bool ignoreMargin) =>
    [
        .. from x in Enumerable.Range(-1, grid.Data.Width + 2)
           from y in Enumerable.Range(-1, grid.Data.Height + 2)
           where grid.IsFree(x, y, ignoreMargin)
           select (x, y),
    ];
}
