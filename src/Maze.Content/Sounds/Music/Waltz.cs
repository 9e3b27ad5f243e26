/*
 * Builds a 32-bar waltz in four sections of eight bars: Opening, Close, a middle section and Close
 * again. Record turns the chord names into a bass part and a chord part, then lays these and the
 * written melodies over one another in a single Score, whose Take is afterwards treated as a
 * whole. The parts are plain strings whose lengths nothing checks, so each must fill its section's
 * 24 beats, or what follows it slips against the other instruments.
 */
using Maze.Content.Sounds.Effects;
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Music.Instruments;

namespace Maze.Content.Sounds.Music;

/// <summary>The ballroom's last waltz, in D minor, on a worn record. The other pieces all quote its tune.</summary>
internal static class Waltz
{
    /// <summary>
    /// 32 bars of 3 beats at 100 a minute come to 57.6 seconds; the float Tempo keeps the fraction.
    /// </summary>
    public const float Seconds = Bars * 3 * 60 / Tempo;

    private const int Bars = 32;
    private const float Tempo = 100;

    private const string Opening =
        "A5:2 F5 | E5 D5 A5 | Bb5:2 G5 | F#5 G5 D6 | C#6:2 Bb5 | A5 G5 E5 | G#5 A5 F5 | D5:3";

    private const string Close =
        "A5:2 D6 | Eb6 D6 C6 | C6 Bb5 G5 | Bb5:1.5 G5:0.5 Eb5 | D5 F5 A5 | G5:1.5 E5:0.5 C#5 | D5:6";

    private const string Middle =
        "D5:2 F5 | Db5:2 F5 | C5 A4 F5 | E5:2 C#5 | D5 F5 A5 | Bb5:2 G5 | G#5 B5 D5 | C#5 E5 G5";

    private const string MiddleAbove = "-:2 D6 | -:2 Db6 | -:2 C6 | - A6 G6 | F6:3 | -:2 D6 | E6:3 | -:3";
    private const string CloseBelow = "F4:3 | F#4:3 | G4:3 | G4:3 | F4:3 | E4:3 | D4:3 | A3:3";
    private const string Cello = "F3:3 | F3:3 | A3:3 | G3:3 | F3:3 | G3:3 | G#3:3 | A3:3";

    private const string Harmony = """
        Dm Dm/A Gm Gm/D A7 A7/E Dm Dm/A  Dm D7 Gm Eb Dm/A A7 Dm Dm/A
        Bb Bbm  F  A7   Dm Gm   E7 A7    Dm D7 Gm Eb Dm/A A7 Dm A7
        """;

    private static readonly Dictionary<string, (string Bass, string Chord)> Voicings = new()
    {
        ["Dm"] = ("D2", "F3+A3+D4"),
        ["Dm/A"] = ("A1", "F3+A3+D4"),
        ["D7"] = ("F#2", "A3+C4+D4"),
        ["Eb"] = ("G2", "G3+Bb3+Eb4"),
        ["E7"] = ("E2", "G#3+B3+D4"),
        ["F"] = ("A1", "F3+A3+C4"),
        ["Gm"] = ("G2", "G3+Bb3+D4"),
        ["Gm/D"] = ("D2", "G3+Bb3+D4"),
        ["A7"] = ("A1", "G3+A3+C#4"),
        ["A7/E"] = ("E2", "G3+A3+C#4"),
        ["Bb"] = ("Bb1", "F3+Bb3+D4"),
        ["Bbm"] = ("Bb1", "F3+Bb3+Db4"),
    };

    public static Take Record(Rng rng)
    {
        // One name stands for one bar, and a name that Voicings lacks throws here.
        var bars = Score.Read(Harmony).Select(name => Voicings[name]).ToList();
        var bass = string.Join(' ', bars.Select(bar => $"{bar.Bass}:2 -"));

        // The second beat comes a little early, as it does in a ballroom.
        var chords = string.Join(' ', bars.Select(bar => $"-:0.96 {bar.Chord}:0.5 -:0.54 {bar.Chord}:0.5 -:0.5"));
        // One turn a bar. At depth 1 the wave runs from 0 to 2, so the offset below stays between
        // 0 and 3.2 ms.
        var wow = Envelope.Waver(Bars / Seconds, 1);
        // The from argument counts beats, so the strings enter in bar 9 and the second piano
        // melody in bar 17.
        return new Score(rng, Tempo) { Looseness = 0.022f }
            .Play(Piano, bass, -5, -0.3f)
            .Play(Pizzicato, bass, -10, -0.1f)
            .Play(Piano, chords, -14, -0.15f)
            .Play(MusicBox, $"{Opening} {Close} {MiddleAbove} {Close}", -3, 0.3f)
            .Play(Piano, $"{Middle} {Close}", -4, 0.1f, from: 16 * 3)
            .Play(Strings, $"{CloseBelow} {Cello} {CloseBelow}", -12, -0.5f, from: 8 * 3)
            .Take
            .Warped(time => 0.0016f * wow(time))
            .In(Hall.Ballroom)
            .Surrounded(() => Foley.Pops(rng, 2600, Seconds, perSecond: 14), -29);
    }
}
