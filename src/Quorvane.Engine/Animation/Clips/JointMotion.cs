namespace Quorvane.Engine.Animation;

/// <summary>
/// The local pose of one joint as functions of a clip's time in seconds; see <see cref="Keys"/>. What is left out
/// stays as the figure was authored.
/// </summary>
/// <param name="Joint">The name of an object anywhere below the player's, or "" for the player's own.</param>
public sealed record JointMotion(string Joint)
{
    public Func<float, Vector3>? Position { get; init; }

    public Func<float, Quaternion>? Rotation { get; init; }

    /// <summary>The rotation as pitch, yaw and roll in degrees.</summary>
    public Func<float, Vector3> Euler
    {
        init => Rotation = time => Quaternion.Euler(value(time));
    }

    public Func<float, Vector3>? Scale { get; init; }
}
