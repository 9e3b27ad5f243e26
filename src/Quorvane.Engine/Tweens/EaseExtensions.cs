namespace Quorvane.Engine.Tweens;

public static class EaseExtensions
{
    // Makes the back eases overshoot by a tenth of the way.
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered at a share of the time. Elastic and back eases leave [0, 1].</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Scalar.Clamp01(t);

        // Each family is listed as in, out, in-out; the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    // A fall and three rebounds, each a quarter as high as the last and half as long.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - apex) * (x - apex);
    }
}
