namespace Maze.Game;

/// <summary>The colours of switches. A level with n colours uses the first n.</summary>
public enum BuildableColor
{
    Blue,
    Red,
    Yellow,
    Green,
}
