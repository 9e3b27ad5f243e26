/*
 * Describes one zone of the enemies' graph: its location, its name and picture, and the waypoints
 * enemies can be sent to. The waypoint lists are gathered from the children on creation and then
 * served from memory, while the audio and teleport zones are looked up on the same object at each
 * read.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.Localization;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Zones;

/// <summary>A trigger volume and the waypoints below it.</summary>
public class ZoneTrigger : Component, ILocationTrigger
{
    public Location location = Location.Initial;

    /// <summary>A localisation term.</summary>
    [Term] public string locationName = "";

    public Sprite? locationSprite;

    [Inject] private ILocalizationService localizationService = null!;

    public Location ZoneLocation => location;

    /// <summary>Those beside hiding places included.</summary>
    public IReadOnlyList<ZoneWaypointData> Waypoints { get; private set; } = [];

    public IReadOnlyList<HidingPlaceZoneWaypointData> HidingPlacesWaypoints { get; private set; } = [];

    public string TriggerName => Owner.Name;

    /// <summary>
    /// Looked up at each read, so the name follows a change of language.
    /// </summary>
    public string LocationName => localizationService.GetLocalizedText(locationName);

    public Sprite? LocationSprite => locationSprite;

    public IAudioZone? AudioZone => Owner.Get<IAudioZone>();

    public ITeleportZone? TeleportZone => Owner.Get<ITeleportZone>();

    /// <summary>
    /// Gives null for a zone without waypoints, which callers must expect.
    /// </summary>
    public ZoneWaypointData? GetRandomWaypoint() => Waypoints.PickOrDefault(World.Random);

    /// <summary>
    /// Call this again after adding or removing waypoints below the zone. Both lists are replaced
    /// together, so the hiding places stay a subset of Waypoints.
    /// </summary>
    public void UpdateWps()
    {
        Waypoints = Owner.GetAllInChildren<ZoneWaypointData>();
        HidingPlacesWaypoints = [.. Waypoints.OfType<HidingPlaceZoneWaypointData>()];
    }

    protected override void OnCreate() => UpdateWps();
}
