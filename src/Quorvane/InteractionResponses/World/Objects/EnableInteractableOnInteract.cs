/*
 * Switches an interactable on when used; it does not toggle, so a second use won't switch it off.
 */
namespace Quorvane.Game.Interaction;

public sealed class EnableInteractableOnInteract : InstantOnInteract
{
    [Required] public Interactable interactable = null!;

    protected override void Respond() => interactable.Enabled = true;
}
