namespace Quorvane.Game.Interaction;

/// <summary>Opens a link of the navigation mesh to the enemies, or closes it again if the response toggles.</summary>
public sealed class ActivateNavMeshLinkOnInteract : InstantOnInteract
{
    /// <summary>Left out, nothing happens.</summary>
    public NavLink? navmeshLink;

    /// <summary>Walkable becomes not walkable and any other area walkable; without it, always walkable.</summary>
    public bool desactivateIfActivated = true;

    protected override void Respond()
    {
        if (navmeshLink is null)
            return;

        navmeshLink.area = desactivateIfActivated && navmeshLink.area == NavLink.WalkableArea
            ? NavLink.NotWalkableArea
            : NavLink.WalkableArea;
    }
}
