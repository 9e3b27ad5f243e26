/*
 * Looks an item up by name among the gameplay items when the cheat runs, empties the hand if it
 * holds that very object, then deactivates it.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;
using Quorvane.Game.Player;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Takes an item out of play, out of the player's hand first if it is there.</summary>
public class DeleteGrabbableOnCheat : Component, IOnCheat
{
    [Required] public ItemDataAsset itemAsset = null!;

    [Inject(Optional = true)] private IItemsFacade? itemsFacade = null;
    [Inject] private IPlayer player = null!;

    public async Task DoOnCheat(CancellationToken cancellationToken)
    {
        var item = itemsFacade?.GetGameplayItem(itemAsset.Name, activated: true, includeActive: true);
        // An item that is missing, not grabbable or inactive ends here, with nothing dropped.
        if (item?.Get<IGrabbable>() is null || !item.IsActiveInHierarchy)
            return;

        // Awaited, so that the drop is over before the object is switched off.
        if (player.ItemsGrabber.CurrentItem?.ItemTransform.Owner == item)
            await player.ItemsGrabber.DropItem(cancellationToken);

        item.SetActive(false);
    }
}
