/*
 * Watches the enemies that carry a PlayChaseMusicAbility and turns their sightings of the player
 * into a chase with a start and an end. Initialize hooks up each such enemy; a sighting that
 * passes the view test refills currentChaseTimeLeft and starts the Chase loop if none is running.
 * The loop counts down and then calls StopChase, which an electrocution or a hit by an item also
 * calls early. The countdown field doubles as the sign that a chase is on.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Utils;

namespace Quorvane.Game.Player;

/// <summary>
/// A chase begins when the player and an enemy see each other, and ends some seconds after they last did.
/// </summary>
public sealed class ChaseAudioBehaviour : Component, IPlayerChaseDetector
{
    /// <summary>An enemy is in view between these angles from straight ahead, in degrees.</summary>
    public float minAngle = -80;

    public float maxAngle = 80;

    /// <summary>Counted down in whole seconds.</summary>
    public float neededTimeToEndChase = 10;

    private readonly List<IEnemySeeTarget> enemiesSeeTarget = [];
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;
    private float currentChaseTimeLeft;
    private CancellationTokenSource? countdown;
    private Action? stopWatching;

    public event Action? OnStartChase;

    public event Action? OnEndChase;

    private bool InChase => countdown is not null;

    public void Initialize(IReadOnlyList<SceneObject> enemiesAIs, CancellationToken cancellationToken = default)
    {
        // Each level hands over the same enemies again.
        stopWatching?.Invoke();
        stopWatching = null;
        enemiesSeeTarget.Clear();
        foreach (var enemy in enemiesAIs.Where(enemy => enemy.Get<PlayChaseMusicAbility>() is not null))
            Watch(enemy);
    }

    public void StopChase()
    {
        EndCountdown();
        OnEndChase?.Invoke();
    }

    protected override void OnDestroy()
    {
        EndCountdown();
        stopWatching?.Invoke();
    }

    private void Watch(SceneObject enemy)
    {
        var sight = enemy.Get<IEnemySeeTarget>();
        // An enemy without ITrappable gets no electrocution hook, even if it has IElectrocutable.
        var shockable = enemy.Get<ITrappable>() is null ? null : enemy.Get<IElectrocutable>();
        var hittable = enemy.Get<IHittableByItem>();
        if (sight is not null)
            enemiesSeeTarget.Add(sight);

        sight?.OnTargetSeen += OnTargetSeen;
        shockable?.OnElectrocuted += OnElectrocuted;
        hittable?.OnGetHitByItem += StopChase;

        // This outlasts the scenes, and must not keep their enemies alive.
        Action unsubscribe = () =>
        {
            sight?.OnTargetSeen -= OnTargetSeen;
            shockable?.OnElectrocuted -= OnElectrocuted;
            hittable?.OnGetHitByItem -= StopChase;
        };
        stopWatching += unsubscribe;
        // Once the enemy is gone, its closure leaves the chain, so nothing here holds the enemy
        // through it.
        enemy.Require<PlayChaseMusicAbility>().WhenDestroyed(() => stopWatching -= unsubscribe);
    }

    private void OnElectrocuted(float seconds) => StopChase();

    private void OnTargetSeen()
    {
        if (!IsSeerInView())
            return;

        // A running loop picks up the refill: set to 10 in the middle of a wait, it drops to 9
        // when that wait ends, so the chase lasts between 9 and 10 seconds more.
        currentChaseTimeLeft = neededTimeToEndChase;
        if (!InChase)
            Chase().Forget();
    }

    /// <summary>
    /// Any watched enemy that sees the target will do, not just the one that raised the event. The
    /// angle has no side: with a maximum of 80, an enemy 60 degrees to the left or right passes and
    /// one at 100 fails.
    /// </summary>
    private bool IsSeerInView()
    {
        var eye = player.PlayerCamera.Transform;
        foreach (var sight in enemiesSeeTarget)
        {
            var angle = Vector3.Angle(eye.Forward, sight.OriginPoint.Position - eye.Position);
            if (sight.SeeTarget && angle >= minAngle && angle <= maxAngle)
                return true;
        }

        return false;
    }

    private async Task Chase()
    {
        countdown = new CancellationTokenSource();
        // Taken before the event is raised, because a handler that calls StopChase sets the field
        // to null.
        var stopped = countdown.Token;
        audioProvider.PlaySound("TenseHit");
        OnStartChase?.Invoke();
        for (; currentChaseTimeLeft > 0; currentChaseTimeLeft--)
            await timeAdapter.Delay(1000, stopped);

        StopChase();
    }

    private void EndCountdown()
    {
        countdown?.Cancel();
        countdown?.Dispose();
        countdown = null;
    }
}
