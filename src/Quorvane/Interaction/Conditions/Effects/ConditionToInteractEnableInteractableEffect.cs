/*
 * Sets the flag during the feedback call itself, and nothing here clears it again.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Enables another interactable.</summary>
public sealed class ConditionToInteractEnableInteractableEffect : InstantConditionEffect
{
    [Required] public Interactable interactable = null!;

    protected override void Apply() => interactable.Enabled = true;
}
