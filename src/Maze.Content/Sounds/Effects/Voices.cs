using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Synthesis.Envelope;

namespace Maze.Content.Sounds.Effects;

/// <summary>Zorvik, who speaks from too long a throat behind a porcelain mask, and the player's one cry.</summary>
internal static class Voices
{
    public const float BreathSeconds = 11.4f;
    public const float PantSeconds = 4.8f;

    // A dying cry's edge falls from a shriek's to a breath's, and the cry by this many times by e.
    private const float EdgeHz = 12000;
    private const float BreathHz = 900;
    private const float DyingDepth = 3.5f;

    private static readonly Throat Speaking = new(Size: 1.18f, Breath: -5, Rasp: 0.65f);
    private static readonly Throat Roaring = new(Size: 1.3f, Breath: -5, Rasp: 1);
    private static readonly Throat Shrieking = new(Size: 0.85f, Breath: -2, Rasp: 0.95f);
    private static readonly Throat Wheezing = new(Size: 0.95f, Breath: 14, Rasp: 0.5f);
    private static readonly Throat Rattling = new(Size: 1.2f, Breath: 1, Rasp: 0.9f);

    /// <summary>"Lights out", "no one leaves", "room service", and the ballroom's waltz, hummed.</summary>
    public static IEnumerable<Func<Rng, Wave>> Mutters =>
    [
        rng => Speak(rng, "llaaaits  aaaouu t", 1.9f, Through((0, 82), (0.4f, 100), (1.1f, 88), (1.9f, 58))),
        rng => Speak(rng, "nnoouwwann lliiiidss", 2.2f, Through((0, 85), (0.4f, 104), (1, 76), (1.5f, 90), (2, 55))),
        rng => Speak(rng, "rruuummssyyrrwiisss", 2, Through((0, 95), (0.4f, 132), (0.8f, 130), (1, 104), (2, 96))),
        rng => Speak(rng, "mmuuuumhuumhuumhuuum", 2.3f, Through(
            (0, 104), (0.1f, 110), (0.8f, 110), (0.9f, 87), (1.25f, 87), (1.35f, 82), (1.7f, 82), (1.8f, 73))),
    ];

    /// <summary>"Hm?", "who's there?", and a sniff at the air.</summary>
    public static IEnumerable<Func<Rng, Wave>> Questions =>
    [
        rng => Speak(rng, "hmmyyymm", 0.7f, Through((0, 72), (0.3f, 80), (0.7f, 150))),
        rng => Speak(rng, "hhuuus deeeyrr", 1.3f, Through((0, 95), (0.4f, 105), (0.8f, 80), (1.3f, 140))),
        rng => Wave.Series([0, 0.19f, 0.36f], _ => (Foley.Rustle(rng, 2600, 0.12f), -10))
            .With(Speak(rng, "hyyaaah", 0.6f, Glide(70, 125, 0.6f)), at: 0.6f),
    ];

    /// <summary>"I see you", "there you are", and a snarl.</summary>
    public static IEnumerable<Func<Rng, Wave>> Taunts =>
    [
        rng => Roar(rng, "aaaissiiiiuuuuuh", 1.6f, Through((0, 110), (0.6f, 175), (0.9f, 170), (1.6f, 95))),
        rng => Roar(rng, "deeeriuuaaaaarrh", 1.5f, Through((0, 130), (0.25f, 185), (0.7f, 120), (1, 150), (1.5f, 80))),
        rng => Roar(rng, "hrrrAAAAaaayyh", 1.3f, Through((0, 70), (0.45f, 160), (1.3f, 75))),
    ];

    /// <summary>Two screams a tritone apart, over a roar.</summary>
    public static Wave Shriek(Rng rng)
    {
        var top = rng.Range(560f, 720f);
        var pitch = Through((0, top * 0.45f), (0.14f, top), (0.7f, top * 1.12f), (1.25f, top * 0.6f));
        return Masked(rng, new Wave()
            .With(Shrieking.Say(rng, "ieAAAAaayh", 1.25f, pitch))
            .With(Shrieking.Say(rng, "ieeAAAAaah", 1.25f, time => pitch(time) * 1.41f), -5)
            .With(Roaring.Say(rng, "rAAaaaaoyh", 1.3f, time => pitch(time) / 5), -2)
            .Driven(2.5f)
            .With(Torn(rng, 1.3f, 3800), -8)
            .LowPass(11000)
            .Faded(0.03f, 0.05f)
            .GivingOut(0.75f));
    }

    /// <summary>He snatches the player up, roars in their face, and draws breath for the blow.</summary>
    public static Wave Seize(Rng rng) => Shriek(rng)
        .With(Foley.Thud(60, 0.5f).Driven(2), -2)
        .With(Foley.Rustle(rng, 1500, 0.3f), -6)
        .With(Keys(rng), -9)
        .With(Wheezing.Say(rng, "hyeei", 0.5f, Glide(300, 520, 0.5f)).Shaped(Swell(0.4f, 0.5f)), -5, 1.15f);

