namespace Maze.Game;

/// <summary>A spot on a wall where a switch may stand, facing into the room.</summary>
public interface ISwitchSpawn : IComponent;
