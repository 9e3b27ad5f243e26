/*
 * Resolves a position to its Location, or to SilentLocation where none contains it.
 */
namespace Quorvane.Game.Zones;

public interface ILocationsManager
{
    Location GetLocationFromPosition(Vector3 position);
}
