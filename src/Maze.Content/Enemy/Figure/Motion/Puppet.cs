namespace Maze.Content.Enemy;

/// <summary>
/// A stand-in Zorvik on which clips are posed and recorded. Positions and angles are in the space of the whole figure:
/// hands and feet are put where they belong, and elbows and knees follow.
/// </summary>
internal sealed class Puppet
{
    public static readonly int[] Sides = [-1, 1];

    private readonly Dictionary<string, Transform> joints = ZorvikFigure.Body().Child("Hips")!.Tree()
        .Append(ZorvikFigure.KillPosition())
        .ToDictionary(joint => joint.Name, joint => joint.Transform);

    public Vector3 Head => joints["Head"].Position;

    public static AnimationClip Record(
        string name, float length, bool loops, Action<Puppet, float> pose, params ClipEvent[] events)
    {
        var puppet = new Puppet();
        return new AnimationClip(name, length, loops)
        {
            Joints = PoseRecorder.Record(length, [.. puppet.joints.Values], time => pose(puppet, time)),
            Events = events,
        };
    }

    public Vector3 Shoulder(int side) => Joint("Arm", side).Position;

    /// <summary>Comes first, since all else hangs from it. The angles are pitch, yaw and roll.</summary>
    public void Spine(Vector3 hips, Vector3 chest, float neckPitch, Vector3 head)
    {
        joints["Hips"].SetPose(hips, Quaternion.Euler(chest * new Vector3(0.45f, -0.5f, -0.4f)));
        joints["Chest"].EulerAngles = chest;
        joints["Neck"].EulerAngles = new Vector3(neckPitch, chest.Y * 0.4f, 0);
        joints["Head"].EulerAngles = head;
    }

    /// <summary>Shifts the posed spine as a whole, until the head is there.</summary>
    public void BringHeadTo(Vector3 position) => joints["Hips"].Position += position - Head;

    /// <summary>At 1 the jaw has come off its hinge and hangs.</summary>
    public void Jaw(float open)
    {
        joints["Jaw"].LocalPosition = ZorvikHead.JawHinge + new Vector3(0, -0.042f, 0.012f) * open;
        joints["Jaw"].LocalEulerAngles = new Vector3(17, 0, 5) * open;
    }

    /// <summary>Stands the ball of a foot on a point, with the heel raised by that many degrees.</summary>
    public void Foot(int side, Vector3 ball, float heel = 0)
    {
        var turn = Quaternion.Euler(heel, side * 6, 0);
        var (thigh, foot) = (Joint("Thigh", side), Joint("Foot", side));
        Reach(thigh, Joint("Shin", side), foot, ball - turn * ZorvikBuild.Sole, new Vector3(side * 0.2f, 0.2f, 1));
        foot.Rotation = turn;
    }

    /// <summary>Puts a wrist on a point. A <paramref name="curl"/> of 0 is a flat hand and 1 a claw.</summary>
    public void Hand(int side, Vector3 wrist, Vector3 pointing, Vector3 palm, float curl)
    {
        var hand = Joint("Hand", side);
        Reach(Joint("Arm", side), Joint("Forearm", side), hand, wrist, new Vector3(side * 0.7f, -0.15f, -0.7f));
        hand.Rotation = Along(pointing, palm);
        Joint("Fingers", side).LocalEulerAngles = new Vector3(6 - 38 * curl, 0, 0);
        Joint("Fingertips", side).LocalEulerAngles = new Vector3(-4 - 56 * curl, 0, 0);
    }

    /// <summary>Comes last: the coat rides on the thighs, blown back by some degrees, and the keys swing.</summary>
    public void Drape(float blown = 0, float keySwing = 0)
    {
        foreach (var side in Sides)
        {
            var thigh = Joint("Thigh", side).Up;
            var pitch = MathF.Atan2(thigh.Z, thigh.Y) * Scalar.RadiansToDegrees;
            Joint("Skirt", side).EulerAngles = new Vector3(pitch * 0.55f + 8 + blown, 0, side * blown * 0.25f);
        }

        joints["Keys"].EulerAngles = new Vector3(keySwing - 14, 35, 12 + keySwing * 0.4f);
    }

    public void Victim(Vector3 eyes, Vector3 lookAt, float roll) =>
        joints["KillPosition"].SetPose(eyes, Quaternion.LookRotation(lookAt - eyes) * Quaternion.Euler(0, 0, roll));

    /// <summary>Turns -y along a direction, with +z as near to <paramref name="front"/> as that allows.</summary>
    private static Quaternion Along(Vector3 direction, Vector3 front) =>
        Quaternion.LookRotation(front.ProjectOnPlane(direction.Normalized), -direction);

    /// <summary>Bends two bones towards one side, so that their end comes as near to the target as it can.</summary>
    private static void Reach(Transform upper, Transform lower, Transform end, Vector3 target, Vector3 bendTowards)
    {
        var (first, second) = (lower.LocalPosition.Length(), end.LocalPosition.Length());
        var line = (target - upper.Position).Normalized;
        var span = Math.Clamp(Vector3.Distance(target, upper.Position), 0.1f, (first + second) * 0.999f);
        var along = (first * first - second * second + span * span) / (2 * span);
        var outwards = bendTowards.ProjectOnPlane(line).Normalized;
        var toBend = line * along + outwards * MathF.Sqrt(MathF.Max(first * first - along * along, 0));
        upper.Rotation = Along(toBend, outwards);
        lower.Rotation = Along(line * span - toBend, outwards);
    }

    private Transform Joint(string name, int side) => joints[ZorvikFigure.Named(name, side)];
}
