using Quorvane.Game.Interaction;
using Quorvane.Game.Items;
using Quorvane.Game.Player;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Solves an item by putting it in the player's hand: the first of its pool, wherever that is.</summary>
public class CheatItem : CheatElement, ICheatItem
{
    [Required] public CheatItemPositionProvider positionProvider = null!;
    [Required] public ItemDataAsset grabbableItemDataAsset = null!;

    [Inject(Optional = true)] protected IItemsFacade? itemsFacade = null;
    [Inject] private IPlayer player = null!;

    public override string Name => grabbableItemDataAsset.Name;

    /// <summary>Where its pooled item lies, which is not brought into play for asking.</summary>
    public override Vector3 ElementPosition =>
        itemsFacade?.GetGameplayItem(Name, activated: false, includeActive: true)?.Get<IGrabbable>() is { } item
            ? positionProvider.GetItemPosition(item)
            : Transform.Position;

    public virtual IGrabbable? GrabbableItem => GetItem();

    public override async Task DoCheat(CancellationToken cancellationToken)
    {
        if (GrabbableItem is not { } item)
            return;

        await DoOnCheatConsequences(cancellationToken);
        await player.ItemsGrabber.GrabItem(item, cancellationToken);
    }

    public virtual IGrabbable? GetItem() =>
        itemsFacade?.GetGameplayItem(Name, activated: true, includeActive: true)?.Get<IGrabbable>();
}
