namespace Maze.Game.PowerUps;

/// <summary>Puts a power-up's effect on the object that it sits on.</summary>
public interface IPowerUpModifiable
{
    void ApplyModifier();
}
