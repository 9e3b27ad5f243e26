namespace Quorvane.Game.Interaction;

/// <summary>The ways in which scripts switch objects on and off.</summary>
public static class ObjectSwitching
{
    extension(SceneObject target)
    {
        /// <summary>
        /// Activates it unless it is active in the hierarchy; then deactivates it if <paramref name="hideIfShown"/>.
        /// One under an inactive parent counts as inactive, and has its own flag set.
        /// </summary>
        public void ShowOrToggle(bool hideIfShown)
        {
            if (!target.IsActiveInHierarchy)
                target.SetActive(true);
            else if (hideIfShown)
                target.SetActive(false);
        }

        /// <summary>Inverts its own flag, whatever its parents.</summary>
        public void ToggleActive() => target.SetActive(!target.IsActive);
    }
}
