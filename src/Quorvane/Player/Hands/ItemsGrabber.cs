/*
 * Moves one item at a time into and out of the hand. GrabItem and the DropItem with a token play
 * an animation and let the animator's events make the change, while the other DropItem,
 * OnConsumeItem and the end of a game act at once. A take sets CarryingItem and CurrentItem
 * together, and CommonDrop clears them together, so the item must be thrown before that. The
 * grabbing and dropping flags turn away animated calls that overlap a running animation.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;
using Quorvane.Utils;

namespace Quorvane.Game.Player;

/// <summary>Takes items into the hand and lets them go, at the moments that its arm animator names.</summary>
public sealed class ItemsGrabber : Component, IItemsGrabber
{
    /// <summary>Items leave the hand here, pushed along its forward direction.</summary>
    [Required] public Transform dropItemOriginTransform = null!;

    [Required] public ItemsGrabberAbstractAnimator itemsGrabberAnimator = null!;
    [Required] public WeaponsRecharger weaponRecharger = null!;

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    private bool grabbing;
    private bool dropping;

    public event Action<IGrabbable>? OnItemGrabbed;

    public event Action? OnItemDropped;

    public bool CarryingItem { get; private set; }

    public IGrabbable? CurrentItem { get; set; }

    public bool CanGrab { get; set; } = true;

    /// <summary>
    /// CurrentItem can be set from outside, so it counts as held only while CarryingItem is true.
    /// </summary>
    private IGrabbable? Held => CarryingItem ? CurrentItem : null;

    public async Task GrabItem(IGrabbable itemGrabbable, CancellationToken cancellationToken = default)
    {
        if (!CanGrab || grabbing || dropping)
            return;

        // Must come before grabbing is set: DropItem returns at once while that flag is up, and
        // the old item would stay in the hand.
        await DropItem(cancellationToken);

        // Each of these handlers serves one animation, and is let go in its finally.
        itemsGrabberAnimator.OnItemToHand += Take;
        grabbing = true;
        try
        {
            await itemsGrabberAnimator.DoGrabAnimation(itemGrabbable, cancellationToken);
        }
        finally
        {
            grabbing = false;
            itemsGrabberAnimator.OnItemToHand -= Take;
        }

        void Take() => ItemGrabbedInAnimation(itemGrabbable);
    }

    public async Task DropItem(CancellationToken cancellationToken)
    {
        if (dropping || grabbing || Held is null)
            return;

        // Release can run twice, from the animator's event and from the finally block; this lets
        // only the first run throw the item.
        var released = false;
        itemsGrabberAnimator.OnDropItem += Release;
        OnItemDropped?.Invoke();
        dropping = true;
        try
        {
            await itemsGrabberAnimator.DoDropAnimation(cancellationToken);
        }
        finally
        {
            // An animation that ends before its event must not leave the item stuck to the hand.
            Release();
            dropping = false;
            CommonDrop();
            itemsGrabberAnimator.OnDropItem -= Release;
        }

        void Release()
        {
            if (!released)
                DropCurrentItem();

            released = true;
        }
    }

    public Task DropItem()
    {
        // A running take doesn't block this, but until the item reaches the hand Held is null and
        // nothing happens.
        if (!dropping && Held is not null)
        {
            OnItemDropped?.Invoke();
            itemsGrabberAnimator.DoIdle();
            DropCurrentItem();
            CommonDrop();
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// Called by the held item's own OnConsume, which ItemGrabbedInAnimation subscribes to.
    /// </summary>
    public void OnConsumeItem()
    {
        if (Held is { } item)
        {
            itemsGrabberAnimator.DoIdle();
            Throw(item);
            item.ItemTransform.Owner.SetActive(false);
            CommonDrop();
        }

        OnItemDropped?.Invoke();
    }

    protected override void OnStart()
    {
        Listen(() => gameRestarter.OnEndGame += EmptyHand, () => gameRestarter.OnEndGame -= EmptyHand);
    }

    private void ItemGrabbedInAnimation(IGrabbable item)
    {
        var itemObject = item.ItemTransform.Owner;
        (CarryingItem, CurrentItem) = (true, item);
        // Heard while the item is held; a drop lets it go.
        itemObject.Get<IConsumable>()?.OnConsume += OnConsumeItem;
        if (itemObject.Get<IShootable>() is { } weapon)
            weaponRecharger.CurrentWeapon = weapon;

        audioProvider.PlaySound("GrabItemDefault");
        LayerUtils.ChangeLayers(itemObject, Layers.CameraOverlayItems);
        OnItemGrabbed?.Invoke(item);
    }

    private void DropCurrentItem()
    {
        if (CurrentItem is not { } item)
            return;

        LayerUtils.ChangeLayers(item.ItemTransform.Owner, Layers.Items);
        Throw(item);
    }

    private void Throw(IGrabbable item) => item.Drop(dropItemOriginTransform, dropItemOriginTransform.Forward);

    private void CommonDrop()
    {
        // The handler is removed through CurrentItem, so this has to precede the clearing of the
        // fields.
        CurrentItem?.ItemTransform.Owner.Get<IConsumable>()?.OnConsume -= OnConsumeItem;
        (CarryingItem, CurrentItem) = (false, null);
    }

    /// <summary>
    /// Forgets the item at the end of a game without throwing it or raising OnItemDropped.
    /// </summary>
    private void EmptyHand()
    {
        if (Held is null)
            return;

        itemsGrabberAnimator.DoIdle();
        CommonDrop();
    }
}
