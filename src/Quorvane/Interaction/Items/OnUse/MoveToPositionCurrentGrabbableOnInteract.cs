/*
 * Drops the held item, parents it to the target, then tweens position and rotation side by side in
 * world space.
 */
using Quorvane.Game.Player;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Interaction;

/// <summary>Takes the held item from the hand and glides it onto a spot.</summary>
public sealed class MoveToPositionCurrentGrabbableOnInteract : OnInteract
{
    [Required] public Transform moveToTransform = null!;

    /// <summary>Seconds.</summary>
    public float moveTime = 0.5f;

    /// <summary>Seconds.</summary>
    public float rotateTime = 0.3f;

    /// <summary>The item cannot be taken again.</summary>
    public bool disableGrabbable = true;

    [Inject] private IPlayer player = null!;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        // The item is kept in a local because the steps below still need it after the hand has let
        // go.
        if (player.HeldItem is not { } item)
            return;

        await player.ItemsGrabber.DropItem(cancellationToken);
        if (disableGrabbable)
            item.Require<IInteractable>().Enabled = false;

        item.Get<GrabbableFailCheckableEventOnInteractWith>()?.FailEvent();
        item.SetParent(moveToTransform.Owner);
        // A kinematic body is not moved by gravity or pushes, which would otherwise fight the
        // tween.
        item.Get<RigidBody>()?.IsKinematic = true;
        // The target's pose is read once, as the tweens are built, so they do not follow a target
        // that moves later.
        await Tweens.Sequence(item.Transform)
            .Append(item.Transform.TweenPosition(moveToTransform.Position, moveTime))
            .Join(item.Transform.TweenRotation(moveToTransform.Rotation, rotateTime))
            .DOAsync(cancellationToken);
    }
}
