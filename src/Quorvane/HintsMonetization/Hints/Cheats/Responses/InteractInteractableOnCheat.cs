using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Runs an interaction's responses, whatever its conditions say.</summary>
public class InteractInteractableOnCheat : Component, IOnCheat
{
    [Required] public Interactable interactable = null!;

    /// <summary>The interaction runs to its end, as one that the player began would.</summary>
    public async Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (interactable.Owner.IsActiveInHierarchy && interactable.Enabled)
            await interactable.InteractWithoutCondition(CancellationToken.None);
    }
}
