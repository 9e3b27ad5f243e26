namespace Quorvane.Game.Scene;

/// <summary>Turns steadily about an axis of its own.</summary>
public sealed class RotateInAxis : Component
{
    public Vector3 Axis;

    public float DegreesPerSecond;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.AngleAxis(DegreesPerSecond * Clock.DeltaTime, Axis);
}
