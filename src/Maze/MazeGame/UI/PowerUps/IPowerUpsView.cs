namespace Maze.UI.Views;

/// <summary>Marks the screen on which power-ups are bought.</summary>
public interface IPowerUpsView;
