using Maze.Content.Sounds.Effects;
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Music.Instruments;

namespace Maze.Content.Sounds.Music;

/// <summary>The few bars with which the screens answer the player, in the key of the waltz.</summary>
internal static class Flourishes
{
    private const string Rag = """
        F#5:0.5 A5 F#5:0.5 D5 E5:0.5 F#5:0.5 | G5:0.5 B5 G5:0.5 D5:2
        C#5:0.5 E5 G5:0.5 A5 G5 | F#5 A5 D6 A5
        """;

    private const string Stride = """
        D2 F#3+A3+D4 A2 F#3+A3+D4 | G2 G3+B3+D4 D2 G3+B3+D4
        A2 G3+A3+C#4 E2 G3+A3+C#4 | D2 F#3+A3+D4 A2 F#3+A3+D4
        """;

    /// <summary>The one time that the waltz comes home in the major.</summary>
    public static Take Won(Rng rng) => new Score(rng, beatsPerMinute: 330)
        .Play(MusicBox, "A4 C#5 E5 G5 A5 C#6 | D6+F#5+A5:6", -3, 0.3f)
        .Play(Piano, "A2+G3+C#4:6 | D2+A2+F#3+D4+F#4:10", -7, -0.2f)
        .Play(Strings, "-:4 D3+A3+F#4:10", -11)
        .Take
        .In(Hall.Ballroom);

    /// <summary>The waltz begins, and the record winds down.</summary>
    public static Take Lost(Rng rng) => new Score(rng, beatsPerMinute: 170)
        .Play(MusicBox, "A5:2 F5 | E5 D5 G#4", -4, 0.3f)
        .Play(Piano, "D2+D3 F3+A3 F3+A3 | D1+D2+G#2+F3:6", -7, -0.2f)
        .Play(Toll, "-:3 D3", -4)
        .Take
        .Warped(time => 0.006f * time * time * time)
        .In(Hall.Ballroom);

    public static Take Reward(Rng rng) => Run(rng, "D5 A5 D6+F6");

    public static Take RewardDoubled(Rng rng) => Run(rng, "D5 F#5 A5 D6 - A5 D6 F#6 A6+D6")
        .With(Foley.Jingle(rng, 3400, 0.7f, 30, ring: 0.2f), -7, 0.3f);

    public static Take LevelUp(Rng rng) => Run(rng, "D4+D5 A5 D6 F#6+A6")
        .With(Trinkets.Click(rng), -2)
        .With(Piano(rng, Score.Hertz("D3"), 0.7f), -4);

    /// <summary>A jolly rag behind a projector, until the film jumps and the tune curdles.</summary>
    public static Take Advertisement(Rng rng)
    {
        const float jump = 3.8f;
        return new Score(rng, beatsPerMinute: 16 * 60 / jump)
            .Play(Piano, Rag, -2, 0.2f)
            .Play(Piano, Stride, -8, -0.2f)
            .Play(Piano, "D2+G#2+Eb3+A4+Bb4+Eb5:4", -6, from: 16)
            .Take
            .Warped(time => 0.0005f * Envelope.Waver(3, 1)(time) + 0.13f * MathF.Pow(MathF.Max(time - jump, 0), 2))
            .In(Hall.Corridor)
            .With(Machines.Projector(rng, 5), -11)
            .With(Foley.Crackle(rng, 2000, 0.25f, 200), -3, jump);
    }

    private static Take Run(Rng rng, string notes) =>
        new Score(rng, beatsPerMinute: 800) { Looseness = 0 }.Play(MusicBox, notes, -3).Take.In(Hall.Corridor);
}
