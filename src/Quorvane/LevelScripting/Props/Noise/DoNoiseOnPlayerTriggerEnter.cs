using Quorvane.Game.Noise;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment.Noise;

/// <summary>
/// Makes a noise at an object each time the player comes in, while that object is shown. Anything of the player's
/// counts, a held item as well as their body.
/// </summary>
public sealed class DoNoiseOnPlayerTriggerEnter : Component, ITriggerEnterListener
{
    public NoiseIntensity noiseIntensity;
    [Required] public SceneObject objectThatDoesNoise = null!;

    [Inject] private INoiseManager noiseManager = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<IPlayer>() is not null && objectThatDoesNoise.IsActiveInHierarchy)
            noiseManager.AddNoise(objectThatDoesNoise.Transform.Position, noiseIntensity);
    }
}
