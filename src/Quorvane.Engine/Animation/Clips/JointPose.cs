namespace Quorvane.Engine.Animation;

/// <summary>The local pose of one joint.</summary>
internal record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

    /// <summary>Moves every joint of <paramref name="pose"/> that fraction of the way to another pose.</summary>
    public static void Mix(Span<JointPose> pose, ReadOnlySpan<JointPose> towards, float amount)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = new(
                Vector3.Lerp(pose[i].Position, towards[i].Position, amount),
                Quaternion.Lerp(pose[i].Rotation, towards[i].Rotation, amount),
                Vector3.Lerp(pose[i].Scale, towards[i].Scale, amount));
        }
    }
}
