/*
 * Starts the clip and returns a delay of the clip's own length, so the task ends by the clock and
 * not by watching the player component.
 */
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>Plays a clip to its end at each hit.</summary>
public sealed class AnimationOnHitInteractable : Component, IHitInteractableConsequence
{
    [Required] public ClipPlayer animation = null!;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public Task OnHitInteractable(CancellationToken cancellationToken)
    {
        animation.Play();
        return timeAdapter.Delay(TimeSpan.FromSeconds(animation.clip.Length), cancellationToken);
    }
}
