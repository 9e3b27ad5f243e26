using Quorvane.Data;
using Quorvane.Game.Items;

namespace Quorvane.Game.Interaction;

/// <summary>Gives an item from the pools.</summary>
public sealed class AppearItemAssetSource : AppearItemSource
{
    [Required] public ItemDataAsset appearItemAsset = null!;

    /// <summary>Gives the copy that is in play, rather than a hidden spare.</summary>
    public bool alreadyInScene;

    [Inject] private IItemsFacade itemsFacade = null!;

    public override SceneObject? GetItem() =>
        itemsFacade.GetGameplayItem(appearItemAsset.Name, activated: alreadyInScene, includeActive: alreadyInScene);
}
