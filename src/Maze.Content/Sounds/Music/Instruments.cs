using Maze.Content.Sounds.Effects;
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Synthesis.Envelope;

namespace Maze.Content.Sounds.Music;

/// <summary>What is left of the hotel's orchestra. Nobody has tuned it for a long time.</summary>
internal static class Instruments
{
    private static readonly Resonator FiddleBody = new(
        new(275, 0.07f),
        new(460, 0.06f),
        new(540, 0.05f),
        new(1100, 0.02f),
        new(2300, 0.006f, 3),
        new(3100, 0.005f, 3));

    /// <summary>A steel tooth plucked by a pin. It has no damper, and rings with a clamped bar's modes.</summary>
    public static Wave MusicBox(Rng rng, float hertz, float seconds)
    {
        hertz *= Cents(rng.Range(-11f, 11f));
        var ring = 2.8f * MathF.Sqrt(600 / hertz);
        var tooth = new Resonator(
            new(hertz, ring),
            new(hertz * Cents(7), ring, 0.35f),
            new(hertz * 2, ring / 2, 0.12f),
            new(hertz * 6.27f, ring / 5, 0.4f),
            new(hertz * 17.5f, ring / 20, 0.3f));
        return tooth.Struck().Levelled().With(Foley.Knock(rng, 650), -20);
    }

    /// <summary>Two stiff strings to a key, which have drifted apart and beat against each other.</summary>
    public static Wave Piano(Rng rng, float hertz, float seconds)
    {
        const float stiffness = 0.0004f;
        const float hammerPlace = 0.12f;
        const float damperSeconds = 0.3f;
        var ring = 6 * MathF.Pow(130 / hertz, 0.45f);
        var strings =
            from tuning in new[] { Cents(rng.Range(-13f, -4f)), Cents(rng.Range(1f, 8f)) }
            from partial in Enumerable.Range(1, Math.Clamp((int)(4500 / hertz), 4, 26))
            select new Mode(
                hertz * tuning * partial * MathF.Sqrt(1 + stiffness * partial * partial),
                ring * (tuning < 1 ? 1 : 0.45f) / (1 + 0.14f * partial),
                MathF.Sin(MathF.PI * partial * hammerPlace) / MathF.Pow(partial, 1.15f));
        return new Resonator(strings)
            .Struck(0.0003f, dampedAfter: seconds + damperSeconds)
            .Faded(0, damperSeconds)
            .Levelled()
            .With(Foley.Knock(rng, 140), -17);
    }

    /// <summary>A pulse that runs round a string's length, and is dulled a little at each turn.</summary>
    public static Wave Pizzicato(Rng rng, float hertz, float seconds)
    {
        const float ring = 1.3f;
        var wave = Foley.Burst(rng, hertz * 2, 1 / hertz, attack: 0.3f / hertz).Lasting(ring).HighPass(hertz / 2);
        var samples = wave.Samples;
        var keeps = MathF.Exp(-DecayDepth / (ring * hertz));
        var period = Wave.Rate / hertz;
        var whole = (int)period;
        for (var i = whole + 1; i < samples.Length; i++)
            samples[i] += keeps * float.Lerp(samples[i - whole], samples[i - whole - 1], period - whole);

        return Bodied(wave.LowPass(Glide(hertz * 14, hertz * 3, 0.4f)));
    }

    /// <summary>One bowed string. It sticks to the bow and slips back, which makes a saw.</summary>
    public static Wave Bow(Rng rng, float seconds, Contour hertz) => Bodied(BareString(rng, seconds, hertz));

    /// <summary>A desk of three, with long, slow bows.</summary>
    public static Wave Strings(Rng rng, float hertz, float seconds) =>
        Desk(rng, hertz, seconds * 1.3f).LowPass(900 + hertz * 3).Faded(seconds * 0.35f, seconds * 0.45f);

    public static Wave Tremolo(Rng rng, float hertz, float seconds) =>
        Desk(rng, hertz, seconds + 0.1f).Shaped(Waver(10.7f, 0.55f)).Faded(0.04f, 0.15f);

    public static Wave Staccato(Rng rng, float hertz, float seconds) => Desk(rng, hertz, seconds * 1.2f)
        .LowPass(Glide(5000, 700 + hertz, seconds))
        .Shaped(Strike(0.008f, seconds * 3))
        .Faded(0, seconds * 0.4f);

    /// <summary>The harder it is blown, the brighter it gets.</summary>
    public static Wave Brass(Rng rng, float hertz, float seconds) => Oscillator
        .Saw(seconds, Glide(hertz * 0.96f, hertz, 0.06f))
        .Add(Oscillator.Saw(seconds, Wander(rng, 8, hertz, hertz * Cents(18))))
        .LowPass(Through((0, 300), (0.06f, 2400), (seconds, 500)), 1.3f)
        .Driven(1.5f)
        .Faded(0.015f, seconds * 0.4f);

    public static Wave Choir(Rng rng, float hertz, float seconds)
    {
        var (drift, vibrato) = (Wander(rng, 1.5f, Cents(-12), Cents(12)), Waver(rng.Range(4.6f, 5.6f), 0.007f));
        return new Throat(Size: hertz > 250 ? 0.88f : 1, Breath: -19, Rasp: 0.03f)
            .Say(rng, "ooouo", seconds * 1.25f, time => hertz * drift(time) * vibrato(time))
            .Faded(seconds * 0.35f, seconds * 0.4f);
    }

    /// <summary>A wet finger on the rim of a wine glass.</summary>
    public static Wave Glass(Rng rng, float hertz, float seconds) => Oscillator.Sine(seconds * 1.4f, _ => hertz)
        .Add(Oscillator.Sine(seconds * 1.4f, _ => hertz + 2.6f), 0.4f)
        .Add(Oscillator.Sine(seconds * 1.4f, _ => hertz * 2), 0.14f)
        .Add(Oscillator.Hiss(rng, seconds * 1.4f).BandPass(hertz * 3, 40), 0.8f)
        .Shaped(Swell(seconds * 0.3f, seconds * 1.4f));

    /// <summary>A tower bell, with the minor third that makes it mournful.</summary>
    public static Wave Toll(Rng rng, float hertz, float seconds) => new Resonator(
        new(hertz / 2, 7, 0.6f),
        new(hertz, 5),
        new(hertz * Cents(rng.Range(5f, 9f)), 5, 0.5f),
        new(hertz * 1.19f, 4, 0.8f),
        new(hertz * 1.5f, 2.5f, 0.3f),
        new(hertz * 2, 3),
        new(hertz * 3.01f, 1.5f, 0.5f),
        new(hertz * 4.1f, 0.9f, 0.4f),
        new(hertz * 5.4f, 0.5f, 0.3f)).Struck(0.0003f);

    private static float Cents(float cents) => MathF.Pow(2, cents / 1200);

    private static Wave Desk(Rng rng, float hertz, float seconds) => Bodied(BareString(rng, seconds, _ => hertz)
        .Add(BareString(rng, seconds, _ => hertz * 1.004f), 0.7f)
        .Add(BareString(rng, seconds, _ => hertz * 0.995f), 0.7f));

    private static Wave BareString(Rng rng, float seconds, Contour hertz)
    {
        var vibrato = Waver(rng.Range(4.8f, 6.2f), 0.004f);
        return Oscillator.Saw(seconds, time => hertz(time) * vibrato(time)).Add(Oscillator.Hiss(rng, seconds), 0.06f);
    }

    private static Wave Bodied(Wave strings) =>
        FiddleBody.Excited(strings).Levelled(-2).With(strings).LowPass(5500);
}
