/*
 * Turns the assigned collider on when used, whatever its state was before.
 */
namespace Quorvane.Game.Interaction;

public sealed class EnableColliderOnInteract : InstantOnInteract
{
    [Required] public Collider collider = null!;

    protected override void Respond() => collider.IsEnabled = true;
}
