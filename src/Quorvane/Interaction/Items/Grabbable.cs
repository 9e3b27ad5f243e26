/*
 * Moves an item between the world and the hand. ItemToHand parents it to the hand, switches its
 * physics off and then hides it at the grab pose or flies it there; Drop shows it again, frees it,
 * switches physics back and pushes it away. Both end by raising their event and then calling the
 * matching responses on the owner, which can be a different object from the one carried.
 */
using Quorvane.Data;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IGrabbable"/>
public sealed class Grabbable : Component, IGrabbable
{
    private const float ReleaseDepth = 0.05f;

    public ItemDataAsset? itemAsset;

    /// <summary>Left out, it is this object.</summary>
    public Transform? itemTransform;

    /// <summary>Left out, it is the item's child "GrabTransform".</summary>
    public Transform? offsetOnGrab;

    /// <summary>The impulse that a drop gives.</summary>
    public float dropForce = 2;

    public bool canDrop = true;
    public ClipOverrides? itemAnimator;

    /// <summary>Seconds of the flight into the hand.</summary>
    public float itemToHandTime = 0.25f;

    public event Action? OnGrab;

    public event Action? OnDrop;

    public IItemData? ItemData => itemAsset;

    public string? ItemIdentifier => itemAsset?.Name;

    public Transform ItemTransform
    {
        get => itemTransform ?? Transform;
        set => itemTransform = value;
    }

    public Transform? OffsetOnGrab
    {
        // The child is looked up on first need and then kept. A failed search stores null, so the
        // next read searches again.
        get => offsetOnGrab ??= Item.Child("GrabTransform")?.Transform;
        set => offsetOnGrab = value;
    }

    public ClipOverrides? ItemAnimator
    {
        get => itemAnimator;
        set => itemAnimator = value;
    }

    public bool CanDrop => canDrop;

    private SceneObject Item => ItemTransform.Owner;

    public bool CanGrab() => true;

    public async Task ItemToHand(
        Transform handTransform, bool inactiveOnGrab, CancellationToken cancellationToken = default)
    {
        // Parented first, because the pose is applied as a local position and rotation, which
        // count from the hand.
        Item.SetParent(handTransform.Owner);
        SetHeld(true);

        // Without a pose the item is still taken, as it lies: the hand has it by now.
        if (OffsetOnGrab is not { } pose)
            Log.Error("Grab Transform no existe...");
        else if (inactiveOnGrab)
            PlaceHidden(pose);
        else
            await FlyTo(pose).DOAsync(cancellationToken);

        OnGrab?.Invoke();
        Owner.GetAll<IOnGrab>().ForEach(static response => response.DoOnGrab());
    }

    public void Drop(Transform releasePosition, Vector3 dropDirection)
    {
        // The item may still be flying to the hand, and a tween left running would go on moving it
        // after the release.
        ItemTransform.KillTweens();
        Item.SetActive(true);
        Item.SetParent(null);
        SetHeld(false);
        // Only an item with a body is moved to the release point and pushed. With dropForce at 2,
        // a direction of length 1 gives an impulse of 2.
        if (Item.Get<RigidBody>() is { } body)
        {
            ItemTransform.Position = releasePosition.Position - releasePosition.Up * ReleaseDepth;
            body.AddForce(dropDirection * dropForce, ForceMode.Impulse);
        }

        OnDrop?.Invoke();
        Owner.GetAll<IOnDrop>().ForEach(static response => response.DoOnDrop());
    }

    public void Hide() => Owner.GetAll<IOnGrab>().ForEach(static response => response.DoOnHide());

    public void Show() => Owner.GetAll<IOnGrab>().ForEach(static response => response.DoOnShow());

    private void PlaceHidden(Transform pose)
    {
        (ItemTransform.LocalPosition, ItemTransform.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
        Item.SetActive(false);
    }

    private Sequence FlyTo(Transform pose) => Tweens.Sequence(ItemTransform)
        .Append(ItemTransform.TweenLocalPosition(pose.LocalPosition, itemToHandTime))
        .Join(ItemTransform.TweenLocalRotation(pose.LocalRotation, itemToHandTime));

    /// <summary>
    /// Kinematic keeps forces from moving a held item, and triggers pass through things instead of
    /// bumping into them. The body and collider on the item are optional, but the owner must have a
    /// selectable, whose colliders are switched too.
    /// </summary>
    private void SetHeld(bool held)
    {
        Item.Get<RigidBody>()?.IsKinematic = held;
        Item.Get<Collider>()?.IsTrigger = held;
        foreach (var collider in Owner.Require<ISelectable>().Collider)
            collider.IsTrigger = held;
    }
}
