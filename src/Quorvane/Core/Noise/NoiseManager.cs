/*
 * Keeps a running noise level that AddNoise raises and OnFrame lowers. A noise is reported through
 * OnNoise, with its location, if the level has reached the threshold once its amount is added.
 * After enough quiet the level and the remembered waiting time are cleared, and frame updates idle
 * until the next noise.
 */
using Quorvane.Game.Zones;

namespace Quorvane.Game.Noise;

public sealed class NoiseManager : Component, INoiseManager
{
    private const float DecayPerSecond = 0.5f;

    /// <summary>The level from which noises are reported. A strong noise adds all of it, a weak one a tenth.</summary>
    public float noiseThreshold = 10;

    /// <summary>Seconds of quiet, for each step of the loudest intensity, after which the level is cleared.</summary>
    public float secondsToEraseNoiseLevel = 15;

    [Inject] private ILocationsManager locationsManager = null!;

    private float noiseCurrentLevel;
    private float currentSecondsToEraseNoiseLevel;
    private float secondsFromLastNoise;
    private bool eraseNoise;

    public event Action<Vector3, Location, NoiseIntensity>? OnNoise;

    public bool SilentMode { get; set; }

    private bool IsLoudEnough => noiseCurrentLevel >= noiseThreshold;

    public void AddNoise(Vector3 position, NoiseIntensity intensity, float value = 0)
    {
        // Amounts between 0 and 1 are dropped while the level is already loud, so they neither
        // raise it, nor report, nor restart the quiet period.
        if (SilentMode || intensity == NoiseIntensity.Silence || (value is > 0 and < 1 && IsLoudEnough))
            return;

        // With a threshold of 10, weak adds 1, medium 5, strong and alarm 10. Two medium noises at
        // once reach 10 and the second is reported; a second apart they reach only 9.5, because of
        // the decay.
        var step = intensity switch
        {
            NoiseIntensity.Weak => noiseThreshold / 10,
            NoiseIntensity.Medium => noiseThreshold / 2,
            _ => noiseThreshold,
        };
        noiseCurrentLevel += value != 0 ? value : step;
        // Keeps the longest wait so far: at 15 seconds a step, medium asks for 30 and alarm for
        // 60, and a weak noise after an alarm still waits 60.
        currentSecondsToEraseNoiseLevel =
            MathF.Max(currentSecondsToEraseNoiseLevel, secondsToEraseNoiseLevel * (int)intensity);
        secondsFromLastNoise = 0;
        eraseNoise = true;

        if (step != 0 && IsLoudEnough)
            OnNoise?.Invoke(position, locationsManager.GetLocationFromPosition(position), intensity);
    }

    /// <summary>
    /// Leaves eraseNoise set; with the wait at 0, the next frame meets the erase condition and
    /// turns it off.
    /// </summary>
    public void SetToSilence() => (noiseCurrentLevel, currentSecondsToEraseNoiseLevel) = (0, 0);

    protected override void OnFrame()
    {
        if (!eraseNoise)
            return;

        noiseCurrentLevel = MathF.Max(0, noiseCurrentLevel - DecayPerSecond * Clock.DeltaTime);
        secondsFromLastNoise += Clock.DeltaTime;
        if (secondsFromLastNoise >= currentSecondsToEraseNoiseLevel)
        {
            SetToSilence();
            eraseNoise = false;
        }
    }
}
