/*
 * Records one clip of the kill by posing a puppet at each sampled time. Keyed tracks give the
 * victim's eyes, his head, chest, tilt, jaw and trembling; Pose adds them up, lowers them for a
 * crouching victim and hands the results to the puppet. Grasp then places the hands relative to
 * the victim's eyes, so they follow when the eyes are lifted. Nothing is carried from one sample
 * to the next: each pose depends on the time and Low alone.
 */
namespace Maze.Content.Enemy;

/// <summary>
/// The kill, staged for the victim's eyes. He pounces, takes their head in both hands and lifts it to his face; studies
/// it, tilting his own; screams; strikes; and bends over what has fallen.
/// </summary>
/// <param name="Low">0 for a victim who stands, 1 for one who crouches under something.</param>
internal sealed record Attack(string Name, float Low)
{
    public const float Length = 2.7f;

    /// <summary>
    /// Seconds into the clip. Tracks, events and grips are timed from these, but the literal times
    /// among their keys stay put, so a change must keep every track in order: Blow, for one, has to
    /// stay between 1.7 and 2.25.
    /// </summary>
    private const float Seize = 0.1f;
    private const float Held = 0.42f;
    private const float Scream = 1.2f;
    private const float Blow = 1.8f;

    private static readonly Func<float, Vector3> Eyes = Keys.Smooth(
        (0.3f, new(0, 1.42f, 0.75f)), (0.7f, new(0, 1.74f, 0.72f)), (Blow, new(0, 1.8f, 0.72f)));

    private static readonly Func<float, Vector3> Head = Keys.Smooth(
        (0, new(0, 1.6f, 0.34f)),
        (0.2f, new(0, 1.52f, 0.18f)),
        (Held, new(0, 1.55f, 0.36f)),
        (0.7f, new(0, 1.8f, 0.33f)),
        (Scream - 0.06f, new(0, 1.81f, 0.385f)),
        (Scream + 0.07f, new(0, 1.84f, 0.41f)),
        (1.52f, new(0, 1.86f, 0.43f)),
        (1.7f, new(0.04f, 1.99f, 0.2f)),
        (Blow + 0.08f, new(-0.1f, 1.74f, 0.5f)),
        (2.4f, new(0, 1.35f, 1)));

    /// <summary>
    /// Wound to a yaw of 24 degrees at 1.7 and thrown to -28 by 1.88, the chest turns with the
    /// right hand that Grasp drives through at the same moment.
    /// </summary>
    private static readonly Func<float, Vector3> Chest = Keys.Smooth(
        (0, new(52, 0, 0)),
        (0.2f, new(44, 0, 0)),
        (Held, new(46, 0, 0)),
        (0.7f, new(25, 0, 0)),
        (1.52f, new(28, 6, 3)),
        (1.7f, new(18, 24, 6)),
        (Blow + 0.08f, new(40, -28, -8)),
        (2.4f, new(42, 0, 0)));

    // The head goes over in jerks, as clockwork would move it.
    private static readonly Curve Tilt = Curve.Smooth(
        (0, 0), (0.56f, -4), (0.62f, 14), (0.84f, 16), (0.9f, 33), (Scream - 0.04f, 37), (Scream + 0.05f, -8),
        (Blow, -12), (2.25f, 0), (2.33f, 32));

    private static readonly Curve Jaw = Curve.Smooth(
        (0, 0.3f), (0.2f, 0.8f), (Held, 0.5f), (0.55f, 0), (Scream - 0.04f, 0.04f), (Scream + 0.05f, 1),
        (Blow, 1), (2.3f, 0.1f));

    private static readonly Curve Shaking = Curve.Linear(
        (0.3f, 0), (Held, 0.7f), (0.65f, 0.08f), (Scream, 0.08f), (Scream + 0.05f, 1), (1.6f, 0.8f), (Blow, 0));

    public AnimationClip Record() => Puppet.Record(
        Name,
        Length,
        loops: false,
        Pose,
        new ClipEvent(Seize, "AnimationOnCatchPlayer"),
        new ClipEvent(Blow, "HitPlayerSound"),
        new ClipEvent(Blow, "AnimationOnHitPlayer"));

