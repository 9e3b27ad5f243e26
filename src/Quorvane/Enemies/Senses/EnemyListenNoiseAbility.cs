using Quorvane.Game.Noise;
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>
/// Hears a weak noise over a third of its range, a medium one over two thirds and a strong one over all of it.
/// </summary>
public sealed class EnemyListenNoiseAbility : Component, IEnemyListenNoiseAbility
{
    /// <summary>Without ears, nothing is heard.</summary>
    public Transform? earsTransform;

    public float minDistanceToHear = 0.2f;

    /// <summary>Replaced by the enemy's stats at each level start.</summary>
    public float maxDistanceToHear = 15;

    /// <summary>Alarms are heard at any distance; otherwise they are just loud noises.</summary>
    public bool canListenAlarm = true;

    [Inject] private INoiseManager noiseManager = null!;
    [Inject] private IGameRestarter gameRestarter = null!;

    public event Action<Vector3, Location>? OnHearNoise;

    public event Action<Vector3, Location>? OnHearAlarm;

    public float MinDistanceToHear
    {
        get => minDistanceToHear;
        set => minDistanceToHear = value;
    }

    public float MaxDistanceToHear
    {
        get => maxDistanceToHear;
        set => maxDistanceToHear = value;
    }

    public void BeginAbility()
    {
        StopAbility();

        // The ears open and close with the ability, many times in a life.
        noiseManager.OnNoise += Hear;
    }

    public void StopAbility() => noiseManager.OnNoise -= Hear;

    public void ModifyNoiseDistance(float modifier) => maxDistanceToHear += modifier / 100 * maxDistanceToHear;

    protected override void OnStart() =>
        Listen(() => gameRestarter.OnStartLevel += TakeStats, () => gameRestarter.OnStartLevel -= TakeStats);

    protected override void OnDestroy() => StopAbility();

    private void Hear(Vector3 position, Location location, NoiseIntensity intensity)
    {
        if (earsTransform is null)
            return;

        if (intensity == NoiseIntensity.Alarm && canListenAlarm)
            OnHearAlarm?.Invoke(position, location);
        else if (intensity >= FaintestHeardAt(Vector3.Distance(earsTransform.Position, position)))
            OnHearNoise?.Invoke(position, location);
    }

    /// <summary>None out of range, and none on the very edge of a band.</summary>
    private NoiseIntensity? FaintestHeardAt(float distance)
    {
        var (near, middle) = (maxDistanceToHear * (1 / 3f), maxDistanceToHear * (2 / 3f));
        return IsBetween(minDistanceToHear, near) ? NoiseIntensity.Weak
            : IsBetween(near, middle) ? NoiseIntensity.Medium
            : IsBetween(middle, maxDistanceToHear) ? NoiseIntensity.Strong
            : null;

        bool IsBetween(float from, float to) => from < distance && distance < to;
    }

    private void TakeStats()
    {
        if (Owner.Get<IEnemyProperties>()?.CurrentStats is not { } stats)
            return;

        maxDistanceToHear = stats.HearNoiseDistance;
        Log.Info($"MaxDistance to Hear = {maxDistanceToHear}");
    }
}
