using Quorvane.Game.Zones;

namespace Quorvane.Game.Noise;

public enum NoiseIntensity
{
    Silence,
    Weak,
    Medium,
    Strong,
    Alarm,
}

/// <summary>Adds up the noises of a level, and reports each one that comes while their sum is loud enough.</summary>
public interface INoiseManager
{
    event Action<Vector3, Location, NoiseIntensity>? OnNoise;

    /// <summary>While set, every noise is ignored.</summary>
    bool SilentMode { get; set; }

    /// <summary>A <paramref name="value"/> other than 0 is added in place of the intensity's own amount.</summary>
    void AddNoise(Vector3 position, NoiseIntensity intensity, float value = 0);

    void SetToSilence();
}
