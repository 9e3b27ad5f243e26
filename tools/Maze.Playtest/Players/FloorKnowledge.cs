using Maze.Game;
using Maze.Game.Generation;
using Maze.Playtest.Mazes;
using Quorvane.Game.Interaction;

namespace Maze.Playtest.Players;

public enum GoalKind
{
    Coin,
    Switch,
    Room,
    Exit,
}

/// <summary>Something to go for, the spot to stand on for it, and the room that it is in.</summary>
public sealed record Goal(GoalKind Kind, IComponent Subject, Vector3 Spot, RoomInfo Room);

/// <summary>
/// What a player has found out about one maze. Like anyone new to it, they know only the rooms they have been in.
/// </summary>
public sealed class FloorKnowledge
{
    private readonly HashSet<IMazeRoom> visited = [];

    public FloorKnowledge(IMazeLevel level)
    {
        Level = level;
        var coins = level.Owner.GetAllInChildren<Collectable>(includeInactive: true);
        Goals =
        [
            .. coins.Select(coin => Place(GoalKind.Coin, coin, coin.Transform.Position)),
            .. level.Buildables.Select(box => Place(GoalKind.Switch, box, MazeInspection.StandingSpot(box))),
            .. level.Rooms.Select(room => Place(GoalKind.Room, room, MiddleOf(room))),
            Place(GoalKind.Exit, level.EndRoom, level.EndRoom.endTrigger.Transform.Position),
        ];
    }

    public IMazeLevel Level { get; }

    public List<Goal> Goals { get; }

    public RoomInfo? CurrentRoom { get; private set; }

    /// <summary>Takes in the room that the player stands in, and tells whether it is new.</summary>
    public bool LookAround() => (CurrentRoom = Level.GetCurrentRoom()) is { } room && visited.Add(room);

    /// <summary>Whether the player knows of it, and would get anywhere by it now.</summary>
    public bool IsOpen(Goal goal) => goal.Kind switch
    {
        GoalKind.Room => !visited.Contains(goal.Room) && BordersOnVisited(goal.Room),
        _ when !visited.Contains(goal.Room) => false,
        GoalKind.Coin => goal.Subject.Owner.Require<Collider>().IsEnabled,
        GoalKind.Switch => ((IBuildableConfigurator)goal.Subject).Color == Level.NextColor
            && goal.Subject.Owner.Require<IInteractable>().Enabled,
        _ => Level.NextColor is null,
    };

    private static Vector3 MiddleOf(RoomInfo room) =>
        (room.zone!.Waypoints[0].Position + room.zone.Waypoints[1].Position) / 2;

    private bool BordersOnVisited(RoomInfo room)
    {
        foreach (var neighbour in room.ConnectedRooms)
        {
            if (visited.Contains(neighbour))
                return true;
        }

        return false;
    }

    private Goal Place(GoalKind kind, IComponent subject, Vector3 spot)
    {
        var cell = spot / RoomInfo.cellSize;
        var (column, row) = (Scalar.RoundToInt(cell.X), Scalar.RoundToInt(cell.Z));
        return new Goal(kind, subject, spot.Flat, Level.Rooms.First(room => room.ContainsCell(column, row)));
    }
}
