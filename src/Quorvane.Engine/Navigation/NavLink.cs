namespace Quorvane.Engine.Navigation;

/// <summary>A way between two places of the mesh that is not walked, such as a ladder. It is open while live.</summary>
public sealed class NavLink : Component
{
    public const int WalkableArea = 0;

    /// <summary>No path uses a link of this area.</summary>
    public const int NotWalkableArea = 1;

    /// <summary>How far from the mesh an end may be.</summary>
    internal const float Reach = 1;

    /// <summary>The ends, local to the object.</summary>
    public Vector3 start, end;

    public bool isTwoWay = true;

    /// <summary>What kind of link this is; numbers above 1 are the game's.</summary>
    public int area = WalkableArea;

    public Vector3 WorldStart => Transform.TransformPoint(start);

    public Vector3 WorldEnd => Transform.TransformPoint(end);

    protected override void OnEnable() => World.Navigation.Links.Add(this);

    protected override void OnDisable() => World.Navigation.Links.Remove(this);
}

/// <summary>A link as one agent takes it: from where it entered to where it will come out, both on the mesh.</summary>
public readonly record struct LinkCrossing(NavLink Link, Vector3 Start, Vector3 End);
