using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Walks from waypoint to waypoint, idles at each, and turns towards noises.</summary>
public class EnemyPatrolBehaviour : EnemyBehaviour, IEnemyPatrolBehaviour
{
    /// <summary>How many waypoints, after the first, are visited before the enemy heads for another location.</summary>
    private const int PatrolZonesCounterMax = 7;

    /// <summary>Lets the enemy leave its location through an escape zone; it needs a location changer.</summary>
    public bool canChangeZone;

    /// <summary>The seconds spent at a waypoint are drawn between these.</summary>
    public float minIdleTime = 2, maxIdleTime = 10;

    [Inject] private IZonesDataProvider zonesDataProvider = null!;

    private IZoneDetector zoneDetector = null!;
    private ILocationChanger? locationChanger;
    private int patrolZonesCounter;
    private bool changingZone;

    /// <summary>A noise in another location, to walk to once the enemy is there.</summary>
    private Vector3? nextPositionForced;

    private bool idling;
    private float secondsIdle;

    private event Action? IdleEnded;

    public event Action<float>? OnPatrolHearNoise;

    public event Action? OnBeginPatrol;

    public event Action? OnReachPatrolWaypoint;

    public override State MyState => State.Patrol;

    public override void SetBehaviourFinished() => EndIdle();

    public override async Task<State> DoOnTargetReached(CancellationToken cancellationToken)
    {
        Log.Info("DoOnTargetReached");
        if (changingZone && locationChanger is not null
            && zonesDataProvider.IsInEscapeZone(zoneDetector, Transform.Position))
        {
            enemyAnimator.StopWalking();
            await locationChanger.LeaveLocation(cancellationToken);
            (changingZone, patrolZonesCounter) = (false, 0);
        }

        if (nextPositionForced is { } forced)
        {
            nextPositionForced = null;
            SendTo(forced);
        }
        else
        {
            await WaitInIdleRandomTime();
            SendTo(GetNewDestination());
        }

        enemyAnimator.StartWalking();
        return GetNextState(Transition.TargetReached);
    }

    public override Task<State> DoOnSeePlayer(CancellationToken cancellationToken)
    {
        EndIdle();
        return base.DoOnSeePlayer(cancellationToken);
    }

    public override Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken)
    {
        // Ending the idle sends the next waypoint at once, so the noise is sent last and wins.
        EndIdle();
        if (noiseLocation != Location.SilentLocation)
            FollowNoise(noisePosition, noiseLocation);

        return base.DoOnHearNoise(noisePosition, noiseLocation, cancellationToken);
    }

    protected override void OnCreate()
    {
        zoneDetector = Owner.Require<IZoneDetector>();
        locationChanger = Owner.Get<ILocationChanger>();
        this.Listen(
            locationChanger,
            changer => changer.OnStartInNewLocation += OnEnterLocation,
            changer => changer.OnStartInNewLocation -= OnEnterLocation);
    }

    protected override void OnFrame()
    {
        if (!idling)
            return;

        if (secondsIdle > 0)
        {
            secondsIdle -= Clock.DeltaTime;
            return;
        }

        Log.Info("terminar idle en patrol");
        EndIdle();
    }

    protected override Task Begin(CancellationToken cancellationToken)
    {
        OnBeginPatrol?.Invoke();
        if (SetOut() is { } destination)
            Log.Info($"wayzone.position:{destination.Position}");

        Log.Info("empezar patrol");
        return Task.CompletedTask;
    }

    protected virtual void ReportNoise(Vector3 noisePosition) =>
        OnPatrolHearNoise?.Invoke(Vector3.Distance(Transform.Position, noisePosition));

    private ZoneWaypointData? SetOut()
    {
        (changingZone, patrolZonesCounter) = (false, 0);

        // Another enemy can take this one to a new location before it has ever patrolled.
        Owner.Require<IEnemyAnimator>().StartWalking(run: false);
        OpenEyes();
        var destination = zonesDataProvider.GetDestinationToPatrol(zoneDetector, Transform.Position);
        SendTo(destination);
        return destination;
    }

    private async Task WaitInIdleRandomTime()
    {
        Log.Info("wait in idle random time");
        OnReachPatrolWaypoint?.Invoke();
        enemyAnimator.StopWalking();
        secondsIdle = World.Random.Range(minIdleTime, maxIdleTime);
        idling = true;
        await Events.Next(h => IdleEnded += h, h => IdleEnded -= h, Lifetime);
    }

    /// <summary>The arrival that was idling runs to its end inside this call.</summary>
    private void EndIdle()
    {
        if (!idling)
            return;

        idling = false;
        IdleEnded?.Invoke();
    }

    private ZoneWaypointData? GetNewDestination()
    {
        changingZone = canChangeZone && ++patrolZonesCounter > PatrolZonesCounterMax;
        return changingZone
            ? zonesDataProvider.GetWaypointToEscapeFromCurrentLocation(zoneDetector)
            : zonesDataProvider.GetDestinationToPatrol(zoneDetector, Transform.Position);
    }

    private void FollowNoise(Vector3 noisePosition, Location noiseLocation)
    {
        ReportNoise(noisePosition);
        SendTo(noisePosition);

        // A noise close at hand calls off a departure for another location.
        if (noiseLocation == locationChanger?.Location)
        {
            changingZone = false;
        }
        else if (canChangeZone && locationChanger is not null)
        {
            (changingZone, nextPositionForced) = (true, noisePosition);
            locationChanger.ForceNextLocation(noiseLocation);
            SendTo(zonesDataProvider.GetWaypointToEscapeFromCurrentLocation(zoneDetector));
            enemyAnimator.StartWalking();
        }
    }

    private void OnEnterLocation(Location location)
    {
        if (zonesDataProvider.GetStartZoneForLocation(zoneDetector, location) is { } zone)
        {
            if (zone.GetRandomWaypoint() is { } waypoint)
                Owner.Require<NavAgent>().Warp(waypoint.Position);

            zoneDetector.ForceZone(zone);
        }

        SetOut();
    }
}
