namespace Maze.Game.Generation;

/// <summary>The room templates, and the making of a room from one.</summary>
public interface IRoomBuilderService : IBuilderService
{
    IReadOnlyList<IMazeRoom> Corridors { get; }

    IReadOnlyList<IMazeRoom> StartRooms { get; }

    IReadOnlyList<IMazeRoom> EndRooms { get; }

    IReadOnlyList<IMazeRoom> MainRooms { get; }

    /// <summary>Spawns and initialises a copy of one of the listed templates. The caller moves it into place.</summary>
    IMazeRoom Build(IMazeRoom room, GridSpace space);
}
