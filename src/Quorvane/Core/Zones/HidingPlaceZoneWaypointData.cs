namespace Quorvane.Game.Zones;

/// <summary>A waypoint beside a hiding place; a searching enemy goes to these first.</summary>
public sealed class HidingPlaceZoneWaypointData : ZoneWaypointData;
