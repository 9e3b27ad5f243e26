namespace Maze.Game.Generation;

/// <summary>Keeps a space clear of props.</summary>
public interface IModuleSpaceChecker
{
    void UpdateModuleNearObjects();
}
