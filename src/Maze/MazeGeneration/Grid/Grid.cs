/*
 * Tracks which maze cells are free and finds spaces where rooms fit. Initialize comes first: it
 * takes the data, builds a marker object for each cell and sets the layers. The search methods
 * only return a GridSpace, and its cells count as taken once UpdateSpace is called with it.
 * Availability is kept in the cells, and the markers' layers follow it only when UpdateGridLayer
 * runs.
 */
using Quorvane;

namespace Maze.Game.Generation;

public sealed class Grid : Component, IGrid
{
    private const int SearchTries = 200;
    private const float CellObjectHeight = -0.05f;

    [Required] public Template cell_example_prefab = null!;
    [Layer] public string availableLayerName = nameof(Layers.Default);
    [Layer] public string notAvailableLayerName = nameof(Layers.Default);
    [Required] public NavMeshService navmeshService = null!;

    /// <summary>
    /// Has no width or height until Initialize, so InsideGrid refuses every cell.
    /// </summary>
    public IGridData Data { get; private set; } = new GridData(0, 0, 0, 0);

    [Inject] private IMazeBuilder mazeBuilder = null!;

    public INavMeshService NavMeshService => navmeshService;

    public int CellAmount => (Data.Height - Data.Margin) * (Data.Width - Data.Margin);

    public ICell GetClampedCell(int x, int y, int xOffset, int yOffset)
    {
        return CellAt(Clamp(x, xOffset + Data.Margin, Data.Width), Clamp(y, yOffset + Data.Margin, Data.Height));

        // The last limit matters when the inset is 0: in a size of 20, a value of 25 would
        // otherwise stop at 20, one past the last index.
        static int Clamp(int value, int inset, int size) =>
            Math.Min(Math.Max(Math.Min(value, size - inset), inset), size - 1);
    }

    public void Initialize(IGridData data)
    {
        Data = data;
        BuildGrid();
        // Must follow BuildGrid, because cells without a transform are skipped.
        UpdateGridLayer(forNavMesh: true);
    }

    /// <summary>
    /// Does no range check, so the space must lie inside the grid, as those from
    /// GetConnectedRoomSpace do.
    /// </summary>
    public void UpdateSpace(GridSpace space, bool available)
    {
        for (var x = 0; x < space.width; x++)
        {
            for (var y = 0; y < space.height; y++)
                CellAt(space.origin.X + x, space.origin.Y + y).SetAvailability(available);
        }
    }

    /// <summary>
    /// For the nav mesh, taken cells get a layer name of their own; otherwise all cells get the
    /// free one, whatever their state.
    /// </summary>
    public void UpdateGridLayer(bool forNavMesh)
    {
        var (free, taken) = (Layers.ByName(availableLayerName), Layers.ByName(notAvailableLayerName));
        foreach (var cell in Data.Cells)
            cell.Transform?.Owner.Layer = forNavMesh && !cell.IsAvailable ? taken : free;
    }

    /// <summary>
    /// Frees the cells but leaves their markers' layers alone until the next UpdateGridLayer.
    /// </summary>
    public void Reset()
    {
        foreach (var cell in Data.Cells)
            cell.SetAvailability(true);
    }

    public void Destroy() => Owner.Destroy();

    public bool IsFree(int x, int y, bool ignoreMargin) => GetCell(x, y, ignoreMargin) is { IsAvailable: true };

    public bool Fits(IMazeRoom room, int x, int y, int rotation, bool ignoreMargin) =>
        Fits(x, y, room.GetWidthForRotation(rotation), room.GetHeightForRotation(rotation), ignoreMargin);

    public GridSpace? GetConnectedRoomSpace(IMazeRoom room, ICell newOrigin, int rotation, bool ignoreMargin)
    {
        if (!Fits(room, newOrigin.X, newOrigin.Y, rotation, ignoreMargin))
            return null;

        var (width, height) = (room.GetWidthForRotation(rotation), room.GetHeightForRotation(rotation));
        var origin = CellAt(newOrigin.X, newOrigin.Y);
        // Cell positions are taken as cell centres, hence the minus one: a 3 by 2 room at [4,5]
        // has its middle at x 5 and z 5.5, which a cell size of 2 turns into 10 and 11.
        var center = (origin.Position + new Vector3(width - 1, 0, height - 1) / 2) * Data.CellSize;
        return new GridSpace(origin, width, height, rotation, center);
    }

    /// <summary>
    /// Gives null when no draw fits within the limit of tries, which does not prove that the grid
    /// is full.
    /// </summary>
    public GridSpace? GetRandomSpaceForRoom(IMazeRoom room, bool allowBlockingDoors, bool ignoreMargin)
    {
        var random = mazeBuilder.Random;
        for (var tries = 0; tries < SearchTries; tries++)
        {
            // The draws come from the maze builder's generator, so adding or reordering one
            // changes the results after it.
            var angle = random.Pick(room.Configurator.Rotations);
            var origin = new Cell(random.Range(1, Data.Width - 1), random.Range(1, Data.Height - 1));
            var space = GetConnectedRoomSpace(room, origin, angle, ignoreMargin);
            if (space is not null && (allowBlockingDoors || DoorsFaceFreeCells(room, space, ignoreMargin)))
                return space;
        }

        return null;
    }

    private void BuildGrid()
    {
        foreach (var cell in Data.Cells)
        {
            var marker = cell_example_prefab.Build();
            marker.Name = $"Cell{cell}";
            marker.Transform.LocalPosition = (cell.Position * Data.CellSize) with { Y = CellObjectHeight };
            cell.Transform = Owner.Add(marker).Transform;
        }
    }

    private bool Fits(int originX, int originY, int width, int height, bool ignoreMargin)
    {
        if (!InsideGrid(originX, originY, ignoreMargin))
            return false;

        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (!IsFree(originX + x, originY + y, ignoreMargin))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A door that has no entry for the rotation, or that opens beyond the usable grid, rules the
    /// space out as well.
    /// </summary>
    private bool DoorsFaceFreeCells(IMazeRoom room, GridSpace space, bool ignoreMargin) => room.Doors.All(door =>
        door.GetDoorCellByRotation(space.rotation)?.WorldConnectedCell(space.origin) is { } outside
        && IsFree(outside.X, outside.Y, ignoreMargin));

    private ICell? GetCell(int x, int y, bool ignoreMargin) => InsideGrid(x, y, ignoreMargin) ? CellAt(x, y) : null;

    /// <summary>
    /// Cells lie column by column: with a height of 10, [2,3] is at index 23. Coordinates must be
    /// in range, since [2,10] would quietly give the cell of [3,0].
    /// </summary>
    private ICell CellAt(int x, int y) => Data.Cells[y + x * Data.Height];

    private bool InsideGrid(int x, int y, bool ignoreMargin)
    {
        // The margin counts at all four edges: a width of 20 with a margin of 2 allows x from 2 to
        // 17.
        var margin = ignoreMargin ? 0 : Data.Margin;
        return x >= margin && x < Data.Width - margin && y >= margin && y < Data.Height - margin;
    }
}
