namespace Quorvane.Utils.Design;

/// <summary>Shows the box colliders of its object as solid boxes, neither turned nor scaled.</summary>
public sealed class DrawCubeGizmo : Component
{
    public Color gizmoColor = Color.White;

    /// <summary>Otherwise only while its object is selected.</summary>
    public bool showGizmosAlways;

    public IEnumerable<Gizmo> DrawGizmoExternal() => Owner.GetAll<BoxCollider>()
        .Select(box => new Gizmo(Bounds.Around(Transform.Position + box.Center, box.Size), gizmoColor, IsRound: false));

    /// <summary>Moves the object to the origin, and leaves its boxes where they are.</summary>
    public void SetPositionToZero()
    {
        foreach (var box in Owner.GetAll<BoxCollider>())
            box.Center += Transform.Position;

        Transform.Position = Vector3.Zero;
    }
}