    public static Wave Laugh(Rng rng)
    {
        const float each = 0.24f;
        var beats = Times.AtRate(rng, Glide(5, 3, 1.7f), 1.7f, unevenness: 0.1f);
        return Masked(rng, Wave.Series(beats, time =>
        {
            var pitch = Glide(170 - 50 * time, 120 - 35 * time, each);
            var syllable = Speaking.Say(rng, time < 0.8f ? "hAah" : "hayh", each, pitch);
            return (syllable.Shaped(Swell(each / 3, each)), -4 * time);
        }));
    }

    /// <summary>Three slow breaths: a whistle in, and a long rattle out.</summary>
    public static Wave Breath(Rng rng) => Breaths(rng, BreathSeconds / 3, BreathSeconds, rattleHz: 42);

    public static Wave Pant(Rng rng) => Breaths(rng, PantSeconds / 6, PantSeconds, rattleHz: 88);

    /// <summary>The ring at his belt. Its big iron keys clink low enough to be heard through a wall.</summary>
    public static Wave Keys(Rng rng) => new Wave()
        .With(Foley.Jingle(rng, 3300, 0.2f, 55, ring: 0.2f), 0, 0.03f)
        .With(Foley.Jingle(rng, 1250, 0.16f, 22, ring: 0.16f), -3, 0.04f);

    /// <summary>A cry rather than a note: its pitch lurches and cracks, and the throat tears as it gives out.</summary>
    public static Wave PlayerScream(Rng rng)
    {
        var pitch = Through((0, 300), (0.1f, 540), (0.4f, 620), (0.7f, 470), (1.3f, 280));
        var (lurch, crack) = (Wander(rng, 6, 0.9f, 1.08f), Wander(rng, 25, 0.97f, 1.04f));
        return new Throat(Size: 0.92f, Breath: -4, Rasp: 0.85f)
            .Say(rng, "haAAeeAaaayh", 1.3f, time => pitch(time) * lurch(time) * crack(time))
            .Driven(2.2f)
            .With(Torn(rng, 1.3f, 3000), -9)
            .Faded(0.02f, 0.05f)
            .GivingOut(0.8f);
    }

    /// <summary>
    /// A cry gives out from the top down: from that second on its edge darkens towards the breath beneath it, over the
    /// rest of it, while the whole dies away. A fade alone keeps the edge to the last, and stops as a note does.
    /// </summary>
    private static Wave GivingOut(this Wave cry, float from)
    {
        var rest = cry.Seconds - from;
        Contour edge = time => time < from ? EdgeHz : EdgeHz * MathF.Pow(BreathHz / EdgeHz, (time - from) / rest);
        return cry.LowPass(edge)
            .Shaped(time => time < from ? 1 : MathF.Exp(-DyingDepth * (time - from) / rest));
    }

    /// <summary>The rough hiss of a throat pushed past its voice, swelling with it.</summary>
    private static Wave Torn(Rng rng, float seconds, float hertz) => Oscillator.Hiss(rng, seconds)
        .BandPass(hertz, 0.7f)
        .Shaped(Wander(rng, 40, 0.3f, 1))
        .Shaped(Swell(seconds * 0.25f, seconds));

    public static Wave PlayerGasp(Rng rng) => new Throat(Size: 0.95f, Breath: 12, Rasp: 0.2f)
        .Say(rng, "hyaah", 0.55f, Glide(240, 380, 0.55f))
        .Faded(0.2f, 0.1f);

    private static Wave Breaths(Rng rng, float each, float seconds, float rattleHz) =>
        Masked(rng, Wave.Series(Times.Every(each, seconds), _ =>
        {
            var (drawn, spent) = (each * rng.Range(0.36f, 0.43f), each * rng.Range(0.6f, 0.66f));
            var whistle = rng.Range(520f, 700f);
            var inward = Wheezing.Say(rng, "hyyeei", drawn, Glide(whistle, whistle * 1.3f, drawn));
            var rattle = Glide(rattleHz * 1.2f, rattleHz * 0.7f, spent);
            var outward = Rattling.Say(rng, rng.Pick(["haaaoou", "hAayyou", "hooouuu"]), spent, rattle);
            var breath = new Wave()
                .With(inward.Faded(drawn * 0.6f, drawn * 0.2f), -3)
                .With(outward.Faded(spent * 0.15f, spent * 0.6f), 0, drawn);
            return (breath, rng.Range(-2f, 0));
        }));

    private static Wave Speak(Rng rng, string phrase, float seconds, Contour pitch) =>
        Masked(rng, Speaking.Say(rng, phrase, seconds, pitch).Faded(0.05f, 0.25f)).Driven(0.7f);

    private static Wave Roar(Rng rng, string phrase, float seconds, Contour pitch) => Masked(rng, new Wave()
        .With(Roaring.Say(rng, phrase, seconds, pitch))
        .With(Speaking.Say(rng, phrase, seconds, time => pitch(time) * 2.83f), -8)
        .Driven(1.8f)
        .Faded(0.03f, 0.3f));

    private static Wave Masked(Rng rng, Wave voice) =>
        new Wave().With(voice).With(Resonator.Irregular(rng, 4, 900, 3600, 0.07f).Excited(voice), -11);
}
