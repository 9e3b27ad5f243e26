namespace Quorvane.Game;

/// <summary>A run of play that an object in a level starts.</summary>
public interface IMiniGame : IGame;
