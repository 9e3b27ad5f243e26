namespace Maze.Content.Enemy;

/// <summary>
/// A way of getting about. A planted foot moves backwards at exactly the gait's speed, and the left one is under the
/// body at the start of every gait's cycle, so gaits blend without sliding.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Cycle">Seconds for two steps.</param>
/// <param name="Planted">The share of the cycle for which a foot is on the floor.</param>
/// <param name="Frenzy">0 creeps with hanging arms; 1 runs with the arms out and the mouth open.</param>
internal sealed record Gait(string Name, float Speed, float Cycle, float Planted, float Frenzy)
{
    /// <summary>1 doubles him up to pass under things.</summary>
    public float Crouch { get; init; }

    public string StepEvent { get; init; } = "OnStep";

    /// <summary>Metres covered in a cycle.</summary>
    public float Stride => Speed * Cycle;

    public AnimationClip Record() => Puppet.Record(
        Name,
        Cycle,
        loops: true,
        (puppet, time) => Pose(puppet, time / Cycle),
        new ClipEvent((0.5f - Planted / 2) * Cycle, StepEvent),
        new ClipEvent((1 - Planted / 2) * Cycle, StepEvent));

    private static float Wave(float phase) => float.SinPi(2 * phase);

    private void Pose(Puppet puppet, float phase)
    {
        // He is highest over the planted foot when he creeps and lowest there when he runs, and favours one leg.
        var bob = float.Lerp(0.022f, -0.035f, Frenzy) * Wave(2 * phase + 0.25f) + 0.014f * Wave(phase + 0.2f);
        var hips = new Vector3(-0.03f * Wave(phase + 0.25f), 1.18f - 0.05f * Frenzy - 0.5f * Crouch + bob, -0.16f);
        var chest = new Vector3(
            27 + 15 * Frenzy + 45 * Crouch + 2.5f * Wave(2 * phase), -9 * Wave(phase), 5 + 4 * Wave(phase + 0.2f));
        var head = new Vector3(6 - 4 * Frenzy, 0, float.Lerp(17, -9, Frenzy) + 3 * Wave(phase - 0.1f));
        puppet.Spine(hips, chest, 78 - 4 * Wave(2 * phase + 0.2f), head);
        puppet.Jaw(Frenzy * Frenzy * (0.75f + 0.2f * Wave(2 * phase)));
        foreach (var side in Puppet.Sides)
        {
            var own = side < 0 ? phase : phase + 0.5f;
            Step(puppet, side, own);
            Swing(puppet, side, own);
        }

        puppet.Drape(Frenzy * (20 + 6 * Wave(2 * phase + 0.1f)), (14 + 14 * Frenzy) * Wave(2 * phase - 0.15f));
    }

    private void Step(Puppet puppet, int side, float phase)
    {
        var sinceLanding = Scalar.Repeat(phase + Planted / 2, 1);
        var swing = Scalar.InverseLerp(Planted, 1, sinceLanding);
        var forward = Stride * (Planted / 2 - sinceLanding + Scalar.SmoothStep(0, 1, swing));
        var lift = (0.15f + 0.17f * Frenzy) * (1 - 0.6f * Crouch) * float.SinPi(swing);
        var heel =
            58 * Scalar.SmoothStep(Planted * 0.5f, Planted + 0.1f, sinceLanding) * Scalar.SmoothStep(1, 0.3f, swing);
        puppet.Foot(side, new Vector3(side * 0.11f, lift, forward + 0.02f), heel);
    }

    private void Swing(Puppet puppet, int side, float phase)
    {
        var swing = Wave(phase - 0.08f);
        var hanging = new Vector3(side * 0.07f, -0.95f + 0.5f * Crouch, 0.03f + 0.17f * swing + 0.3f * Crouch);
        var grasping = new Vector3(side * 0.14f, -0.42f + 0.16f * swing, 0.45f + 0.24f * swing);
        var reach = Frenzy * Frenzy;
        puppet.Hand(
            side,
            puppet.Shoulder(side) + Vector3.Lerp(hanging, grasping, reach),
            Vector3.Lerp(new(0, -1, 0.25f * Wave(phase - 0.2f) + Crouch), new(side * 0.15f, 0.45f, 1), reach),
            Vector3.Lerp(new(-side * 0.6f, -Crouch, -1), new(-side * 0.4f, -1, 0.3f), reach),
            0.35f + 0.2f * Wave(phase + 0.3f) + 0.2f * reach);
    }
}
