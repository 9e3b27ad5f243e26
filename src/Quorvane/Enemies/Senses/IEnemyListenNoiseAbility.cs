using Quorvane.Game.Zones;

namespace Quorvane.Game.IA;

/// <summary>An enemy's ears. The events carry where the noise was made.</summary>
public interface IEnemyListenNoiseAbility : IAbility, INoiseListener
{
    event Action<Vector3, Location>? OnHearNoise;

    event Action<Vector3, Location>? OnHearAlarm;

    /// <summary>Noises this near, or nearer, are not heard.</summary>
    float MinDistanceToHear { get; set; }

    float MaxDistanceToHear { get; set; }
}