    private void Pose(Puppet puppet, float time)
    {
        // Three unrelated frequencies keep the axes from trembling in step. The same shake, scaled
        // for each use, moves the eyes, head and jaw.
        var shake =
            Shaking.Evaluate(time) * new Vector3(MathF.Sin(time * 71), MathF.Sin(time * 93), MathF.Sin(time * 57));
        var lowered = Vector3.Down * 0.85f * Low;
        var fallen = Scalar.SmoothStep(Blow, 2.3f, time);
        var eyes = Eyes(time) + lowered + shake * 0.004f;
        // The crouch offset fades as he bends over the fallen: with Low at 1 the head is 0.85
        // lower until the blow, but only 0.4675 lower from 2.3 on.
        var head = Head(time) + lowered * (1 - 0.45f * fallen);
        // He looks at the victim's eyes, then, as they fall, at a spot near the floor 1.7 ahead.
        var gaze = Quaternion.LookRotation(Vector3.Lerp(eyes, new(0, 0.1f, 1.7f), fallen) - head).EulerAngles;
        var jaw = Jaw.Evaluate(time);
        var stoop = new Vector3(38 * Low * (1 - fallen), 0, 0);
        var cocked = new Vector3(3 - 12 * jaw, 0, Tilt.Evaluate(time)) + shake * 2.5f;

        // The hips can start at zero because BringHeadTo shifts the whole spine afterwards. Feet
        // and hands must wait for that shift, as their joints are solved from where the thighs and
        // shoulders have ended up.
        puppet.Spine(hips: default, Chest(time) + stoop, neckPitch: 74, gaze + cocked);
        puppet.BringHeadTo(head);
        puppet.Jaw(jaw + shake.Y * 0.06f);
        puppet.Victim(eyes, head + new Vector3(0, -0.035f - 0.025f * jaw, 0.08f), shake.Z * 1.2f);
        foreach (var side in Puppet.Sides)
        {
            puppet.Foot(side, new Vector3(side * 0.17f, 0, side * 0.16f - 0.05f - 0.2f * Low), 15);
            Grasp(puppet, side, time, eyes);
        }

        puppet.Drape(0, 20 * MathF.Sin(time * 11));
    }

    private static void Grasp(Puppet puppet, int side, float time, Vector3 eyes)
    {
        var spread = new Grip(
            eyes + new Vector3(side * 0.5f, 0.3f, -0.45f), new(side * 0.3f, 1, 0.4f), new(-side * 0.4f, 0, 1), 0.2f);
        var holding = new Grip(
            eyes + new Vector3(side * 0.3f, -0.2f, -0.36f),
            new(-side * 0.08f, 1, 0.25f),
            new(-side * 0.25f, 0, 1),
            0.55f);
        var raised = new Grip(eyes + new Vector3(0.45f, 0.2f, -0.55f), new(0.1f, 1, 0), new(-0.3f, 0, 1), 0.25f);
        var through = new Grip(eyes + new Vector3(-0.3f, -0.3f, 0.1f), new(-0.6f, 0, 1), new(-1, -0.6f, 0), 0.7f);
        var hanging = new Grip(
            puppet.Shoulder(side) + new Vector3(side * 0.2f, -0.6f, 0.35f), new(0, -0.7f, 1), new(0, -1, -0.5f), 0.5f);

        // Each step starts from the result of the one before, so the calls must stay in order of
        // time. Only the right hand strikes; at Blow, when the hit events fire, it is about 61% of
        // the way from raised to through.
        var grip = spread.Towards(holding, 0.22f, Held, time);
        if (side > 0)
            grip = grip.Towards(raised, 1.45f, 1.68f, time).Towards(through, 1.72f, Blow + 0.06f, time);

        grip = grip.Towards(hanging, Blow + 0.05f, 2.3f, time);
        puppet.Hand(side, grip.Wrist, grip.Pointing, grip.Palm, grip.Curl + 0.07f * MathF.Sin(time * 9 + side));
    }

    private readonly record struct Grip(Vector3 Wrist, Vector3 Pointing, Vector3 Palm, float Curl)
    {
        /// <summary>
        /// Gives this grip until the first time and the next one after the second, which is what
        /// lets calls be chained like keys.
        /// </summary>
        public Grip Towards(Grip next, float from, float until, float time)
        {
            var t = Scalar.SmoothStep(from, until, time);
            return new(
                Vector3.Lerp(Wrist, next.Wrist, t),
                Vector3.Lerp(Pointing, next.Pointing, t),
                Vector3.Lerp(Palm, next.Palm, t),
                float.Lerp(Curl, next.Curl, t));
        }
    }
}
