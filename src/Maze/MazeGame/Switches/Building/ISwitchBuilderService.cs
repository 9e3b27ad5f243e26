using Maze.Game.Generation;

namespace Maze.Game;

/// <summary>Makes switch objects.</summary>
public interface ISwitchBuilderService : IBuilderService
{
    int ColorAmount { get; }

    /// <summary>Spawns a switch at that pose. The caller parents, registers and initialises it.</summary>
    SceneObject Build(SwitchType st, BuildableColor color, Transform trans);
}
