using Maze.Game.Generation;

namespace Maze.Content.Rooms;

/// <summary>Once its room has its doorways, turns to the one that it can see through most squarely.</summary>
internal sealed class FaceWayOut(RoomInfo room) : Component
{
    protected override void OnCreate() => Listen(() => room.OnBuilt += Turn, () => room.OnBuilt -= Turn);

    private void Turn()
    {
        var doorways = room.Doors.Where(door => door.IsOpened).Select(door => door.Transform);
        if (doorways.MaxBy(doorway => Vector3.Dot(WayTo(doorway), doorway.Forward)) is { } best)
            Transform.Rotation = Quaternion.LookRotation(WayTo(best));
    }

    private Vector3 WayTo(Transform doorway) => (doorway.Position - Transform.Position).Flat.Normalized;
}
