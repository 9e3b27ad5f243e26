namespace Quorvane.Engine.Animation;

/// <summary>Drives the local pose of an object; see <see cref="Keys"/>. What is left out is left alone.</summary>
public sealed class PoseTrack(SceneObject target) : Track
{
    public Func<float, Vector3>? Position { get; init; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Func<float, Vector3>? Euler { get; init; }

    public Func<float, Vector3>? Scale { get; init; }

    internal override void Show(float time)
    {
        if (Position is not null)
            target.Transform.LocalPosition = Position(time);
        if (Euler is not null)
            target.Transform.LocalEulerAngles = Euler(time);
        if (Scale is not null)
            target.Transform.LocalScale = Scale(time);
    }
}
