/*
 * Turns the assigned collider off on use; nothing here turns it back on.
 */
namespace Quorvane.Game.Interaction;

public sealed class DisableColliderOnInteract : InstantOnInteract
{
    [Required] public Collider collider = null!;

    protected override void Respond() => collider.IsEnabled = false;
}
