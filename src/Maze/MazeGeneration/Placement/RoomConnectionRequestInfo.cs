namespace Maze.Game.Generation;

/// <summary>
/// One possible link: with its origin on that cell, a door of the new room meets a door of a built one.
/// </summary>
public sealed record RoomConnectionRequestInfo(
    RoomInfo establishedRoom, int establishedDoorIndex, int requestDoorIndex, ICell connectedRoomOrigin)
{
    public RoomDoor EstablishedDoor => establishedRoom.Doors[establishedDoorIndex];

    public DoorCellData doorCellData => EstablishedDoor.GetSelectedCell();

    public Cell GetDoorWorldCell => doorCellData.WorldCell(establishedRoom.OriginCell);

    public Cell GetDoorWorldConnectedCell => doorCellData.WorldConnectedCell(establishedRoom.OriginCell);
}
