namespace Quorvane.Game.Zones;

/// <summary>The colliders whose bounding boxes together make up a location.</summary>
public readonly record struct LocationCollider(Location Location, List<Collider> Colliders);

public sealed class LocationsManager : Component, ILocationsManager
{
    /// <summary>Where two overlap, the earlier one counts.</summary>
    public List<LocationCollider> locationsColliders = [];

    public Location GetLocationFromPosition(Vector3 position)
    {
        foreach (var (location, colliders) in locationsColliders)
        {
            foreach (var collider in colliders)
            {
                if (collider.Bounds.Contains(position))
                    return location;
            }
        }

        return Location.SilentLocation;
    }
}
