using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Runs an interaction's responses, whatever its conditions say.</summary>
public class InteractInteractableOnCheat : Component, IOnCheat
{
    public Interactable interactable = null!;

    public async Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (interactable.Owner.IsActiveInHierarchy && interactable.Enabled)
            await interactable.InteractWithoutCondition();
    }
}
