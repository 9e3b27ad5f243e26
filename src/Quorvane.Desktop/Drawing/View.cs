namespace Quorvane.Desktop.Drawing;

/// <summary>What one camera's passes share in one frame.</summary>
internal readonly struct View
{
    private readonly float focalPixels;

    public View(Camera camera)
    {
        var (near, far, spread) = (camera.nearClip, MathF.Max(camera.farClip, camera.nearClip * 2), camera.Spread);
        (Stage, Layers, Frustum) = (camera.World.Stage, camera.layers, new Frustum(camera));
        (Eye, Rotation, NearClip, FarClip) = (camera.Transform.Position, camera.Transform.Rotation, near, far);
        focalPixels = camera.World.Display.Size.Y / (2 * spread.Y);
        Seconds = (float)(camera.World.Clock.PreciseTime % 3600);

        // Clip space is left-handed as ours is, so projecting along +z mirrors nothing.
        ToClip = Matrix4x4.CreateTranslation(-Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
            * new Matrix4x4(
                1 / spread.X, 0, 0, 0,
                0, 1 / spread.Y, 0, 0,
                0, 0, (far + near) / (far - near), 1,
                0, 0, -2 * far * near / (far - near), 0);
    }

    public Stage Stage { get; }

    public LayerMask Layers { get; }

    public Frustum Frustum { get; }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public float NearClip { get; }

    public float FarClip { get; }

    /// <summary>Game time, wrapped so that it stays fine-grained.</summary>
    public float Seconds { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>Fog leaves 2 to the power of minus this times the square of the distance.</summary>
    public float FogDensity =>
        Stage.Atmosphere is { FogEnabled: true, FogDistance: > 0 and var half } ? 1 / (half * half) : 0;

    public bool Sees(int layer, Bounds bounds) => Layers.Contains(layer) && Frustum.Touches(bounds);

    /// <summary>About how long a line at that point is in the window.</summary>
    public float PixelsAcross(float metres, Vector3 point) =>
        metres * focalPixels / (Vector3.Distance(point, Eye) + 0.01f);

    /// <summary>The share of a thing at that point that shows through the fog.</summary>
    public float ClarityAt(Vector3 point) => MathF.Pow(2, -FogDensity * Vector3.DistanceSquared(point, Eye));
}
