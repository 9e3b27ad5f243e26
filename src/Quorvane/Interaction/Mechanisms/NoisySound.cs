using Quorvane.Game.Audio;
using Quorvane.Game.Noise;

namespace Quorvane.Game.Interaction;

/// <summary>A sound that enemies may hear too. Each kind says when it is played.</summary>
public abstract class NoisySound : Component
{
    [Sound] public string audioName = "";
    public NoiseIntensity noiseIntensity;

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private INoiseManager noiseManager = null!;

    protected void Play() => PlayAt(Transform);

    /// <summary>Both the sound and the noise come from there.</summary>
    protected void PlayAt(Transform place)
    {
        audioProvider.Play3DSoundAtTransform(audioName, place);
        noiseManager.AddNoise(place.Position, noiseIntensity);
    }

    /// <summary>The sound comes from the point; the noise, as ever, from this object.</summary>
    protected void PlayAt(Vector3 point)
    {
        audioProvider.Play3DSoundAtPosition(audioName, point);
        MakeNoise();
    }

    private void MakeNoise() => noiseManager.AddNoise(Transform.Position, noiseIntensity);
}
