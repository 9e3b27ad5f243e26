/*
 * Disables an interactable when the cheat runs, but only while its object is active in the
 * hierarchy; otherwise Enabled keeps its value.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

public class DisableInteractableOnCheat : Component, IOnCheat
{
    [Required] public Interactable interactable = null!;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (interactable.Owner.IsActiveInHierarchy)
            interactable.Enabled = false;

        return Task.CompletedTask;
    }
}
