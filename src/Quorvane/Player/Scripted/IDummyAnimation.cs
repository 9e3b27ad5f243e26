namespace Quorvane.Game.Player;

/// <summary>Marks an animation in which a stand-in carries the camera.</summary>
public interface IDummyAnimation;
