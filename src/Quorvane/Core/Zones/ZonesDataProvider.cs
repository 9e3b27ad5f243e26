/*
 * Chooses where enemies walk next. OnStartGame must run for each scene, since it collects the
 * doorways and escape zones that the queries read. Patrol and search gather the zones behind
 * enabled doorways, prefer not to turn back, and pick a random zone and then a waypoint in it. The
 * escape queries ignore doorways and match escape zones by location.
 */
using Quorvane.Game.IA;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Zones;

// A detector in several zones answers a different one at each read, so every query reads it once.
public sealed class ZonesDataProvider : Component, IZonesDataProvider
{
    /// <summary>An enemy this close to a waypoint counts as standing on it.</summary>
    private const float ArrivalDistance = 0.5f;

    private List<EscapeZoneTrigger> escapeZones = [];

    public List<ZoneConnector> Connectors { get; set; } = [];

    public void OnStartGame()
    {
        Connectors = World.Scene.FindAll<ZoneConnector>();
        escapeZones = World.Scene.FindAll<EscapeZoneTrigger>();

        // This outlasts the level, and must not keep it in memory.
        Connectors.ForEach(connector => connector.WhenDestroyed(() => Connectors.Remove(connector)));
    }

    public ZoneWaypointData? GetDestinationToPatrol(IZoneDetector zoneDetector, Vector3 currentPosition)
    {
        var current = zoneDetector.CurrentZone;
        // An enemy that has no previous zone yet falls back on the one it is in.
        var fallback = zoneDetector.PreviousZone ?? current;
        if (current is null)
        {
            Log.Info("Ha pedido destination para patrol y el currentZone es null "
                + "(para que no da tiempo a tener zona al pedir destino muy rapido o algo...)");
            return fallback?.GetRandomWaypoint();
        }

        // Lingering needs a second waypoint to walk to; the random draw is skipped without one.
        var lingers = current.Waypoints.Count >= 2 && World.Random.Range(0, 10) >= 8;
        // Takes the first waypoint in list order that is out of arrival range. With A 0.2 away and
        // B 6 away it is B; with both 6 away it is A. If all are in range, the search goes on to
        // the neighbours.
        if (lingers && current.Waypoints.FirstOrDefault(IsElsewhere) is { } sameZone)
            return sameZone;

        // For an enemy that came from A into B, with doorways to A and C, this leaves C. If the
        // doorway to C is disabled the list is empty, and the next line sends the enemy back to A.
        var onward = Neighbours(current, Connectors, zoneDetector).FindAll(zone => zone != current && zone != fallback);
        return (onward.PickOrDefault(World.Random) ?? fallback)?.GetRandomWaypoint();

        bool IsElsewhere(ZoneWaypointData waypoint) =>
            Vector3.Distance(waypoint.Position, currentPosition) > ArrivalDistance;
    }

    public ZoneWaypointData? GetDestinationToSearch(IZoneDetector zoneDetector, Vector3 lastSeenPosition)
    {
        var current = zoneDetector.CurrentZone;
        var fallback = zoneDetector.PreviousZone ?? current;
        var nearestFirst = GetConnectorsOrderedByDistanceTo(lastSeenPosition);
        var neighbours = current is null ? [] : Neighbours(current, nearestFirst, zoneDetector);
        // In a dead end this is empty, and the choice below is made from the unfiltered
        // neighbours, which lead back.
        var onward = neighbours.FindAll(zone => zone != fallback);
        // Without a current zone or an open neighbour there is no answer; unlike patrol, a search
        // does not fall back on the previous zone.
        if ((onward.Count > 0 ? onward : neighbours).PickOrDefault(World.Random) is not { } chosen)
        {
            Log.Warning("ERROR: No puede haber una zona sin conexion a otra");
            return null;
        }

        return chosen.HidingPlacesWaypoints.PickOrDefault(World.Random) ?? chosen.GetRandomWaypoint();
    }

    public ZoneTrigger? GetStartZoneForLocation(IZoneDetector zoneDetector, Location location)
    {
        var zone = EscapeZonesOf(location).PickOrDefault(World.Random);
        if (zone is null)
            Log.Warning("la zona es null");

        return zone;
    }

    public ZoneWaypointData? GetWaypointToEscapeFromCurrentLocation(IZoneDetector zoneDetector) =>
        EscapeZonesOf(zoneDetector.CurrentZone?.location).PickOrDefault(World.Random)?.GetRandomWaypoint();

    public bool IsInEscapeZone(IZoneDetector detector, Vector3 enemyPosition)
    {
        // For an enemy at height 0 the tested point is at 0.5, so a volume whose box begins
        // slightly above the floor still counts.
        var knees = enemyPosition + Vector3.Up * 0.5f;
        // Tests the colliders' bounding boxes, not their exact shapes. Without a current zone
        // nothing matches and the answer is false.
        return EscapeZonesOf(detector.CurrentZone?.location)
            .SelectMany(zone => zone.Owner.GetAll<Collider>())
            .Any(collider => collider.Bounds.Contains(knees));
    }

    /// <summary>A zone behind two doorways is listed twice, and so twice as likely to be chosen.</summary>
    private static List<ZoneTrigger> Neighbours(
        ZoneTrigger current, List<ZoneConnector> connectors, IZoneDetector detector)
    {
        var zones = new List<ZoneTrigger>();
        foreach (var connector in connectors)
        {
            if (!connector.connectorEnabled)
                continue;

            foreach (var connection in connector.connections)
            {
                // Skips connections that don't touch the current zone or have an absent end, and
                // keeps escape zones out of patrols and searches.
                if (connection.OtherEnd(current) is { } other and not EscapeZoneTrigger)
                    AddZoneAsOptionToList(zones, detector, other);
            }
        }

        return zones;
    }

    private static void AddZoneAsOptionToList(
        List<ZoneTrigger> zoneOptions, IZoneDetector detector, ZoneTrigger selectedZone)
    {
        // A detector without zone limits may walk anywhere, hence the default of true.
        if (detector.ZoneLimits?.WalkableZones.Contains(selectedZone) ?? true)
            zoneOptions.Add(selectedZone);
    }

    /// <summary>
    /// Squared distances sort in the same order as real ones without the square root. The result is
    /// a new list, so Connectors keeps its own order.
    /// </summary>
    private List<ZoneConnector> GetConnectorsOrderedByDistanceTo(Vector3 pos) =>
        [.. Connectors.OrderBy(connector => Vector3.DistanceSquared(connector.Transform.Position, pos))];

    /// <summary>
    /// A null location equals no zone's location, so callers without a current zone get an empty
    /// list.
    /// </summary>
    private List<EscapeZoneTrigger> EscapeZonesOf(Location? location) =>
        escapeZones.FindAll(zone => zone.location == location);
}
