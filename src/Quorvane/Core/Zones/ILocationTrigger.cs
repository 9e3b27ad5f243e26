using Quorvane.Game.Audio;

namespace Quorvane.Game.Zones;

/// <summary>A zone of the graph that enemies find their way by.</summary>
public interface ILocationTrigger : IZoneTrigger
{
    Location ZoneLocation { get; }

    IReadOnlyList<ZoneWaypointData> Waypoints { get; }

    string TriggerName { get; }

    /// <summary>The place's name in the current language.</summary>
    string LocationName { get; }

    Sprite? LocationSprite { get; }

    IAudioZone? AudioZone { get; }

    ITeleportZone? TeleportZone { get; }

    ZoneWaypointData? GetRandomWaypoint();
}
