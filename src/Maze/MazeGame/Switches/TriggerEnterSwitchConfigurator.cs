namespace Maze.Game;

/// <summary>The root of a switch that is worked by standing in its trigger.</summary>
public sealed class TriggerEnterSwitchConfigurator : SwitchConfigurator;
