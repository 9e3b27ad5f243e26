using Quorvane.Game.Zones;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA;

/// <summary>An enemy's own start record.</summary>
public sealed class EnemyInitialStatePosition : Component, IEnemyStatePosition
{
    public State state;
    [Required] public Transform beginInTransform = null!;

    /// <summary>
    /// Each start draws a waypoint of the enemy's <see cref="IAIZoneLimits"/> instead, if it has any.
    /// </summary>
    public bool useRandomWaypoint;

    public State State
    {
        get => state;
        set => state = value;
    }

    public Transform BeginInTransform
    {
        get => (useRandomWaypoint ? DrawWaypoint() : null)?.Transform ?? beginInTransform;
        set => beginInTransform = value;
    }

    private ZoneWaypointData? DrawWaypoint() =>
        Owner.Get<IAIZoneLimits>()?.WalkableZones.PickOrDefault(World.Random)?.GetRandomWaypoint();
}
