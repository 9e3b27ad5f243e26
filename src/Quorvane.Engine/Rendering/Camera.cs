namespace Quorvane.Engine.Rendering;

/// <summary>
/// A view along its object's +z that fills the window. Viewport points run from (0, 0) at the bottom left to (1, 1),
/// screen points likewise in pixels; the z of both is metres in front of the camera, negative behind it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float fieldOfView = 60;

    public float nearClip = 0.05f;
    public float farClip = 100;
    public LayerMask layers = LayerMask.All;

    /// <summary>
    /// Of the live cameras that are no overlay, the one of the highest order is seen; of equals, the newest.
    /// </summary>
    public int order;

    /// <summary>Draws its layers over the main camera's picture, whatever stands in between.</summary>
    public bool isOverlay;

    /// <summary>What shows where nothing is drawn; none for the sky.</summary>
    public Color? background;

    public float Aspect => World.Display.Aspect;

    /// <summary>Half the width and height of the view, a metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(fieldOfView / 2 * Scalar.DegreesToRadians);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var depth = local.Z == 0 ? 1e-6f : local.Z;
        return new(new Vector2(local.X, local.Y) / (Spread * depth * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * Spread;
        return Transform.Position + Transform.TransformDirection(new Vector3(across, 1) * point.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(World.Display.Size, 1);

    /// <summary>The ray through that point of the picture, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point) => new(
        ViewportToWorld(new(point, nearClip)), ViewportToWorld(new(point, 1)) - Transform.Position);

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / World.Display.Size);

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);
}
