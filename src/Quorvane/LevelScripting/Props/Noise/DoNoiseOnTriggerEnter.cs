using Quorvane.Game.Noise;

namespace Quorvane.Game.Environment.Noise;

/// <summary>
/// Makes a noise at an object, its own by default, when anything comes in, while that object is shown. With "once",
/// only the first entry counts, even if the object was hidden then.
/// </summary>
public sealed class DoNoiseOnTriggerEnter : Component, ITriggerEnterListener
{
    public NoiseIntensity noiseIntensity;
    public SceneObject? objectThatDoesNoise;
    public bool doOnce;

    [Inject] private INoiseManager noiseManager = null!;

    private bool done;

    public void OnTriggerEnter(Collider other)
    {
        if (done)
            return;

        done = doOnce;
        objectThatDoesNoise ??= Owner;
        if (objectThatDoesNoise.IsActiveInHierarchy)
            noiseManager.AddNoise(objectThatDoesNoise.Transform.Position, noiseIntensity);
    }
}
