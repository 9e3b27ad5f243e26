using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Swaps to the wanted character through the interaction that does so, unless it is already in play.</summary>
public class SwapPlayerOnCheat : Component, IOnCheat
{
    public int swapToPlayerID;
    [Required] public PlayerSwapper playerSwapper = null!;
    [Required] public Interactable swapInteractable = null!;

    public event Action? OnCheatSwap;

    public async Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (playerSwapper.CurrentPlayerID == swapToPlayerID || !swapInteractable.Owner.IsActiveInHierarchy
            || !swapInteractable.Enabled)
            return;

        await swapInteractable.InteractWithoutCondition(cancellationToken);
        OnCheatSwap?.Invoke();
    }
}
