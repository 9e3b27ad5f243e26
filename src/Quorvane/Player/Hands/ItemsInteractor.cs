/*
 * Keeps what the player aims at in interactable and grabbable, and turns presses of the two
 * controls into calls on the target and the hand. The selector's events fill and clear both
 * fields; Interact copies them, asks the target first, and grabs only if it agrees and there is
 * something to grab. While grabbing or dropping is set, new selections are ignored, and so is a
 * further press of the same control. OnStart has to run before any of this, since it finds the
 * selector and the hand and attaches the handlers.
 */
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>Joins the interact and drop controls to the selector and the hand, which are on its object.</summary>
public sealed class ItemsInteractor : Component
{
    public Sprite? interactionDefaultIcon;

    /// <summary>
    /// Whether aiming at something shows its name and the interact control. Nothing else shows that one.
    /// </summary>
    public bool showItemInfoView;

    private IGameInputControllerManager gameInputControllerManager = null!;
    private IItemsSelector itemsSelector = null!;
    private IItemsGrabber itemsGrabber = null!;
    private IInteractable? interactable;
    private IGrabbable? grabbable;
    private bool grabbing;
    private bool dropping;

    private IGameInputController Scheme => gameInputControllerManager.GameInputController;

    [Inject]
    public void Inject(IGameInputControllerManager manager) => gameInputControllerManager = manager;

    protected override void OnStart()
    {
        (itemsSelector, itemsGrabber) = (Owner.Require<IItemsSelector>(), Owner.Require<IItemsGrabber>());
        Listen(
            () => itemsSelector.OnItemSelected += OnItemSelected,
            () => itemsSelector.OnItemSelected -= OnItemSelected);
        Listen(
            () => itemsSelector.OnItemUnselected += OnItemUnselected,
            () => itemsSelector.OnItemUnselected -= OnItemUnselected);
        Listen(() => itemsGrabber.OnItemGrabbed += OnItemGrabbed, () => itemsGrabber.OnItemGrabbed -= OnItemGrabbed);
        Listen(() => itemsGrabber.OnItemDropped += OnItemDropped, () => itemsGrabber.OnItemDropped -= OnItemDropped);
        Listen(
            () => gameInputControllerManager.OnInteractActionBegin += OnInputInteractActionBegin,
            () => gameInputControllerManager.OnInteractActionBegin -= OnInputInteractActionBegin);
        Listen(
            () => gameInputControllerManager.OnDropItemActionBegin += OnInputDropItemActionBegin,
            () => gameInputControllerManager.OnDropItemActionBegin -= OnInputDropItemActionBegin);
    }

    private void OnItemSelected()
    {
        // ItemsSelector raises its event on every successful SelectItem, even for the same thing,
        // so a selection skipped during a grab or drop is taken up on a later frame if it is still
        // aimed at.
        if (grabbing || dropping || itemsSelector.ItemSelected is not { } selection)
            return;

        interactable = selection.Interactable;
        // A held item that cannot be dropped keeps another grabbable from being offered. When
        // CurrentItem is null the pattern does not match, and the offer goes on.
        if (interactable is null || (selection.Grabbable is not null && itemsGrabber.CurrentItem is { CanDrop: false }))
            return;

        if (showItemInfoView)
            Offer(selection).Forget();
        else
            grabbable = selection.Grabbable;
    }

    private async Task Offer(ISelectable selection)
    {
        await gameInputControllerManager.ShowItemInfoView(selection.LocalizedName);
        // The aim can move on during the wait. Without this check a late offer would store and
        // show a control for something no longer selected.
        if (itemsSelector.ItemSelected != selection)
            return;

        grabbable = selection.Grabbable;
        Scheme.InteractInputView?.ChangeIcon(selection.InteractIcon ?? interactionDefaultIcon);
        await gameInputControllerManager.ShowInteractionControlsView();
    }

    private void OnItemUnselected()
    {
        (interactable, grabbable) = (null, null);
        if (!showItemInfoView)
            return;

        gameInputControllerManager.HideInteractionControlsView().Forget();
        gameInputControllerManager.HideItemInfoView().Forget();
    }

    private void OnItemGrabbed(IGrabbable item)
    {
        if (item.CanDrop)
            Scheme.DropItemInputView.ShowIfPresent().Forget();
    }

    private void OnItemDropped()
    {
        Scheme.DropItemInputView.HideIfPresent().Forget();
        // This comes back through OnItemUnselected, which clears both fields; a target still in
        // view is selected afresh by a later raycast.
        itemsSelector.UnselectItem();
    }

    private void OnInputInteractActionBegin()
    {
        if (!grabbing)
            Interact().Forget();
    }

    private void OnInputDropItemActionBegin()
    {
        if (!dropping)
            Drop().Forget();
    }

    private async Task Interact()
    {
        // Noted before the first wait: a control that picks by screen point unselects as soon as this returns.
        var (target, item) = (interactable, grabbable);
        if (showItemInfoView)
        {
            await gameInputControllerManager.HideInteractionControlsView();
            gameInputControllerManager.HideItemInfoView().Forget();
        }

        // The item is checked last, so a target that can only be interacted with still reacts. A
        // target that answers false ends the press without a grab.
        if (target is null || !await target.Interact() || item is null)
            return;

        grabbing = true;
        try
        {
            await itemsGrabber.GrabItem(item);
        }
        finally
        {
            // Reset in finally, because a grab that is cancelled or throws would otherwise leave
            // selections and the interact control blocked.
            grabbing = false;
        }
    }

    private async Task Drop()
    {
        dropping = true;
        try
        {
            // Nothing cancels a drop from here, so dropping stays set until the hand's own task
            // ends, whether it succeeds or fails.
            await itemsGrabber.DropItem(CancellationToken.None);
        }
        finally
        {
            dropping = false;
        }
    }
}
