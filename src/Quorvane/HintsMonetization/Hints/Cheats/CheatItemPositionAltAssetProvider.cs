using Quorvane.Game.Interaction;
using Quorvane.Game.Items;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Points at another item, such as what it is made from, while the item is out of play.</summary>
public class CheatItemPositionAltAssetProvider : CheatItemPositionProvider
{
    [Required] public ItemDataAsset altItemDataAsset = null!;

    [Inject(Optional = true)] private IItemsFacade? itemsFacade = null;

    public override Vector3 GetItemPosition(IGrabbable item)
    {
        if (item.ItemTransform.Owner.IsActiveInHierarchy)
            return item.ItemTransform.Position;

        return itemsFacade?.GetGameplayItem(altItemDataAsset.Name, activated: false, includeActive: true) is { } other
            ? other.Transform.Position
            : item.ItemTransform.Position;
    }
}
