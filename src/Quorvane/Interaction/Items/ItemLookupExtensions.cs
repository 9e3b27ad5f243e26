using Quorvane.Data;
using Quorvane.Game.Items;
using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

public static class ItemLookupExtensions
{
    extension(IPlayer player)
    {
        /// <summary>The object in the player's hand.</summary>
        public SceneObject? HeldItem => player.ItemsGrabber.CurrentItem?.ItemTransform.Owner;
    }

    extension(IItemsFacade itemsFacade)
    {
        /// <summary>The copy of an item that is in play, rather than a spare. Asking doesn't show or hide it.</summary>
        public SceneObject? ItemInPlay(ItemDataAsset asset) =>
            itemsFacade.GetGameplayItem(asset.Name, activated: false, includeActive: true);
    }
}
