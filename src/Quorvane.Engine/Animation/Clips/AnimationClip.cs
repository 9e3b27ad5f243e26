namespace Quorvane.Engine.Animation;

/// <summary>
/// A movement of a jointed figure, <paramref name="length"/> seconds long. Clips are immutable and may be shared.
/// <code>
/// new AnimationClip("Wave", 1.2f, loops: true)
/// {
///     Joints = [new("Arm") { Euler = Keys.Smooth((0, Vector3.Zero), (0.6f, new(0, 0, 90)), (1.2f, Vector3.Zero)) }],
///     Events = [new(0.6f, "OnWave")],
/// }
/// </code>
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    public IReadOnlyList<JointMotion> Joints { get; init; } = [];

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public override string ToString() => name;
}
