namespace Quorvane.Engine.Animation;

/// <summary>The joints of one figure that its clips move, and the pose in which it was authored.</summary>
internal sealed class Skeleton(SceneObject root)
{
    private readonly List<Joint> joints = [];
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];

    public int Count => joints.Count;

    /// <summary>Takes in the joints that a clip moves. One that the figure lacks is reported and left out.</summary>
    public void Include(AnimationClip clip)
    {
        if (!slotsByClip.ContainsKey(clip))
            slotsByClip[clip] = SlotsOf(clip);
    }

    public void SampleRest(Span<JointPose> pose)
    {
        for (var i = 0; i < joints.Count; i++)
            pose[i] = joints[i].Rest;
    }

    /// <summary>The pose of an included clip at a fraction of its length.</summary>
    public void Sample(AnimationClip clip, float phase, Span<JointPose> pose)
    {
        SampleRest(pose);
        var (slots, time) = (slotsByClip[clip], phase * clip.Length);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] < 0)
                continue;

            var (motion, rest) = (clip.Joints[i], pose[slots[i]]);
            pose[slots[i]] = new(
                motion.Position?.Invoke(time) ?? rest.Position,
                motion.Rotation?.Invoke(time) ?? rest.Rotation,
                motion.Scale?.Invoke(time) ?? rest.Scale);
        }
    }

    /// <summary>Writes only what some clip moves, and leaves the rest to the game.</summary>
    public void Apply(ReadOnlySpan<JointPose> pose)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            if (joint.Moves)
                joint.Transform.LocalPosition = pose[i].Position;
            if (joint.Turns)
                joint.Transform.LocalRotation = pose[i].Rotation;
            if (joint.Grows)
                joint.Transform.LocalScale = pose[i].Scale;
        }
    }

    /// <summary>Puts the figure in a clip's pose at a fraction of its length.</summary>
    public void Show(AnimationClip clip, float phase)
    {
        Include(clip);
        Span<JointPose> pose = stackalloc JointPose[Count];
        Sample(clip, phase, pose);
        Apply(pose);
    }

    public void SendEvents(AnimationClip clip, Playhead playhead)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            if (playhead.Passed(clip.Length > 0 ? (double)clip.Events[i].Time / clip.Length : 0))
                clip.Events[i].SendTo(root);
        }
    }

    // Kept out of Include, where the closure would be allocated on every call, for a known clip too.
    private int[] SlotsOf(AnimationClip clip) => [.. clip.Joints.Select(motion => SlotOf(motion, clip))];

    private int SlotOf(JointMotion motion, AnimationClip clip)
    {
        var found = motion.Joint == "" ? root : root.Tree(includeInactive: true).Find(o => o.Name == motion.Joint);
        if (found is null)
        {
            root.World.Log.Error($"The clip {clip.Name} moves {motion.Joint}, which {root.Path} does not have.");
            return -1;
        }

        var slot = joints.FindIndex(joint => joint.Transform == found.Transform);
        if (slot < 0)
        {
            slot = joints.Count;
            joints.Add(new Joint(found.Transform));
        }

        joints[slot].Moves |= motion.Position is not null;
        joints[slot].Turns |= motion.Rotation is not null;
        joints[slot].Grows |= motion.Scale is not null;
        return slot;
    }

    private sealed class Joint(Transform transform)
    {
        public Transform Transform { get; } = transform;

        public JointPose Rest { get; } = JointPose.Of(transform);

        public bool Moves { get; set; }

        public bool Turns { get; set; }

        public bool Grows { get; set; }
    }
}
