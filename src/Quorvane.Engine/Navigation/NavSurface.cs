namespace Quorvane.Engine.Navigation;

/// <summary>
/// Bakes the world's mesh from the scenery that is live at that moment, whoever its parent is. The mesh then stays,
/// active or not, until another is baked or the surface is destroyed.
/// </summary>
public sealed class NavSurface : Component
{
    public NavSettings settings = new();
    public LayerMask layers = LayerMask.All;

    private NavMesh? mesh;

    /// <summary>Only floors inside the volume count; end it below the ceilings to leave the roof out.</summary>
    public void Bake(Bounds volume)
    {
        var scenery = World.Physics.StaticSolids(volume.Grown(settings.AgentHeight), layers).Where(IsFixed);
        World.Navigation.Mesh = mesh = NavMesh.Bake(scenery.Select(solid => ToNavShape(solid.Shape)), volume, settings);
    }

    protected override void OnDestroy()
    {
        if (World.Navigation.Baked == mesh)
            World.Navigation.Mesh = null;
    }

    private static bool IsFixed(Collider solid) =>
        solid.Owner.GetInParents<NavObstacle>() is null && solid.Owner.GetInParents<NavAgent>() is null;

    private static NavShape ToNavShape(ColliderShape shape)
    {
        var axis = shape.Rotation * shape.HalfExtents;
        return shape.Radius > 0
            ? NavShape.Capsule(shape.Center - axis, shape.Center + axis, shape.Radius)
            : NavShape.Box(shape.Center, shape.HalfExtents * 2, shape.Rotation);
    }
}
