using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Hands the player, one after another, the listed items that lie in a volume. The last stays in hand.
/// </summary>
public sealed class GrabGrabbableInsideTriggerOnInteract : OnInteract
{
    public List<Grabbable> grabbablesToCheck = [];

    /// <summary>Its bounds are the volume.</summary>
    [Required] public Collider triggerToCheck = null!;

    [Inject] private IPlayer player = null!;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        foreach (var grabbable in grabbablesToCheck)
        {
            if (!triggerToCheck.Bounds.Contains(grabbable.ItemTransform.Position))
                continue;

            grabbable.Owner.Require<IInteractable>().Enabled = true;
            await player.ItemsGrabber.GrabItem(grabbable, cancellationToken);
        }
    }
}
