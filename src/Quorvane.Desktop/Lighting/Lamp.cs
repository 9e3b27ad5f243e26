namespace Quorvane.Desktop.Lighting;

/// <summary>A light as it stood at one moment. <paramref name="Radiance"/> is linear, a metre away.</summary>
internal readonly record struct Lamp(
    Vector3 Position, Vector3 Radiance, float Range, Vector3 Axis, float ConeCosine, Flicker Flicker)
{
    /// <summary>A cone so wide that even its soft rim lies behind the lamp.</summary>
    private const float AllRound = -4;

    /// <summary>How much more than the cosine of its edge a direction needs to be fully inside a cone.</summary>
    public float ConeRim => (1 - ConeCosine) * 0.5f;

    public static Lamp Of(Light light) => new(
        light.Transform.Position,
        light.color.Linear * light.intensity,
        light.range,
        light.Transform.Forward,
        light.spotAngle > 0 ? MathF.Cos(light.spotAngle / 2 * Scalar.DegreesToRadians) : AllRound,
        light.flicker);

    /// <summary>
    /// Inverse square, eased near the lamp and brought to nothing at its range. The surface shader has the same.
    /// </summary>
    public float FalloffAt(float distanceSquared)
    {
        var window = MathF.Max(1 - distanceSquared / (Range * Range), 0);
        return window * window * 1.8f / (0.8f + distanceSquared);
    }

    public float ConeAt(Vector3 outward) => Scalar.Clamp01((Vector3.Dot(outward, Axis) - ConeCosine) / ConeRim);
}

/// <summary>A posed mesh that blocks baked light.</summary>
internal readonly record struct Occluder(Mesh Mesh, Matrix4x4 Pose);
