namespace Quorvane.Game.IA;

/// <summary>The brain that every enemy carries.</summary>
public sealed class MainEnemyAI : BasicAI;
