namespace Maze.Game.Generation;

/// <summary>Fits the groups of the category beside it to a room's cells.</summary>
public sealed class SetDressingConfigurator : Component
{
    /// <summary>The group that <see cref="AddSetDressing"/> adds.</summary>
    public Template? setDressingPrefab;

    /// <summary>A flat shadow one unit square, to lie under props.</summary>
    public Template? shadow_prefab;

    /// <summary>The room must stand at the world origin.</summary>
    public void Configure(IMazeRoom room)
    {
        foreach (var group in Owner.Require<ISetDressingCategory>().Groups)
        {
            group.Initialize(CalculateCells(room, group));

            // Shown first: a group that a preview had hidden would otherwise lose its shadows.
            group.Show(true);
            if (Owner.IsSpawned && shadow_prefab is not null)
                group.UpdateShadows(shadow_prefab);
        }
    }

    public void AddSetDressing()
    {
        if (setDressingPrefab?.Build() is not { } group)
            return;

        group.Name = "NEW SetDressingGroup";
        group.Transform.LocalPosition = Vector3.Zero;
        Owner.Add(group);
    }

    /// <summary>In a room that is not turned, this also snaps the group to the middle of its cells.</summary>
    private static List<ICell> CalculateCells(IMazeRoom room, ISetDressingGroup group)
    {
        List<ICell> cells = [.. group.GetCellPositions().Select(position => room.CellAt(position, room.CurrentAngles))];
        if (room.CurrentAngles == 0)
        {
            var middle = cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Position) / cells.Count;
            group.Transform.LocalPosition =
                (middle - new Vector3(room.Width - 1, 0, room.Height - 1) / 2) * room.CellSize;
        }

        return cells;
    }
}
