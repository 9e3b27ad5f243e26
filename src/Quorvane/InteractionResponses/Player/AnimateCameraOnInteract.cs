using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Plays a scripted sequence of the player and the camera, during which its object cannot be used and chosen
/// colliders are out of the way.
/// </summary>
public sealed class AnimateCameraOnInteract : OnInteract
{
    [Required] public PlayAnimation animationDummy = null!;
    [Required] public List<Collider> collidersToAvoid = [];

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        var interactable = Owner.Require<IInteractable>();
        SetColliders(false);
        interactable.Enabled = false;
        await animationDummy.Play(cancellationToken);
        interactable.Enabled = true;
        SetColliders(true);
    }

    private void SetColliders(bool enabled) => collidersToAvoid.ForEach(collider => collider.IsEnabled = enabled);
}
