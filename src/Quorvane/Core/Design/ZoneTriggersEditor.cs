namespace Quorvane.Utils.Design;

/// <summary>Sets the opacity of all the zone boxes on and below its object.</summary>
public sealed class ZoneTriggersEditor : Component
{
    public float alpha;

    public void SetAlphaToAllTriggers() =>
        Owner.GetAllInChildren<DrawCubeGizmo>().ForEach(cube => cube.gizmoColor = cube.gizmoColor with { A = alpha });
}
