namespace Maze.Game;

/// <summary>Marks the description of a kind of switch.</summary>
public interface ISwitch;
