/*
 * Switches the assigned object off when used; nothing here switches it on again.
 */
namespace Quorvane.Game.Interaction;

public sealed class UnactiveObjectOnInteract : InstantOnInteract
{
    [Required] public SceneObject objectToUnactive = null!;

    protected override void Respond() => objectToUnactive.SetActive(false);
}
