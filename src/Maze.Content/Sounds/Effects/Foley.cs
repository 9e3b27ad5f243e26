using Maze.Content.Sounds.Synthesis;

namespace Maze.Content.Sounds.Effects;

/// <summary>The small noises that larger ones are put together from.</summary>
internal static class Foley
{
    /// <summary>A weight landing: a low tone that drops as the surface gives.</summary>
    public static Wave Thud(float hertz, float seconds) =>
        Oscillator.Sine(seconds, time => hertz * (1 + MathF.Exp(-time * 45))).Shaped(Envelope.Strike(0.003f, seconds));

    /// <summary>A burst of noise about a frequency: a tap, a slap or a puff.</summary>
    public static Wave Burst(Rng rng, float hertz, float seconds, float attack = 0.001f) =>
        Oscillator.Hiss(rng, seconds).Shaped(Envelope.Strike(attack, seconds)).BandPass(hertz).LowPass(hertz * 3);

    /// <summary>Cloth, or a sole dragged along.</summary>
    public static Wave Rustle(Rng rng, float hertz, float seconds) => Oscillator.Hiss(rng, seconds)
        .Shaped(Envelope.Wander(rng, 70, 0.2f, 1))
        .Shaped(Envelope.Swell(seconds * 0.35f, seconds))
        .BandPass(hertz, 0.8f)
        .LowPass(hertz * 3);

    /// <summary>Grit under a sole, or sparks.</summary>
    public static Wave Crackle(Rng rng, float hertz, float seconds, float perSecond) =>
        Oscillator.Clicks(rng, seconds, _ => perSecond).Shaped(Envelope.Swell(seconds / 10, seconds)).BandPass(hertz);

    /// <summary>Embers, or dust on a record: mostly faint, and now and then sharp.</summary>
    public static Wave Pops(Rng rng, float hertz, float seconds, float perSecond) =>
        Oscillator.Clicks(rng, seconds, _ => perSecond).Map(click => click * click * click).BandPass(hertz, 0.7f);

    public static Wave Knock(Rng rng, float hertz) =>
        Resonator.Irregular(rng, 9, hertz, hertz * 9, 35 / hertz).Struck(0.1f / hertz);

    /// <summary>Iron, from a latch at 1500 Hz to a boiler plate at 80.</summary>
    public static Wave Clank(Rng rng, float hertz, float seconds) => Resonator
        .Irregular(rng, 22, hertz, MathF.Min(hertz * 22, 12000), seconds)
        .Excited(Oscillator.Hiss(rng, 0.008f).Shaped(Envelope.Strike(0.0002f, 0.008f)).LowPass(hertz * 12));

    /// <summary>Loose pieces of metal knocking together.</summary>
    public static Wave Rattle(Rng rng, float hertz, float seconds, Contour perSecond) =>
        Resonator.Irregular(rng, 16, hertz, hertz * 7, 0.13f).Excited(Oscillator.Clicks(rng, seconds, perSecond));

    /// <summary>A pawl running over the teeth of a wheel.</summary>
    public static Wave Ratchet(Rng rng, float seconds, Contour perSecond, Contour hertz) =>
        Wave.Series(Times.AtRate(rng, perSecond, seconds, unevenness: 0), time => (Clank(rng, hertz(time), 0.04f), 0));

    /// <summary>Wood under strain, which sticks and slips so many times a second.</summary>
    public static Wave Creak(Rng rng, float hertz, float seconds, float fromRate, float toRate)
    {
        var (rate, waver) = (Envelope.Glide(fromRate, toRate, seconds), Envelope.Wander(rng, 9, 0.8f, 1.2f));
        var slips = Oscillator.Clicks(rng, seconds, time => rate(time) * waver(time), unevenness: 0.08f);
        return Resonator.Irregular(rng, 8, hertz, hertz * 6, 0.06f)
            .Excited(slips.Shaped(Envelope.Swell(seconds * 0.6f, seconds)));
    }

