namespace Quorvane.Engine.Navigation;

/// <summary>
/// A box in the agents' way that may come, go and move, such as a door; its colliders are left out of the bake. Paths
/// go round one that carves, and straight through one that does not, where agents wait in front of it.
/// </summary>
public sealed class NavObstacle : Component
{
    // Carving is costly, so a moving obstacle is cut out again only once it has come to rest.
    private const float RestSeconds = 0.2f;

    public Vector3 center;
    public Vector3 size = Vector3.One;

    private Matrix4x4 lastPose;
    private float? secondsAtRest;

    public bool Carves
    {
        get;
        set
        {
            if (field != value && IsLive)
                World.Navigation.CarveAgain();

            field = value;
        }
    }

    internal NavShape Shape =>
        NavShape.Box(Transform.TransformPoint(center), size * Transform.Scale, Transform.Rotation);

    /// <summary>From the box to an upright body whose feet are at that point, on the level.</summary>
    internal float DistanceTo(Vector3 feet, float height)
    {
        var box = Bounds.Around(center, size);
        var waist = feet + Vector3.Up * (height / 2);
        var away = Transform.TransformPoint(box.ClosestPoint(Transform.InverseTransformPoint(waist))) - waist;
        return MathF.Abs(away.Y) < height / 2 ? away.XZ.Length() : float.MaxValue;
    }

    protected override void OnEnable()
    {
        (lastPose, secondsAtRest) = (Transform.LocalToWorld, null);
        World.Navigation.Obstacles.Add(this);
        RefreshCarving();
    }

    protected override void OnLateFrame()
    {
        if (Transform.LocalToWorld != lastPose)
        {
            (lastPose, secondsAtRest) = (Transform.LocalToWorld, 0);
        }
        else if ((secondsAtRest += Clock.DeltaTime) >= RestSeconds)
        {
            secondsAtRest = null;
            RefreshCarving();
        }
    }

    protected override void OnDisable()
    {
        World.Navigation.Obstacles.Remove(this);
        RefreshCarving();
    }

    private void RefreshCarving()
    {
        if (Carves)
            World.Navigation.CarveAgain();
    }
}
