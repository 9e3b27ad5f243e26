using Maze.Content.Sounds.Effects;
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Music.Instruments;
using static Maze.Content.Sounds.Music.Score;

namespace Maze.Content.Sounds.Music;

/// <summary>What drifts in while the player explores: slow and thin, so that Zorvik is heard through it.</summary>
internal static class Nocturnes
{
    public const float Seconds = 30;

    /// <summary>The waltz on a music box that is running down and has lost teeth. Ten bars of three.</summary>
    public static Take Lullaby(Rng rng) => new Score(rng, beatsPerMinute: 60) { Looseness = 0.06f }
        .Play(MusicBox, "A5:2 F5 | E5 D5 A5 | Bb5:2 G5 | F#5 - D6 | C#6:2 Bb5", -3, 0.35f)
        .Play(MusicBox, "A5 - E5 | G#5 A5 F5 | Eb5:3 | D5:3 | -:2 C#5", -3, 0.35f, from: 15)
        .Play(MusicBox, "- F4 A4 | - F4 A4 | - G4 Bb4 | - G4 Bb4 | - G4 E4", -12, 0.1f)
        .Play(MusicBox, "- G4 - | - F4 A4 | - G4 Bb4 | - F4 - | - G4", -12, 0.1f, from: 15)
        .Play(Pizzicato, "D2:3 | A1:3 | G2:3 | D2:3 | A1:3 | E2:3 | D2:3 | Eb2:3 | D2:3 | A1:3", -5, -0.2f)
        .Play(Strings, "D3+A3:6 | D3+Bb3:6 | C#3+G3:6 | D3+A3:3 | Eb3+Bb3:3 | D3+A3:6", -14, -0.4f)
        .Take
        .In(Hall.Ballroom);

    /// <summary>A heartbeat, and a bass that sinks by semitones under a piano's one idea. Eight bars of four.</summary>
    public static Take Rounds(Rng rng) => new Score(rng, beatsPerMinute: 64) { Looseness = 0.03f }
        .Beat(Foley.Heartbeat, Repeat(8, "XxXx"), stepsPerBeat: 1, -5)
        .Play(Piano, "D2+D3:4 | C#2+C#3:4 | C2+C3:4 | B1+B2:4 | Bb1+Bb2:4 | A1+A2:4 | G#1+G#2:4 | A1+A2:4", -6, -0.3f)
        .Play(Piano, "- A4 F4:2 | - A4 E4:2 | - A4 F#4 Eb4 | - G4 D4:2", -7, 0.3f)
        .Play(Piano, "- G#4 F4 D4 | - A4 F4:2 | - B4 F4 D4 | - Bb4 E4 C#4", -7, 0.3f, from: 16)
        .Play(Strings, "F3+A3:4 | E3+A3:4 | F#3+A3:4 | D3+G3:4 | F3+G#3:4 | F3+A3:4 | F3+B3:4 | E3+G3:4", -15, 0.4f)
        .Play(Strings, "D6:8 | D6+Eb6:4 | C#6:4", -22, -0.6f, from: 16)
        .Take
        .In(Hall.Ballroom);

    /// <summary>Voices on minor chords that don't belong together, a far bell, and glasses. Six bars of five.</summary>
    public static Take Vespers(Rng rng) => new Score(rng, beatsPerMinute: 60)
        .Play(Choir, "D3+A3:5 | Bb2+Bb3:5 | D3+A3:5 | C#3+A3:5 | D3+Bb3:5 | C#3+A3:5", -10, -0.45f)
        .Play(Choir, "D4+F4:5 | Db4+F4:5 | D4+F4:5 | C#4+F#4:5 | D4+G4:5 | E4+G4:5", -11, 0.45f)
        .Play(Glass, "-:2 A5:3 | F5:2 Db6:3 | D6:2 A5:3 | -:2 C#6:3 | Bb5:2 G5:3 | Bb5:2 E5:3", -13, 0.2f)
        .Play(Pizzicato, "!D2 A2 D3 A2 F2 | !Bb1 F2 Db3 F2 Db2 | !D2 A2 D3 A2 F2", -12)
        .Play(Pizzicato, "!F#2 A2 C#3 A2 C#2 | !G2 Bb2 D3 Bb2 D2 | !A1 E2 C#3 E2 A2", -12, from: 15)
        .Play(Toll, "D4:10 D4:10 D4:10", -7, -0.6f)
        .Take
        .In(Hall.Ballroom with { Seconds = 4.5f, Level = -1 });
}