    /// <summary>Dry metal sliding on metal.</summary>
    public static Wave Squeal(Rng rng, float hertz, float seconds)
    {
        var (drift, judder) = (Envelope.Wander(rng, 5, 0.94f, 1.06f), Envelope.Wander(rng, 90, 0.985f, 1.015f));
        return Oscillator.Saw(seconds, time => hertz * drift(time) * judder(time))
            .BandPass(hertz * 2, 2)
            .Shaped(Envelope.Wander(rng, 22, 0.2f, 1))
            .Shaped(Envelope.Swell(seconds * 0.4f, seconds));
    }

    /// <summary>Mains current in an old coil, which buzzes at twice its 50 Hz.</summary>
    public static Wave Hum(float seconds, float brightHz) =>
        Oscillator.Saw(seconds, _ => 100).LowPass(brightHz, 1.5f);

    /// <summary>Air or flame on the move, in gusts.</summary>
    public static Wave Draught(Rng rng, float hertz, float seconds, float q = 1, float gustsPerSecond = 0.4f)
    {
        var gust = Envelope.Wander(rng, gustsPerSecond, 0.45f, 1);
        return Oscillator.Hiss(rng, seconds)
            .BandPass(time => hertz * (0.5f + 0.7f * gust(time)), q)
            .LowPass(hertz * 3)
            .Shaped(gust);
    }

    /// <summary>A drop into water: the bubble that it traps rings, and rises in pitch as it surfaces.</summary>
    public static Wave Drip(Rng rng, float hertz)
    {
        const float seconds = 0.1f;
        var bubble = Oscillator.Sine(seconds, Envelope.Glide(hertz, hertz * 2.6f, seconds));
        return Burst(rng, 4000, 0.006f).Levelled(-12).With(bubble.Shaped(Envelope.Strike(0.001f, seconds)), 0, 0.012f);
    }

    public static Wave Heartbeat(Rng rng) => new Wave()
        .With(Thud(52, 0.3f).Driven(1))
        .With(Burst(rng, 130, 0.14f, attack: 0.01f), -7)
        .With(Thud(62, 0.22f).Driven(1), -4, 0.27f);

    /// <summary>A small brass bell. It is never quite round, so its modes come in pairs that beat.</summary>
    public static Wave Bell(float hertz, float seconds) => new Resonator(
        new(hertz, seconds),
        new(hertz * 1.003f, seconds, 0.5f),
        new(hertz * 2.32f, seconds * 0.6f, 0.5f),
        new(hertz * 2.33f, seconds * 0.55f, 0.3f),
        new(hertz * 4.25f, seconds * 0.3f, 0.35f),
        new(hertz * 6.63f, seconds * 0.15f, 0.25f),
        new(hertz * 9.38f, seconds * 0.08f, 0.15f)).Struck();

    /// <summary>A coin or a key, ringing with the modes of a free disc.</summary>
    public static Wave Chink(Rng rng, float hertz, float seconds) => new Resonator(
        new(hertz, seconds),
        new(hertz * 1.006f, seconds, 0.6f),
        new(hertz * rng.Range(1.68f, 1.76f), seconds * 0.7f, rng.Range(0.3f, 0.8f)),
        new(hertz * rng.Range(2.28f, 2.36f), seconds * 0.6f, rng.Range(0.4f, 0.9f)),
        new(hertz * rng.Range(3.85f, 4.15f), seconds * 0.3f, 0.5f)).Excited(Burst(rng, hertz * 2, 0.002f, 0.0001f));

    /// <summary>A handful of coins or keys shaken, ever more gently.</summary>
    public static Wave Jingle(Rng rng, float hertz, float seconds, float perSecond, float ring) => Wave.Series(
        Times.AtRate(rng, _ => perSecond, seconds),
        time => (Chink(rng, hertz * rng.Range(0.7f, 1.5f), ring), rng.Range(-7f, 0) - 14 * time / seconds));
}
