/*
 * Switches the interactable on at the place's OnBeginHide and off at its OnExit, with both
 * subscriptions made at start.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Lets something be used only while the player hides in a place.</summary>
public sealed class EnableInteractableWhilePlayerIsHidden : Component
{
    [Required] public HideOnEnterPlace hideOnEnterPlace = null!;
    [Required] public Interactable interactable = null!;

    public void OnPlayerHide() => interactable.Enabled = true;

    /// <summary>
    /// OnExit comes when the player's body leaves the volume, not when the door is used, so the
    /// interactable stays on in between.
    /// </summary>
    public void OnPlayerExit() => interactable.Enabled = false;

    protected override void OnStart()
    {
        Listen(
            hideOnEnterPlace,
            place => place.OnBeginHide += OnPlayerHide,
            place => place.OnBeginHide -= OnPlayerHide);
        Listen(hideOnEnterPlace, place => place.OnExit += OnPlayerExit, place => place.OnExit -= OnPlayerExit);
    }
}
