namespace Quorvane.Game.Zones;

/// <summary>Two joined zones, in no order. An end is absent only while a level is being put together.</summary>
public sealed record ZoneConnection(ZoneTrigger? zoneA, ZoneTrigger? zoneB)
{
    /// <summary>Where the connection leads from that zone, if it touches it.</summary>
    public ZoneTrigger? OtherEnd(ZoneTrigger zone) => zoneA == zone ? zoneB : zoneB == zone ? zoneA : null;
}

/// <summary>A doorway of the zone graph.</summary>
public sealed class ZoneConnector : Component
{
    public List<ZoneConnection> connections = [];

    /// <summary>Whether level-design aids show it.</summary>
    public bool enableGizmos;

    /// <summary>Read at every query, so opening a door in play joins its zones at once.</summary>
    public bool connectorEnabled;
}
