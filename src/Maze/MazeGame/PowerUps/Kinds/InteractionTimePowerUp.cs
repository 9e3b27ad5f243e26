namespace Maze.Game.PowerUps;

/// <summary>Shortens the hold of switches, through an <see cref="InteractionTimeModifier"/> on each.</summary>
public sealed class InteractionTimePowerUp : PassivePowerUp;
