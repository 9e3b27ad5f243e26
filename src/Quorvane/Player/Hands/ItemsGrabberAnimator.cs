using Quorvane.Game.Interaction;
using Quorvane.Utils;

namespace Quorvane.Game.Player;

/// <summary>
/// First-person arms with the states "Take", "DropItem" and "None". Events on the clips call <see cref="GrabItem"/>
/// and <see cref="DropItem"/>, so it belongs on the animator's object.
/// </summary>
public sealed class ItemsGrabberAnimator : ItemsGrabberAbstractAnimator
{
    [Required] public Animator animator = null!;

    /// <summary>A take lasts as long as this.</summary>
    [Required] public AnimationClip grabClip = null!;

    [Inject] private ITimeAdapter timeAdapter = null!;
    private IGrabbable? currentItem;

    public override async Task DoGrabAnimation(IGrabbable itemGrabbable, CancellationToken cancellationToken)
    {
        if (itemGrabbable.ItemAnimator is { } itemClips)
            OverrideAnimator(itemClips);
        else
            Log.Warning("Este objeto no tiene animacion de brazos asignada");

        currentItem = itemGrabbable;
        animator.CrossFade("Take", 0.1f);
        try
        {
            await timeAdapter.Delay(TimeSpan.FromSeconds(grabClip.Length), cancellationToken);
        }
        finally
        {
            ShowItem();
            currentItem = null;
        }
    }

    public override async Task DoDropAnimation(CancellationToken cancellationToken)
    {
        animator.CrossFade("DropItem", 0.2f);
        await timeAdapter.Delay((int)(animator.State.Length * 1000), cancellationToken);
        DoIdle();
    }

    public override void DoIdle() => animator.Play("None");

    public override void ShowItem() => currentItem?.ItemTransform.Owner.SetActive(true);

    public void OverrideAnimator(ClipOverrides controller) => animator.Overrides = controller;

    /// <summary>The fingers close: the item is in the hand, and hidden until the take is over.</summary>
    public void GrabItem()
    {
        RaiseItemToHand();
        currentItem?.ItemToHand(playerHandTransform, inactiveOnGrab: true).Forget();
    }

    /// <summary>The fingers open.</summary>
    public void DropItem() => RaiseDropItem();
}
