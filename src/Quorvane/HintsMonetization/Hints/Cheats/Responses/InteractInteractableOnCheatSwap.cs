using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Runs an interaction once the cheat has swapped the character, as the swap on its object reports.</summary>
public class InteractInteractableOnCheatSwap : Component
{
    [Required] public Interactable interactable = null!;

    protected override void OnStart() =>
        ListenTo<SwapPlayerOnCheat>(swap => swap.OnCheatSwap += Interact, swap => swap.OnCheatSwap -= Interact);

    private void Interact()
    {
        if (interactable.Owner.IsActiveInHierarchy && interactable.Enabled)
            interactable.InteractWithoutCondition().Forget();
    }
}
