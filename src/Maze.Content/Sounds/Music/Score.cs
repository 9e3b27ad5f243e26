using System.Globalization;
using Maze.Content.Sounds.Synthesis;

namespace Maze.Content.Sounds.Music;

/// <summary>One note of an instrument, held for that long. It may ring on afterwards.</summary>
internal delegate Wave Instrument(Rng rng, float hertz, float seconds);

/// <summary>
/// Plays written parts into a take. A part reads <c>"A4:2 F#4 | - D3+F3+A3"</c>: a note, a rest or a chord, with its
/// length in beats if that is not 1, and a <c>!</c> in front if it is accented. Bar lines are only for the eye.
/// </summary>
internal sealed class Score(Rng rng, float beatsPerMinute)
{
    private const string Scale = "C D EF G A B";
    private const float AccentLevel = 5;
    private const float SoftStrokeLevel = -7;

    // A note is made once, which also keeps a badly tuned key wrong in the same way each time.
    private readonly Dictionary<(Instrument, string Note, float Beats), Wave> notes = [];

    public Take Take { get; } = Take.Stereo();

    /// <summary>Every note comes late by up to this many seconds, as under real hands.</summary>
    public float Looseness { get; init; } = 0.012f;

    private float BeatSeconds => 60 / beatsPerMinute;

    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = Scale.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - Scale.IndexOf('A');
        return 440 * MathF.Pow(2, semitones / 12f);
    }

    public static string[] Read(string part) =>
        part.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static string Repeat(int times, string part) => string.Join(' ', Enumerable.Repeat(part, times));

    /// <param name="level">Of each note, in decibels.</param>
    /// <param name="from">The beat on which the part comes in.</param>
    public Score Play(Instrument instrument, string part, float level, float pan = 0, float from = 0)
    {
        var beat = from;
        foreach (var written in Read(part))
        {
            var fields = written.TrimStart('!').Split(':');
            var beats = fields is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1;
            foreach (var note in fields[0].Split('+').Where(note => note != "-"))
            {
                var gain = Loudness.Gain(level + rng.Range(-1.2f, 1.2f) + (written[0] == '!' ? AccentLevel : 0));
                var place = Math.Clamp(pan + rng.Range(-0.15f, 0.15f), -1, 1);
                Take.Add(Note(instrument, note, beats), gain, beat * BeatSeconds + rng.Range(0, Looseness), place);
            }

            beat += beats;
        }

        return this;
    }

    /// <param name="pattern">A character a step: <c>X</c> a hard stroke, <c>x</c> a soft one, a dot none.</param>
    public Score Beat(Func<Rng, Wave> drum, string pattern, float stepsPerBeat, float level, float pan = 0)
    {
        Wave[] strokes = [drum(rng).Levelled(), drum(rng).Levelled(), drum(rng).Levelled()];
        foreach (var (step, stroke) in pattern.Where(stroke => stroke != ' ').Index())
        {
            var gain = Loudness.Gain(stroke == 'X' ? level : level + SoftStrokeLevel);
            if (stroke != '.')
                Take.Add(rng.Pick(strokes), gain, step / stepsPerBeat * BeatSeconds, pan);
        }

        return this;
    }

    private Wave Note(Instrument instrument, string note, float beats)
    {
        if (!notes.TryGetValue((instrument, note, beats), out var wave))
            notes[(instrument, note, beats)] = wave = instrument(rng, Hertz(note), beats * BeatSeconds).Levelled();

        return wave;
    }
}
