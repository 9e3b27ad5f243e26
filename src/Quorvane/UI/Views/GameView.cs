namespace Quorvane.Views;

/// <summary>A plain part of the in-game HUD.</summary>
public class GameView : View, IGameView;
