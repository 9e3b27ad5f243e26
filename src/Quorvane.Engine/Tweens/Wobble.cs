namespace Quorvane.Engine.Tweens;

/// <summary>An offset that leaves zero, swings through some turning points at an even pace, and comes back.</summary>
internal sealed class Wobble
{
    private readonly Vector3[] points;

    private Wobble(float duration, int vibrato) => points = new Vector3[Math.Max((int)(vibrato * duration), 2) + 1];

    private int Swings => points.Length - 1;

    /// <summary>
    /// Swings to and fro, <paramref name="vibrato"/> times a second and at most <paramref name="strength"/> on each
    /// axis. Each swing strays up to <paramref name="randomness"/> degrees from straight back.
    /// </summary>
    public static Wobble Shake(
        Rng random, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var wobble = new Wobble(duration, vibrato);
        var axes = Vector3.Abs(strength).Normalized;
        var direction = (random.InsideUnitSphere() * axes).Normalized;
        for (var i = 1; i < wobble.Swings; i++)
        {
            wobble.points[i] = direction * strength * (fadeOut ? wobble.Fade(i) : 1);
            var stray = Quaternion.AngleAxis(random.Range(-randomness, randomness), random.InsideUnitSphere());
            direction = (stray * -direction * axes).Normalized;
        }

        return wobble;
    }

    /// <summary>
    /// Springs out to <paramref name="punch"/> and dies away, <paramref name="vibrato"/> swings a second.
    /// <paramref name="elasticity"/>, 0 to 1, is how far it swings through to the other side.
    /// </summary>
    public static Wobble Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var wobble = new Wobble(duration, vibrato);
        for (var i = 1; i < wobble.Swings; i++)
            wobble.points[i] = punch * wobble.Fade(i) * (i % 2 == 1 ? 1 : -Scalar.Clamp01(elasticity));

        return wobble;
    }

    public Vector3 At(float progress)
    {
        var place = Scalar.Clamp01(progress) * Swings;
        var swing = Math.Min((int)place, Swings - 1);
        return Vector3.Lerp(points[swing], points[swing + 1], Ease.OutQuad.Evaluate(place - swing));
    }

    private float Fade(int point) => 1 - (point - 1f) / Swings;
}
