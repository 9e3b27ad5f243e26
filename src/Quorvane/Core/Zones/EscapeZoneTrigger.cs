namespace Quorvane.Game.Zones;

/// <summary>A zone by which an enemy leaves its location. No patrol or search leads into one.</summary>
public sealed class EscapeZoneTrigger : ZoneTrigger;
