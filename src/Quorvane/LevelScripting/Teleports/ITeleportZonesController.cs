using Quorvane.Game.Zones;

namespace Quorvane.Game.Environment;

/// <summary>Takes the player from one teleport zone to its pair, one journey at a time.</summary>
public interface ITeleportZonesController
{
    /// <summary>Starts the journey from that zone, unless one is under way, and returns at once.</summary>
    void OnEnterZone(ILocationTrigger zoneTrigger, CancellationToken cancellationToken);
}
