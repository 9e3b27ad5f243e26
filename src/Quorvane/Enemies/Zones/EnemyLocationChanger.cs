using Quorvane.Game.Player;
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Chooses an enemy's next location: a forced one, or usually the player's, or else any other.</summary>
public sealed class EnemyLocationChanger : Component, ILocationChanger
{
    private const int LocationCount = 5;

    /// <summary>Out of nine.</summary>
    private const int ProbabilityGoWherePlayerIs = 7;

    private const float FollowerMeetingDistance = 0.8f;

    public Location initialLocation;
    public Location currentLocation;

    /// <summary>Another enemy, which changes location with this one.</summary>
    public EnemyLocationChanger? followerLocationChanger;

    [Inject] private IPlayer player = null!;

    private Location? nextLocationForced;

    public event Action<Location>? OnStartInNewLocation;

    public Location Location
    {
        get => currentLocation;
        set => currentLocation = value;
    }

    public void SetLocationToInitial() => currentLocation = initialLocation;

    public void ForceNextLocation(Location nextLocation) => nextLocationForced = nextLocation;

    public void ChangeLocation(Location newLocation)
    {
        followerLocationChanger?.ChangeLocation(newLocation);
        OnStartInNewLocation?.Invoke(newLocation);
        currentLocation = newLocation;
    }

    public async Task LeaveLocation(CancellationToken cancellationToken)
    {
        var follower = followerLocationChanger?.Owner;
        if (follower is not null && !await WaitFor(follower))
            return;

        currentLocation = nextLocationForced ?? ChooseLocation();
        nextLocationForced = null;
        ChangeLocation(currentLocation);
    }

    private Location ChooseLocation()
    {
        var players = player.ZoneDetector.CurrentZone?.location ?? Location.SilentLocation;
        if (players != Location.SilentLocation
            && players != currentLocation
            && World.Random.Range(1, 10) <= ProbabilityGoWherePlayerIs)
            return players;

        var drawn = currentLocation;
        while (drawn == currentLocation)
            drawn = (Location)World.Random.Range(1, LocationCount + 1);

        return drawn;
    }

    /// <summary>Calls the follower over, and tells whether to go: not if it stops short or sees the player.</summary>
    private async Task<bool> WaitFor(SceneObject follower)
    {
        var enclosable = follower.Get<IEnclosableEnemy>();
        if (enclosable is null || follower.Get<IKillable>() is not { IsAlive: true })
            return true;

        enclosable.CallToPosition(Transform.Position);
        var answer = new EventRace<bool>();
        if (follower.Get<IAI>() is { } brain)
        {
            // The sighting carries two values, and the race hears events of one at most.
            Action<IAI, Vector3>? seen = null;
            answer.On(h => brain.OnPlayerSeen += seen = (_, _) => h(), _ => brain.OnPlayerSeen -= seen, false);
        }

        if (follower.Get<IEnemyWalker>() is { } walker)
            answer.On(h => walker.OnWalkingDestinationReached += h, h => walker.OnWalkingDestinationReached -= h, true);

        // Read in the arrival's own raise: the answer resumes this at once.
        var arrived = await answer.Run(Lifetime);
        return arrived
            && Vector3.Distance(follower.Transform.Position, Transform.Position) < FollowerMeetingDistance;
    }
}
