namespace Maze.Game.Generation;

/// <summary>Works out from a door slot's pose which cell it sits in and which it opens onto.</summary>
public sealed class RoomDoorConfigurator : Component
{
    // A slot stands on the line between two cells; this much of a cell back, it is clearly in its own.
    private const float StepInside = 0.2f;

    /// <summary>
    /// Records the entry for one rotation. The room must stand at the world origin, turned by that angle.
    /// </summary>
    public void Configure(int angle, RoomInfo roomInfo)
    {
        var outward = Transform.Forward;
        var cell = roomInfo.CellAt(Transform.Position - outward * StepInside * roomInfo.CellSize, angle);
        var outside = new Cell(cell.X + Scalar.RoundToInt(outward.X), cell.Y + Scalar.RoundToInt(outward.Z));
        Owner.Require<RoomDoor>().DoorCells.Add(new DoorCellData(angle, cell, [outside]));
    }
}
