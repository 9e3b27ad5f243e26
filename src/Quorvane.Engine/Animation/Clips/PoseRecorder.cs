namespace Quorvane.Engine.Animation;

/// <summary>
/// Turns a function that poses a stand-in figure, by any means and at any cost, into keys for a clip.
/// </summary>
public static class PoseRecorder
{
    private const int FramesPerSecond = 60;

    /// <summary>Calls <paramref name="pose"/> for each frame's time, and notes where it leaves the joints.</summary>
    public static JointMotion[] Record(float length, IReadOnlyList<Transform> joints, Action<float> pose)
    {
        var last = Math.Max(Scalar.RoundToInt(length * FramesPerSecond), 1);
        var recordings = joints.Select(_ => new JointPose[last + 1]).ToArray();
        for (var frame = 0; frame <= last; frame++)
        {
            pose(length * frame / last);
            for (var i = 0; i < joints.Count; i++)
                recordings[i][frame] = JointPose.Of(joints[i]);
        }

        return
        [
            .. joints.Zip(recordings, (joint, frames) => new JointMotion(joint.Owner.Name)
            {
                Position = Replay([.. frames.Select(frame => frame.Position)], length, Vector3.Lerp),
                Rotation = Replay([.. frames.Select(frame => frame.Rotation)], length, Quaternion.Lerp),
            }),
        ];
    }

    private static Func<float, T> Replay<T>(T[] frames, float length, Func<T, T, float, T> mix)
    {
        if (frames.Distinct().Count() == 1)
            return Keys.Hold(frames[0]);

        return time =>
        {
            var place = Scalar.InverseLerp(0, length, time) * (frames.Length - 1);
            var frame = Math.Min((int)place, frames.Length - 2);
            return mix(frames[frame], frames[frame + 1], place - frame);
        };
    }
}
