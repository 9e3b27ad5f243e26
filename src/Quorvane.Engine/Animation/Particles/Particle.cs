namespace Quorvane.Engine.Animation;

/// <summary>One particle as it is drawn: a square that faces the camera.</summary>
public struct Particle
{
    /// <summary>In world space.</summary>
    public Vector3 Position;

    /// <summary>The side of the square, in metres.</summary>
    public float Size;

    /// <summary>Degrees about the line of sight.</summary>
    public float Rotation;

    public Color Color;

    internal Vector3 Velocity;
    internal float Spin;
    internal float FullSize;
    internal float Age;
    internal float Lifetime;
}
