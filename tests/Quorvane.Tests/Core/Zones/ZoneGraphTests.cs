/*
 * Asks the zone graph where an enemy should patrol, search or escape, over small maps built for
 * each test. Zone and Join spawn the map, Graph then starts the provider on it, and a Walker
 * states which zone the enemy is in, which it came from and where it may go. Answers repeats a
 * question and gathers the different replies, so a test can pin down the whole range of choices.
 */
using Quorvane.Game.IA;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Core.Zones;

public sealed class ZoneGraphTests : IDisposable
{
    private readonly FrameworkWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_patrol_goes_onward_through_enabled_connectors_and_back_only_from_a_dead_end()
    {
        var (behind, here, ahead) = (Zone(), Zone(), Zone());
        Join(behind, here);
        // The escape zone is a neighbour as well, yet it is not among the expected patrol goals.
        Join(here, Zone(new EscapeZoneTrigger()));
        // The connector lists the zones the other way round, which shows that it can be crossed
        // from either end.
        var door = Join(ahead, here);
        var enemy = new Walker(here, behind);
        var graph = Graph();

        Assert.Equal([ahead.Waypoints[0]], Answers(() => graph.GetDestinationToPatrol(enemy, Vector3.Zero)));

        door.connectorEnabled = false;
        Assert.Equal([behind.Waypoints[0]], Answers(() => graph.GetDestinationToPatrol(enemy, Vector3.Zero)));

        // A doorway that is gone leads nowhere, whatever it was set to.
        door.connectorEnabled = true;
        door.Owner.Destroy();
        Assert.Equal([behind.Waypoints[0]], Answers(() => graph.GetDestinationToPatrol(enemy, Vector3.Zero)));
    }

    [Fact]
    public void A_patrol_now_and_then_lingers_at_another_waypoint_of_its_zone_never_the_one_it_stands_on()
    {
        var (here, ahead) = (Zone(extra: new ZoneWaypointData()), Zone());
        Join(here, ahead);
        var enemy = new Walker(here, null);
        var graph = Graph();

        // From 3 units away the patrol may stay or go on. Both waypoints of the zone lie at the
        // origin, but only Waypoints[0] is expected of the two.
        Assert.Equal(
            Set(ahead.Waypoints[0], here.Waypoints[0]),
            Answers(() => graph.GetDestinationToPatrol(enemy, new Vector3(3, 0, 0))).ToHashSet());

        // Both of the zone's waypoints are where it stands, so it goes on.
        Assert.Equal([ahead.Waypoints[0]], Answers(() => graph.GetDestinationToPatrol(enemy, Vector3.Zero)));
    }

    [Fact]
    public void A_patrol_asked_for_before_the_enemy_is_in_a_zone_goes_back_to_the_last_one()
    {
        var (before, ahead) = (Zone(), Zone());
        Join(before, ahead);
        var graph = Graph();

        Assert.Equal(
            [before.Waypoints[0]], Answers(() => graph.GetDestinationToPatrol(new Walker(null, before), Vector3.Zero)));
        // With neither a current nor a previous zone there is nothing to go by, and the answer is
        // null.
        Assert.Equal([null], Answers(() => graph.GetDestinationToPatrol(new Walker(null, null), Vector3.Zero)));

        var island = Zone();
        // The island was spawned after the first start, so the provider is started again. The test
        // goes on using graph, which relies on Get returning the same provider.
        Graph();
        Assert.Equal(
            [island.Waypoints[0]], Answers(() => graph.GetDestinationToPatrol(new Walker(island, null), Vector3.Zero)));
    }

    [Fact]
    public void A_search_goes_on_away_from_the_zone_it_came_from_and_back_only_from_a_dead_end()
    {
        var (behind, here, ahead) = (Zone(), Zone(), Zone());
        Join(behind, here);
        Join(here, ahead);
        var (end, before) = (Zone(), Zone());
        Join(before, end);
        var graph = Graph();

        Assert.Equal(
            [ahead.Waypoints[0]], Answers(() => graph.GetDestinationToSearch(new Walker(here, behind), Vector3.Zero)));
        Assert.Equal(
            [before.Waypoints[0]], Answers(() => graph.GetDestinationToSearch(new Walker(end, before), Vector3.Zero)));
        // With no previous zone to avoid, both neighbours are open.
        Assert.Equal(
            Set(behind.Waypoints[0], ahead.Waypoints[0]),
            Answers(() => graph.GetDestinationToSearch(new Walker(here, null), Vector3.Zero)).ToHashSet());
    }

