using Quorvane.Game.Interaction;
using Quorvane.Game.Items;
using Quorvane.Game.Player;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>
/// Solves an item by putting it in the player's hand: the first of its pool, wherever that is, unless that one has
/// been used up or taken out of play, when a spare is handed over instead.
/// </summary>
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

    public virtual IGrabbable? GetItem() => UsableFromPool(itemsFacade, Name);

    /// <summary>
    /// The pool's first copy, or a spare when that one was consumed or switched off: what lands in the hand must be
    /// usable there.
    /// </summary>
    protected static IGrabbable? UsableFromPool(IItemsFacade? facade, string itemName)
    {
        var item = facade?.GetGameplayItem(itemName, activated: true, includeActive: true);
        if (item is { IsActive: false } || item?.Get<IConsumable>() is { Consumed: true })
            item = facade?.GetGameplayItem(itemName, activated: true, includeActive: false);

        if (item is not null)
            MakeUsable(item);

        return item?.Get<IGrabbable>();
    }

    /// <summary>Clears what a use left on an item, which a cheat hands over as new.</summary>
    protected static void MakeUsable(SceneObject item)
    {
        item.Get<IConsumable>()?.Consumed = false;
        item.Get<IInteractable>()?.Enabled = true;
    }
}
