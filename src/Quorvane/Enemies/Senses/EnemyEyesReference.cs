namespace Quorvane.Game.IA;

/// <summary>Marks the object that is an enemy's eyes.</summary>
public sealed class EnemyEyesReference : Component;