    [Fact]
    public void A_search_prefers_hiding_places_keeps_to_the_zone_limits_and_gives_nothing_when_cut_off()
    {
        var hidingPlace = new HidingPlaceZoneWaypointData();
        var (here, bedroom, forbidden) = (Zone(), Zone(extra: hidingPlace), Zone());
        Join(here, bedroom);
        Join(here, forbidden);
        var graph = Graph();

        // The limits rule out the forbidden zone, and within the bedroom the hiding place wins
        // over the plain waypoint.
        Assert.Equal(
            [hidingPlace], Answers(() => graph.GetDestinationToSearch(new Walker(here, null, bedroom), Vector3.Zero)));
        // The only zone allowed is the one it stands in, so no neighbour is left. The message is
        // matched word for word below.
        Assert.Null(graph.GetDestinationToSearch(new Walker(here, null, here), Vector3.Zero));
        Assert.Contains("ERROR: No puede haber una zona sin conexion a otra", world.Messages);
    }

    [Fact]
    public void An_enemy_escapes_by_the_escape_zone_of_its_own_location()
    {
        var exit = Zone(new EscapeZoneTrigger());
        Zone(new EscapeZoneTrigger { location = Location.SilentLocation });
        var enemy = new Walker(Zone(), null);
        var graph = Graph();

        // The exit is not joined to the enemy's zone, so the choice rests on location and not on
        // connectors.
        Assert.Equal([exit.Waypoints[0]], Answers(() => graph.GetWaypointToEscapeFromCurrentLocation(enemy)));
        Assert.True(graph.IsInEscapeZone(enemy, new Vector3(0, -0.9f, 0)));
        // The trigger box ends 0.5 below the origin, yet 0.9 below still counts as inside and 1.1
        // does not.
        Assert.False(graph.IsInEscapeZone(enemy, new Vector3(0, -1.1f, 0)));
        Assert.False(graph.IsInEscapeZone(new Walker(null, null), new Vector3(0, -0.9f, 0)));
    }

    /// <summary>
    /// Forty tries must be enough for each possible choice to turn up, or tests that expect two
    /// answers would fail at random.
    /// </summary>
    private static IEnumerable<ZoneWaypointData?> Answers(Func<ZoneWaypointData?> ask) =>
        Enumerable.Range(0, 40).Select(_ => ask()).Distinct();

    private static HashSet<ZoneWaypointData?> Set(params ZoneWaypointData?[] answers) => [.. answers];

    /// <summary>
    /// Call this after the map is spawned, since zones added later need another start.
    /// </summary>
    private IZonesDataProvider Graph()
    {
        var graph = world.Get<IZonesDataProvider>();
        graph.OnStartGame();
        return graph;
    }

    /// <summary>
    /// Zones are all built at the origin and overlap, so only their connectors, types and locations
    /// set them apart.
    /// </summary>
    private ZoneTrigger Zone(ZoneTrigger? zone = null, ZoneWaypointData? extra = null)
    {
        var root = new SceneObject("Zone")
        {
            zone ?? new ZoneTrigger(),
            new BoxCollider { Size = Vector3.One, IsTrigger = true },
            new SceneObject("Waypoint") { new ZoneWaypointData() },
        };
        if (extra is not null)
            root.Add(new SceneObject("Extra") { extra });

        return world.Spawn(root).Require<ZoneTrigger>();
    }

    private ZoneConnector Join(ZoneTrigger a, ZoneTrigger b) =>
        world.Spawn(new ZoneConnector { connections = [new(a, b)], connectorEnabled = true });

    /// <summary>
    /// Serves as its own zone limits. With no Limits given, ZoneLimits is null, which means free to
    /// go anywhere.
    /// </summary>
    private sealed record Walker(ZoneTrigger? CurrentZone, ZoneTrigger? PreviousZone, params ZoneTrigger[] Limits)
        : IZoneDetector, IAIZoneLimits
    {
        /// <summary>
        /// The interface asks for these events, but the walker never raises them, so the accessors
        /// are empty.
        /// </summary>
        public event Action<ILocationTrigger, CancellationToken>? OnEnterZone { add { } remove { } }

        public event Action<Game.Audio.IAudioZone, CancellationToken>? OnEnterAudioZone { add { } remove { } }

        public IAIZoneLimits? ZoneLimits => Limits.Length > 0 ? this : null;

        public IReadOnlyList<ZoneTrigger> WalkableZones => Limits;

        public void ForceZone(ZoneTrigger? zone) { }
    }
}
