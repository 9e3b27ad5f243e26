/*
 * Poses a puppet for standing, resting, sleeping, getting up and climbing. All but Climb go
 * through Stand, where slump runs from 0, upright, to 1, folded up. Both follow the order the
 * puppet needs: spine first, then limbs, and the coat last, since it reads the thighs. Their waves
 * return at phase 1 to where they began, so the clips can repeat without a jump.
 */
namespace Maze.Content.Enemy;

/// <summary>What Zorvik does on the spot. Each poses a puppet for a phase of its clip, from 0 to 1.</summary>
internal static class Postures
{
    // Long stillness, then a jerk: he listens one way, then the other.
    private static readonly Func<float, Vector3> Listening = Keys.Smooth(
        (0.2f, new(6, 0, 17)),
        (0.23f, new(2, -32, 6)),
        (0.46f, new(0, -38, 4)),
        (0.49f, new(8, 24, -20)),
        (0.7f, new(10, 28, -26)),
        (0.72f, new(8, 12, -38)),
        (0.84f, new(8, 10, -40)),
        (0.88f, new(6, 0, 17)));

    public static void Idle(Puppet puppet, float phase) => Stand(puppet, phase, slump: 0);

    public static void Rest(Puppet puppet, float phase) => Stand(puppet, phase, slump: 0.3f);

    /// <summary>Folded up like a marionette that has been put down.</summary>
    public static void Sleep(Puppet puppet, float phase) => Stand(puppet, phase, slump: 1);

    /// <summary>
    /// Phase 0 goes to Stand throughout, so the clip begins exactly as Sleep does and ends exactly
    /// as Idle begins.
    /// </summary>
    public static void GetUp(Puppet puppet, float phase) => Stand(puppet, 0, Scalar.SmoothStep(1, 0, phase));

    public static void Climb(Puppet puppet, float phase)
    {
        puppet.Spine(new(0, 1.1f, -0.25f), new(12, 0, 4 * float.SinPi(2 * phase)), 40, new(-25, 0, 10));
        foreach (var side in Puppet.Sides)
        {
            // The sides are half a cycle apart. While rising is negative the foot climbs, drawn
            // back by up to 0.08, and the hand comes down clenched, its curl reaching 1; otherwise
            // the foot pushes down and the hand reaches up, opening to 0.4.
            var (rising, height) = float.SinCosPi(2 * phase + (side < 0 ? 0 : 1));
            puppet.Foot(side, new(side * 0.14f, 0.3f + 0.25f * height, 0.28f + 0.08f * MathF.Min(rising, 0)), 10);
            puppet.Hand(
                side,
                new(side * 0.24f, 2.05f - 0.25f * height, 0.26f),
                Vector3.Up,
                Vector3.Forward,
                0.7f - 0.3f * rising);
        }

        puppet.Drape();
    }

    private static void Stand(Puppet puppet, float phase, float slump)
    {
        var (breath, sway) = (float.SinPi(4 * phase), float.SinPi(2 * phase));
        // The droop is complete at a slump of 0.4, so Rest, at 0.3, already hides about 84% of the
        // listening.
        var head = Vector3.Lerp(Listening(phase), new(65, 0, 20), Scalar.SmoothStep(0, 0.4f, slump));
        puppet.Spine(
            new(0.015f * sway, 1.22f - 0.8f * slump, -0.16f - 0.15f * slump),
            new(28 + 30 * slump + 1.5f * breath, 2 * sway, 5),
            80 + 30 * slump - 2 * breath,
            head);
        puppet.Jaw(0.06f + 0.06f * breath);
        foreach (var side in Puppet.Sides)
        {
            // The twelfth power leaves brief spikes: at phases 0.1, 0.43 and 0.77 on the right,
            // and 0.23, 0.57 and 0.9 on the left.
            var twitch = MathF.Pow(MathF.Abs(float.SinPi(3 * phase + side * 0.2f)), 12);
            var wrist = puppet.Shoulder(side) + new Vector3(side * 0.07f, -0.96f + 0.15f * slump, 0.02f + 0.3f * slump);
            puppet.Foot(side, new(side * 0.12f, 0, 0.02f));
            puppet.Hand(side, wrist, new(0, slump - 1, slump), new(-side * 0.6f, -slump, -1), 0.25f + 0.45f * twitch);
        }

        puppet.Drape(0, 3 * breath);
    }
}
