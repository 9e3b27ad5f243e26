using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment.Sounds;

/// <summary>Now and then plays a sound when something of a tag comes in, at a spot of its own or where it stands.</summary>
public sealed class PlaySoundWithProbabilityOnTriggerEnter : Component, ITriggerEnterListener
{
    [Tag] public string otherTag = "";
    [Sound] public string audioName = "";
    public Transform? optionalTransformToPlaySound;

    /// <summary>From 0, never, to 1, always.</summary>
    public float probability;

    [Inject] private IAudioProvider audioProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(otherTag) && World.Random.Chance(probability))
            audioProvider.Play3DSoundAtTransform(audioName, optionalTransformToPlaySound ?? Transform);
    }
}
