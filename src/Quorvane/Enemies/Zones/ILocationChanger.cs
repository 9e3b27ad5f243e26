using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>Keeps the location that an enemy is in, and chooses its next one.</summary>
public interface ILocationChanger
{
    /// <summary>The enemy is about to be in that location.</summary>
    event Action<Location>? OnStartInNewLocation;

    Location Location { get; set; }

    /// <summary>Chooses the next location and changes to it, unless a follower holds the enemy back.</summary>
    Task LeaveLocation(CancellationToken cancellationToken);

    void SetLocationToInitial();

    void ChangeLocation(Location newLocation);

    /// <summary>Settles the choice of the next <see cref="LeaveLocation"/>.</summary>
    void ForceNextLocation(Location nextLocation);
}
