namespace Maze.Game.Generation;

/// <summary>Makes invisible every group of props whose security box touches this object's collider.</summary>
public sealed class CheckModuleSpace : Component, IModuleSpaceChecker
{
    /// <summary>The layers of the security boxes.</summary>
    public LayerMask m_LayerMask;

    public void UpdateModuleNearObjects()
    {
        Owner.SetActive(true);
        var space = Owner.Require<Collider>().Bounds;
        foreach (var collider in World.Physics.OverlapBox(space.Center, space.Extents, m_LayerMask))
            collider.Owner.Parent?.Get<ISetDressingGroup>()?.SetVisible(false);

        Owner.SetActive(false);
    }
}
