using Quorvane.Game.Noise;

namespace Quorvane.Game.Interaction;

/// <summary>Makes a noise that enemies may hear, with no sound for the player.</summary>
public sealed class NoiseOnInteract : Component, IOnInteract
{
    public NoiseIntensity noiseIntensity;

    [Inject] private INoiseManager noiseManager = null!;

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        noiseManager.AddNoise(Transform.Position, noiseIntensity);
        return Task.CompletedTask;
    }
}
