namespace Quorvane.Game.Zones;

/// <summary>A zone by which a location is entered.</summary>
public sealed class EnterZoneTrigger : ZoneTrigger;
