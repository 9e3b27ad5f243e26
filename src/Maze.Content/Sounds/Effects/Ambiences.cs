using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Effects.Foley;
using static Maze.Content.Sounds.Synthesis.Envelope;

namespace Maze.Content.Sounds.Effects;

/// <summary>
/// The air of each dressing: a steady bed that names it within a second, and rarer noises that the mixer scatters
/// over it at random, so that a player who hides never hears them come round again. None is like a step, a breath
/// or a key.
/// </summary>
internal static class Ambiences
{
    public const float Seconds = 16;

    private const float Overlap = 1;
    private const float BedSeconds = Seconds + Overlap;

    private static readonly Resonator Vault = new(new(147, 0.9f), new(208, 0.7f), new(311, 0.6f, 0.5f));

    /// <summary>A long-case clock, rain and wind at a window.</summary>
    public static Take Guest(Rng rng)
    {
        var clockCase = Resonator.Irregular(rng, 12, 380, 4200, 0.1f);
        var clock = Wave.Series(Times.Every(2, Seconds), _ =>
            (clockCase.Struck().Levelled().With(clockCase.Struck(0.0005f), -1, 1.04f), rng.Range(-1.5f, 0)));
        return Take.Stereo()
            .With(clock, -2, 0.3f, -0.45f)
            .In(Hall.Corridor)
            .Surrounded(() => Bed(Draught(rng, 480, BedSeconds, q: 9)), -5)
            .Surrounded(() => Bed(Oscillator.Clicks(rng, BedSeconds, _ => 160).BandPass(1900).LowPass(3500)), -19)
            .Surrounded(() => Bed(Draught(rng, 110, BedSeconds)), -7);
    }

    /// <summary>Old timber settling.</summary>
    public static IEnumerable<Func<Rng, Wave>> GuestNoises =>
    [
        rng => Hall.Corridor.Around(Creak(rng, 210, 1.3f, 25, 70)),
        rng => Hall.Corridor.Around(Creak(rng, 330, 0.7f, 90, 45)),
        rng => Hall.Corridor.Around(Creak(rng, 260, 0.9f, 40, 90).LowPass(1200)),
    ];

    /// <summary>A hollow draught in a vault.</summary>
    public static Take Cellar(Rng rng) => Take.Stereo()
        .Surrounded(() => Bed(Draught(rng, 75, BedSeconds, q: 2)), -5)
        .Surrounded(() => Bed(Vault.Excited(Draught(rng, 200, BedSeconds))), -7);

    /// <summary>Water dripping, mostly, and now and then something small in the wall or a crackle.</summary>
    public static IEnumerable<Func<Rng, Wave>> CellarNoises =>
    [
        .. Enumerable.Repeat<Func<Rng, Wave>>(rng => Vaulted(Drip(rng, rng.Range(600f, 1500f))), 6),
        rng => Vaulted(Scratching(rng)),
        rng => Vaulted(Crackle(rng, 2400, 1.4f, 110)),
    ];

    /// <summary>A failing tube, a cold store's compressor, and a tap over a steel sink.</summary>
    public static Take Kitchen(Rng rng)
    {
        var compressor = Waver(6, 0.2f);
        var sink = Resonator.Irregular(rng, 9, 520, 3800, 0.3f);
        var tap = Wave.Series(Times.Every(1.6f, Seconds), _ => (sink.Struck(0.0003f), rng.Range(-3f, 0)));
        return Take.Stereo()
            .With(tap, 0, 0.6f, 0.55f)
            .With(Bed(Hum(BedSeconds, 4500).HighPass(1100).Shaped(Wander(rng, 9, 0.7f, 1))), -18, 0, -0.3f)
            .In(Tiled)
            .Surrounded(() => Bed(Drone().Shaped(compressor)), -8)
            .Surrounded(() => Bed(Draught(rng, 1200, BedSeconds, q: 0.5f)), -25);

        Wave Drone() => Oscillator.Saw(BedSeconds, Wander(rng, 1, 58.7f, 59.3f)).LowPass(260, 2);
    }

    /// <summary>The tube sputters, once or twice, and the pans that hang over the range touch.</summary>
    public static IEnumerable<Func<Rng, Wave>> KitchenNoises =>
    [
        rng => Tiled.Around(Sputter(rng)),
        rng => Tiled.Around(new Wave().With(Sputter(rng)).With(Sputter(rng), -2, rng.Range(0.2f, 0.4f))),
        rng => Tiled.Around(new Wave()
            .With(Bell(rng.Range(380f, 560f), 1.6f).LowPass(2000))
            .With(Bell(rng.Range(380f, 560f), 1.6f).LowPass(2000), -3, rng.Range(0.5f, 0.8f))),
    ];

    /// <summary>A furnace and a slow pump.</summary>
    public static Take Boiler(Rng rng) => Take.Stereo()
        .With(Wave.Series(Times.Every(Seconds / 13, Seconds), _ => (PumpStroke(rng), 0)), 0, 0, 0.35f)
        .In(Hall.Shaft)
        .Surrounded(() => Bed(Draught(rng, 120, BedSeconds, q: 0.7f, gustsPerSecond: 7)), -2)
        .Surrounded(() => Bed(Pops(rng, 2200, BedSeconds, perSecond: 9)), -17);

    /// <summary>Steam, and pipes that knock and groan.</summary>
    public static IEnumerable<Func<Rng, Wave>> BoilerNoises =>
    [
        rng => Hall.Shaft.Around(Knocking(rng)),
        rng => Hall.Shaft.Around(Pipe(rng).Excited(Creak(rng, 120, 2.2f, 48, 30))),
        rng => Hall.Shaft.Around(Steam(rng)),
    ];

    private static Hall Tiled => new(1.1f, 8000, -4);

    private static Resonator Pipe(Rng rng) => Resonator.Irregular(rng, 14, 190, 2600, 0.8f);

    private static Wave Knocking(Rng rng)
    {
        var pipe = Pipe(rng);
        var knocks = rng.Range(2, 6);
        return Wave.Series(Times.AtRate(rng, _ => 5, knocks / 5f, unevenness: 0.3f), time =>
            (pipe.Struck(0.0004f), -10 * time));
    }

    private static Wave Vaulted(Wave noise) => new Hall(3, 4500, -1).Around(noise);

    /// <summary>A tube or a bulb on the point of going out.</summary>
    public static Wave Sputter(Rng rng) => new Wave()
        .With(Hum(0.16f, 5000).HighPass(500).Shaped(Wander(rng, 60, 0, 1)).Faded(0.003f, 0.02f))
        .With(Crackle(rng, 5000, 0.14f, 300), -4);

    private static Wave Scratching(Rng rng) =>
        Wave.Series(Times.AtRate(rng, _ => 11, 0.9f), _ => (Rustle(rng, 3800, 0.05f), rng.Range(-6f, 0)));

    private static Wave Steam(Rng rng) => Oscillator.Hiss(rng, 2.4f).BandPass(4800, 1.2f).Shaped(Swell(0.15f, 2.4f));

    private static Wave PumpStroke(Rng rng) => new Wave()
        .With(Oscillator.Saw(0.7f, Glide(58, 41, 0.7f)).LowPass(Glide(420, 110, 0.7f), 2).Shaped(Swell(0.15f, 0.7f)))
        .With(Burst(rng, 3000, 0.35f, attack: 0.04f), -12, 0.6f);

    /// <summary>Fades a steady sound so that its end, wrapped round, crosses into its start.</summary>
    private static Wave Bed(Wave steady) => steady.Lasting(BedSeconds).Faded(Overlap, Overlap);
}
