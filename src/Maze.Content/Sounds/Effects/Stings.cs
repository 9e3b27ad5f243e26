using Maze.Content.Sounds.Music;
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Effects.Foley;
using static Maze.Content.Sounds.Synthesis.Envelope;

namespace Maze.Content.Sounds.Effects;

/// <summary>The shocks: being seen, struck down and brought back.</summary>
internal static class Stings
{
    /// <summary>A forearm on the piano's bass, a drum, and violins that slide apart from a cluster.</summary>
    public static Take Seen(Rng rng) => new Score(rng, beatsPerMinute: 60)
        .Play(Instruments.Piano, "D1+Eb1+A1+D2+G#2:2.5", -6)
        .Play(Instruments.Brass, "D2+G#2+Eb3:0.9", -6)
        .Take
        .With(Drums.Great(rng), 2)
        .With(Clank(rng, 240, 1.6f), -6)
        .Strewn(rng, [0, 0, 0.01f, 0.01f, 0.02f, 0.02f, 0.03f], () => Screech(rng), -3)
        .In(Hall.Ballroom);

    /// <summary>The blow, the ringing that it leaves in the ears, and the fall.</summary>
    public static Wave Blow(Rng rng) => new Wave()
        .With(Burst(rng, 1900, 0.09f))
        .With(Burst(rng, 450, 0.2f))
        .With(Thud(58, 0.55f), 2)
        .With(Crackle(rng, 1700, 0.13f, 260), -3, 0.015f)
        .Driven(2)
        .With(Oscillator.Sine(2.2f, _ => 3520).Shaped(Swell(0.3f, 2.2f)), -32, 0.1f)
        .With(Footsteps.Zorvik.Crawl(rng).With(Thud(50, 0.4f), 3), -11, 0.55f);

    /// <summary>A note sucked in backwards, a gasp, and the heart starting again.</summary>
    public static Take Revival(Rng rng) => new Score(rng, beatsPerMinute: 60)
        .Play(Instruments.MusicBox, "-:0.5 D5:0.12 A5:0.12 D6:0.12 E6", -9)
        .Take
        .Surrounded(() => Instruments.Piano(rng, Score.Hertz("D3"), 0.2f).Reversed().Faded(0.3f, 0.01f), -5)
        .In(Hall.Ballroom)
        .With(Voices.PlayerGasp(rng), -3, 0.15f)
        .With(Heartbeat(rng), -1, 0.5f)
        .With(Heartbeat(rng), -4, 1.3f);

    /// <summary>A lamp sputters and pops, and leaves a low dread behind.</summary>
    public static Take LampDies(Rng rng) => new Score(rng, beatsPerMinute: 60)
        .Play(Instruments.Strings, "-:0.2 D2+Eb2+A2:0.8", -5)
        .Take
        .Strewn(rng, [0, 0.19f], () => Ambiences.Sputter(rng), -2, width: 0.2f)
        .With(Chink(rng, 3400, 0.1f), -6, 0.36f)
        .With(Drums.Great(rng).LowPass(300), 0, 0.36f)
        .In(Hall.Shaft);

    private static Wave Screech(Rng rng)
    {
        var hertz = rng.Range(880f, 1500f);
        return Instruments.Bow(rng, 2.2f, Glide(hertz, hertz * rng.Range(0.8f, 1.3f), 2.2f))
            .Shaped(Waver(rng.Range(11f, 15f), 0.5f))
            .Shaped(Strike(0.015f, 4.5f))
            .Faded(0, 0.8f);
    }
}
