namespace Quorvane.Views;

/// <summary>Marks a view of the in-game HUD.</summary>
public interface IGameView : IWindow;
