namespace Maze.Game.Generation;

/// <summary>Marks a service that builds some part of a level.</summary>
public interface IBuilderService;
