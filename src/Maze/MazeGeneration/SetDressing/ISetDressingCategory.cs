namespace Maze.Game.Generation;

/// <summary>One style that a room may take, with its groups of props.</summary>
public interface ISetDressingCategory
{
    bool IsAvailable { get; }

    List<ISetDressingGroup> Groups { get; }

    SetDressingConfigurator Configurator { get; }

    SceneObject GameObject { get; }

    ISetDressingCategoryAsset? DataAsset { get; }

    /// <summary>Collects the groups and fits them to the room's cells.</summary>
    void Initialize(IMazeRoom room);

    void RandomizeGroups();

    void HideInCell(ICell cell);
}
