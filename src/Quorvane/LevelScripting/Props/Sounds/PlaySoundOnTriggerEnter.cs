using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment.Sounds;

/// <summary>Plays a sound where it stands when something of a tag comes in.</summary>
public sealed class PlaySoundOnTriggerEnter : Component, ITriggerEnterListener
{
    [Tag] public string otherTag = "";
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(otherTag))
            audioProvider.Play3DSoundAtTransform(audioName, Transform);
    }
}
