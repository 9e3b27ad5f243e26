namespace Quorvane.Game.IA;

/// <summary>An enemy's zone detector.</summary>
public sealed class EnemyZoneDetector : ZoneDetector, IEnemyZoneDetector;
