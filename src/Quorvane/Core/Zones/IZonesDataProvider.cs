using Quorvane.Game.IA;

namespace Quorvane.Game.Zones;

/// <summary>
/// Tells enemies where to go next, by the graph of zones. A query answers none where the graph has nothing.
/// </summary>
public interface IZonesDataProvider
{
    /// <summary>Collects the graph of the current scene.</summary>
    void OnStartGame();

    /// <summary>A spot in a neighbouring zone, by a hiding place if there is one; back only from a dead end.</summary>
    ZoneWaypointData? GetDestinationToSearch(IZoneDetector zoneDetector, Vector3 lastSeenPosition);

    /// <summary>
    /// Mostly a spot in a neighbouring zone, now and then another one in this; back only from a dead end.
    /// </summary>
    ZoneWaypointData? GetDestinationToPatrol(IZoneDetector zoneDetector, Vector3 currentPosition);

    ZoneTrigger? GetStartZoneForLocation(IZoneDetector zoneDetector, Location location);

    ZoneWaypointData? GetWaypointToEscapeFromCurrentLocation(IZoneDetector zoneDetector);

    bool IsInEscapeZone(IZoneDetector detector, Vector3 enemyPosition);
}
