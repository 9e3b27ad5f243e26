namespace Quorvane.Game.Scene;

/// <summary>
/// Each time it is switched on, swings about the world's axes from a start drawn at random to a set turn, on a curve,
/// after a short random pause: so that a row of the same prop does not move as one.
/// </summary>
public sealed class RotateInAxisCustom : Component
{
    public Vector3 Axis;
    public float RotateDegreesAmount;

    /// <summary>Seconds.</summary>
    public float animDuration = 1.5f;

    public Curve curve = Curve.Linear((0, 0), (1, 1));

    /// <summary>Seconds.</summary>
    public float minDelay;

    /// <summary>Seconds.</summary>
    public float maxDelay = 0.2f;

    /// <summary>Degrees either way about z.</summary>
    public float zVariation;

    protected override void OnEnable()
    {
        var start = World.Random.Range(0, 90);
        Transform.KillTweens();
        Transform.EulerAngles = Axis * start;
        Transform.EulerAngles = Transform.EulerAngles with { Z = World.Random.Range(-zVariation, zVariation) };
        Transform.TweenTurnBy(Axis * (RotateDegreesAmount - start), animDuration, worldAxes: true)
            .Delayed(World.Random.Range(minDelay, maxDelay))
            .Eased(curve);
    }
}
