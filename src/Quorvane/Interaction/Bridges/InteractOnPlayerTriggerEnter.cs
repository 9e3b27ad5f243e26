using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Uses an interactable when the player walks in.</summary>
public sealed class InteractOnPlayerTriggerEnter : PlayerTrigger
{
    public Interactable? interactable;

    protected override void OnPlayerEnter(IPlayer player) => interactable?.Interact().Forget();
}
