namespace Maze.Game.PowerUps;

/// <summary>A power-up that works for a whole game without being triggered.</summary>
public interface IPassivePowerUp
{
    void Apply();
}
