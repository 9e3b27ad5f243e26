namespace Quorvane.Engine.Scenes;

/// <summary>
/// The pose of a scene object. Space is left-handed: +x right, +y up, +z forward. Members without "Local" in their
/// name are in world space.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation;
    private Vector3 localScale;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;

    internal Transform(SceneObject owner, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Owner = owner;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
    }

    /// <summary>
    /// The world pose has changed since it was last read, by this object's move or an ancestor's. Raised in the
    /// middle of the change: note it, and read the pose later.
    /// </summary>
    public event Action? Moved;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } p ? Quaternion.Conjugate(p.Rotation) * value : value);
    }

    /// <summary>
    /// The product of the scales up the hierarchy; exact unless a turned child is stretched unevenly.
    /// </summary>
    public Vector3 Scale
    {
        get => Fresh().scale;
        set => LocalScale = Parent is { } p ? Unscale(value, p.Scale) : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld => Fresh().localToWorld;

    public void SetPose(Vector3 position, Quaternion worldRotation) => (Position, Rotation) = (position, worldRotation);

    public void LookAt(Vector3 target) => Forward = target - Position;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent?.InverseTransformPoint(point) ?? point;
        return Unscale(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 by) =>
        value / new Vector3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private Transform Fresh()
    {
        if (!stale)
            return this;

        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Fresh() is { } parent)
        {
            localToWorld *= parent.localToWorld;
            rotation = parent.rotation * localRotation;
            scale *= parent.scale;
        }

        stale = false;
        return this;
    }
}
