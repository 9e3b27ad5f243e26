namespace Quorvane.Game.IA;

/// <summary>The zone detector that an enemy's brain takes for its own.</summary>
public interface IEnemyZoneDetector : IZoneDetector;
