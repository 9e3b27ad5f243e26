/*
 * Takes the selected item and the one in hand to the crafter on a click, then shows the result
 * where the selected item lay and has the grabber take it. Without a selected item that can be
 * grabbed, nothing happens.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Views;

/// <summary>Combines the held item with the selected one, and puts the result into the player's hand.</summary>
public sealed class ActionButtonCraftResponse : ActionButtonResponse
{
    private IPlayer player = null!;

    [Inject]
    public void Inject(IPlayer player) => this.player = player;

    public override void OnClickButton()
    {
        var (itemsSelector, itemsCrafter, itemsGrabber) =
            (player.ItemsSelector, player.ItemsCrafter, player.ItemsGrabber);
        if (itemsSelector.ItemSelected?.Grabbable is not { } selected)
            return;

        var position = selected.ItemTransform.Position;
        var result = itemsCrafter.OnCraft(itemsGrabber.CurrentItem, selected);
        // No result, or one that is the very item on this object, ends the click with nothing
        // moved or grabbed here.
        if (result is null || result == Owner.Get<IGrabbable>())
            return;

        result.ItemTransform.Position = position;
        result.ItemTransform.Owner.SetActive(true);
        itemsGrabber.GrabItem(result).Forget();
        result.ItemTransform.Owner.Get<Crafteable>()?.OnCraftItem();
    }
}
