/*
 * Starts the sound at this object's transform and returns a completed task, so the next
 * consequence of the hit doesn't wait for it to end.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Game.Interaction;

/// <summary>Plays a sound at each hit.</summary>
public sealed class PlaySoundOnHitInteractable : Component, IHitInteractableConsequence
{
    [Sound] public string soundName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    public Task OnHitInteractable(CancellationToken cancellationToken)
    {
        audioProvider.Play3DSoundAtTransform(soundName, Transform);
        return Task.CompletedTask;
    }
}
