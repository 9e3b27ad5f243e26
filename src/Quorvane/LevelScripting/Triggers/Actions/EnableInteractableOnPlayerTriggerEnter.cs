using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>Lets an object be used once the player has walked in.</summary>
public sealed class EnableInteractableOnPlayerTriggerEnter : PlayerTrigger
{
    [Required] public Interactable interactable = null!;

    protected override void OnPlayerEnter(IPlayer player) => interactable.Enabled = true;
}
