using Maze.Game.Generation;

namespace Maze.Game;

/// <summary>A built maze: its grid, its rooms and its switches.</summary>
public interface IMazeLevel : ILevel, IComponent
{
    /// <summary>Setting it also writes it on the start room's label.</summary>
    int LevelNumber { get; set; }

    /// <summary>The cells that rooms cover.</summary>
    int CellAmount { get; }

    Transform PlayerSpawnTransform { get; }

    Transform? EnemySpawnTransform { get; }

    EndRoomInfo EndRoom { get; }

    int CollectedCoins { get; }

    /// <summary>In build order: the start room, the end room, the main rooms, the corridors.</summary>
    List<RoomInfo> Rooms { get; }

    IGrid Grid { get; }

    /// <summary>The switches, in the order of the colours that must be worked.</summary>
    List<IBuildableConfigurator> Buildables { get; set; }

    /// <summary>Nothing once every switch has been worked.</summary>
    BuildableColor? NextColor { get; }

    void Register(IBuildableConfigurator buildable);

    void ConfigLevel(IEnumerable<RoomInfo> rooms);

    /// <summary>The room that the player stands in.</summary>
    RoomInfo? GetCurrentRoom();
}
