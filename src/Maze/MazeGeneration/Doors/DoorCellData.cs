namespace Maze.Game.Generation;

/// <summary>Where a door slot lies at one rotation of its room, in the room's own cells.</summary>
public sealed class DoorCellData(int angle, Cell cellInfo, IReadOnlyList<Cell> connectedCells)
{
    public int RoomAngle => angle;

    public Cell Cell => cellInfo;

    public int X => cellInfo.X;

    public int Y => cellInfo.Y;

    /// <summary>The cell that the door opens onto.</summary>
    public Cell DefaultConnectedCell => connectedCells[0];

    /// <summary>One step along x or y, out of the room.</summary>
    public Vector2 ConnectionDirection { get; } =
        new(connectedCells[0].X - cellInfo.X, connectedCells[0].Y - cellInfo.Y);

    /// <summary>The door's grid cell, for a room with that origin.</summary>
    public Cell WorldCell(ICell origin) => new(origin.X + X, origin.Y + Y);

    /// <summary>The grid cell just outside the door, for a room with that origin.</summary>
    public Cell WorldConnectedCell(ICell origin) =>
        new(origin.X + DefaultConnectedCell.X, origin.Y + DefaultConnectedCell.Y);
}
