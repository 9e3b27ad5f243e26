namespace Maze.Content.Sounds.Synthesis;

/// <summary>One way in which a body rings: its frequency, how long it takes to die away, and its share.</summary>
internal readonly record struct Mode(float Hertz, float Seconds, float Gain = 1);

/// <summary>A solid body, known by its modes.</summary>
internal sealed class Resonator(params IEnumerable<Mode> modes)
{
    private readonly Mode[] audible = [.. modes.Where(mode => mode.Hertz < Wave.Rate * 0.47f)];

    /// <summary>An irregular body. Its lowest modes ring for that long, and the higher ones die sooner.</summary>
    public static Resonator Irregular(Rng rng, int count, float lowHz, float highHz, float seconds) =>
        new(Enumerable.Range(0, count).Select(index =>
        {
            var ratio = MathF.Pow(highHz / lowHz, (index + rng.Value()) / count);
            return new Mode(lowHz * ratio, seconds * rng.Range(0.6f, 1) / MathF.Pow(ratio, 0.3f), rng.Range(0.3f, 1));
        }));

    /// <summary>Its ring after a blow. The longer the contact, the softer the hammer and the duller the ring.</summary>
    public Wave Struck(float contactSeconds = 0.0001f, float dampedAfter = float.MaxValue) =>
        Excited(Wave.Of(contactSeconds, time => MathF.Sin(MathF.PI * time / contactSeconds)), dampedAfter);

    /// <summary>Its answer to any force: a scrape, a rattle, a rush of air.</summary>
    public Wave Excited(Wave force, float dampedAfter = float.MaxValue)
    {
        var ring = new Wave(MathF.Min(force.Seconds + audible.Max(mode => mode.Seconds), dampedAfter));
        foreach (var mode in audible)
            Ring(mode, force.Samples, ring.Samples);

        return ring;
    }

    private static void Ring(Mode mode, ReadOnlySpan<float> force, Span<float> output)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * mode.Hertz / Wave.Rate);
        var decay = Math.Exp(-Envelope.DecayDepth / (mode.Seconds * Wave.Rate));
        var (drive, pull, drag) = (mode.Gain * sin, 2 * decay * cos, decay * decay);
        var end = Math.Min(output.Length, force.Length + Wave.Count(mode.Seconds * 1.3f));
        double now = 0, before = 0;
        for (var i = 0; i < end; i++)
        {
            (now, before) = ((i < force.Length ? force[i] * drive : 0) - drag * before + pull * now, now);
            output[i] += (float)now;
        }
    }
}
