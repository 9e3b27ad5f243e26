/*
 * On enable, collects the gizmos of the components found in the scene and spawns one tinted object
 * per shape, all under a common parent. On disable, destroys that parent. A later move or change
 * of selection does not show until it is enabled again.
 */
using Quorvane.Engine.Rendering.Modelling;

namespace Quorvane.Utils.Design;

/// <summary>Shows the scene's gizmos for as long as it is live, as they were when it became so.</summary>
public sealed class GizmoOverlay : Component
{
    /// <summary>
    /// Both meshes measure 1 across, so an object's scale is simply the size of its gizmo's bounds;
    /// hence the sphere's radius of 0.5.
    /// </summary>
    private static readonly Mesh Cube = Shapes.Box(1, 1, 1).ToMesh();
    private static readonly Mesh Ball = Shapes.Sphere(0.5f).ToMesh();
    private static readonly Material Tinted = new("Gizmo") { Unlit = true, Blending = Blending.Transparent };

    public SceneObject? selection;

    private SceneObject? shapes;

    protected override void OnEnable() => shapes = World.Scene.Spawn(new SceneObject("Gizmos")
    {
        from component in World.Scene.FindAll<Component>()
        from gizmo in Gizmo.Of(component, component.Owner == selection)
        select new SceneObject(component.Owner.Name, gizmo.Bounds.Center, scale: gizmo.Bounds.Size)
        {
            new MeshRenderer(gizmo.IsRound ? Ball : Cube, Tinted) { Color = gizmo.Color },
        },
    });

    protected override void OnDisable() => shapes?.Destroy();
}
