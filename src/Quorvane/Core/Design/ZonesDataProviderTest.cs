using Quorvane.Game.Zones;

namespace Quorvane.Utils.Design;

/// <summary>Readies the zone graph outside a game, and holds the values for trying its search by hand.</summary>
public sealed class ZonesDataProviderTest : Component
{
    public ZoneTrigger? currentZoneTest;
    public ZoneTrigger? previousZoneTest;
    public Transform? lastSeenPosition;
    public ZoneWaypointData? wpResult;
    [Required] public ZonesDataProvider zonesDataProvider = null!;

    public void TestGetDestinationToSearch()
    {
        zonesDataProvider.Connectors = World.Scene.FindAll<ZoneConnector>();
        World.Scene.FindAll<ZoneTrigger>().ForEach(zone => zone.UpdateWps());
    }
}
