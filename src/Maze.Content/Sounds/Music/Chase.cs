/*
 * Builds the chase music as one recording: note strings and drum patterns go into a Score, whose
 * take then gets a hall and a cut around the pitch of Zorvik's steps. Every part must fill the
 * same 128 quavers, so the eight-bar strings are played twice or split between the two halves.
 */
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.Music.Instruments;
using static Maze.Content.Sounds.Music.Score;

namespace Maze.Content.Sounds.Music;

/// <summary>
/// Low strings and drums drive on in threes, threes and a two. The second time round, the violins scream the waltz.
/// </summary>
internal static class Chase
{
    /// <summary>
    /// Sixteen bars of four crotchets at 160 a minute: 3840 / 160 = 24 seconds, which is also 128
    /// quavers at the score's doubled tempo.
    /// </summary>
    public const float Seconds = Bars * 4 * 60 / Tempo;

    private const int Bars = 16;
    private const float Tempo = 160;

    // Where Zorvik's steps are heard best, which the music leaves to them.
    private const float StepsHz = 500;

    // The parts are written in quavers, eight to a bar.
    private const string Basses = """
        !D2 D2 D2 !D2 D2 D2 !Eb2 D2 | !D2 D2 D2 !F2 D2 D2 !Eb2 D2
        !G2 G2 G2 !G2 G2 G2 !Ab2 G2 | !Eb2 Eb2 Eb2 !G2 Eb2 Eb2 !F2 Eb2
        !Bb1 Bb1 Bb1 !Db2 Bb1 Bb1 !F2 Bb1 | !A1 A1 A1 !C#2 A1 A1 !E2 A1
        !G#1 G#1 G#1 !D2 G#1 G#1 !F2 D2 | !A1 A1 Bb1 !B1 B1 C2 !C#2 C#2
        """;

    private const string Violas = """
        D4 A3 F4 D4 A3 F4 Eb4 A3 | D4 A3 F4 D4 A3 F4 Eb4 A3
        D4 Bb3 G4 D4 Bb3 G4 Ab4 D4 | Eb4 Bb3 G4 Eb4 Bb3 G4 F4 Bb3
        Db4 Bb3 F4 Db4 Bb3 F4 E4 Bb3 | C#4 A3 G4 C#4 A3 G4 E4 A3
        D4 B3 G#4 D4 B3 G#4 F4 B3 | E4 F4 F#4 G4 G#4 A4 Bb4 C#5
        """;

    /// <summary>
    /// The lengths add up to 64 quavers, as the basses' do, though the first group alone holds 16
    /// and so spans two bars.
    /// </summary>
    private const string Horns = """
        D2+A2+F3:3 D2+A2+F3:3 -:10 | G2+D3+Bb3:3 -:5 | Eb2+Bb2+G3:3 Eb2+Bb2+G3:3 -:2
        Bb1+F2+Db3:6 -:2 | A1+E2+C#3:6 -:2 | G#1+D2+F3:3 G#1+D2+F3:3 -:2 | A1+E2+Bb2:3 A1+E2+Bb2:3 A1+E2+C#3:2
        """;

    private const string Shivers = "A5+Bb5:16 | Bb5+D6:8 | Bb5+Eb6:8 | Db6+F6:8 | C#6+E6:8 | D6+F6:8 | E6+Bb6:8";

    private const string Tune = """
        A4+A5:6 F4+F5:2 | E4+E5:3 D4+D5:3 A4+A5:2 | Bb4+Bb5:6 G4+G5:2 | F#4+F#5:3 G4+G5:3 Eb5+Eb6:2
        Db5+Db6:6 Bb4+Bb5:2 | A4+A5:3 G4+G5:3 E4+E5:2 | G#4+G#5:3 B4+B5:3 D5+D6:2 | C#5+C#6:6 E5+E6:2
        """;

    /// <summary>
    /// Doubling the tempo makes one beat a quaver. Shivers fills the first 64 beats and Tune enters
    /// at 8 * 8, where it ends. Changing Bars stretches only the great drum, rim and pipe; the
    /// other repeats and that entry are fixed for sixteen.
    /// </summary>
    public static Take Record(Rng rng) => new Score(rng, Tempo * 2) { Looseness = 0.005f }
        .Play(Staccato, Repeat(2, Basses), -6, -0.15f)
        .Play(Piano, Repeat(2, Basses), -12, 0.15f)
        .Play(Staccato, Repeat(2, Violas), -9, 0.55f)
        .Play(Brass, Repeat(2, Horns), -9, -0.35f)
        .Play(Tremolo, Shivers, -16, -0.6f)
        .Play(Tremolo, Tune, -6, -0.4f, from: 8 * 8)
        .Beat(Drums.Great, Repeat(Bars, "X..X..X."), stepsPerBeat: 1, 0)
        .Beat(Drums.Tom, Repeat(4, $"{Repeat(3, "..x.x...x.x...xx")} ..x.X.xxX.xxXxXX"), stepsPerBeat: 2, -5, 0.3f)
        .Beat(Drums.Rim, Repeat(Bars, "X.xx x.X. xxx. X.xx"), stepsPerBeat: 2, -16, -0.5f)
        .Beat(Drums.Pipe, Repeat(Bars / 2, "......X. ...x..X."), stepsPerBeat: 1, -8, 0.6f)
        .Take
        .In(new Hall(1.7f, 4500, -9))
        .Carved(StepsHz, 12);
}
