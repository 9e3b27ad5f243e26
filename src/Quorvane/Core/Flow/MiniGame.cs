/*
 * Wraps a derived mini-game so that the item in the player's hand is out of the way while it runs.
 * PlayGameSequence takes and hides the item, awaits PlayMinigameSequence, and gives the item back
 * before it returns the outcome. The field itemGrabbable carries the item between those steps and
 * stays null when the hands were empty.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game;

/// <summary>
/// A game within the game, for which the player's hands must be free: it puts their item away meanwhile.
/// </summary>
public abstract class MiniGame : Component, IMiniGame
{
    [Inject] private IPlayer player = null!;

    private IGrabbable? itemGrabbable;

    public virtual async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        CheckPlayerCarryingItem();
        var outcome = await PlayMinigameSequence(cancellationToken);
        await RecoverItem(cancellationToken);
        return outcome;
    }

    protected abstract Task<bool> PlayMinigameSequence(CancellationToken cancellationToken);

    private void CheckPlayerCarryingItem()
    {
        if (player.ItemsGrabber is not { CarryingItem: true, CurrentItem: { } item } grabber)
            return;

        itemGrabbable = item;
        // The drop isn't awaited, so the item is already hidden when the mini-game starts.
        grabber.DropItem().Forget();
        item.ItemTransform.Owner.SetActive(false);
    }

    private async Task RecoverItem(CancellationToken cancellationToken)
    {
        if (itemGrabbable is null)
            return;

        itemGrabbable.ItemTransform.Owner.SetActive(true);
        await player.ItemsGrabber.GrabItem(itemGrabbable, cancellationToken);
        // Cleared so that a later run begun with empty hands doesn't hand this item back.
        itemGrabbable = null;
    }
}
