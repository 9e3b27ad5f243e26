namespace Quorvane.Game.Zones;

/// <summary>Marks a trigger volume that zone detectors react to.</summary>
public interface IZoneTrigger : IComponent;
