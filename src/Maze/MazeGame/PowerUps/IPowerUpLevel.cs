namespace Maze.Game.PowerUps;

/// <summary>One step of a power-up.</summary>
public interface IPowerUpLevel
{
    int Price { get; }
}
