/*
 * Switches on each listed interactable, in list order, when used; an empty list does nothing.
 */
namespace Quorvane.Game.Interaction;

public sealed class EnableMultipleInteractableOnInteract : InstantOnInteract
{
    [Required] public List<Interactable> interactables = [];

    protected override void Respond() => interactables.ForEach(static interactable => interactable.Enabled = true);
}
