namespace Maze.Content.Sounds.Synthesis;

/// <summary>
/// Turns recipes into the sounds of one bus. No recipe runs until its sound is wanted. A level is that of the sound's
/// loudest moment, in decibels below full scale, heard from close by at full volume.
/// </summary>
internal sealed class Recorder(string bus)
{
    /// <summary>A mono sound with one variation for each recipe.</summary>
    public SoundGroup Once(string name, float seconds, float level, params IEnumerable<Func<Rng, Wave>> recipes) =>
        Group(name, level, [.. recipes.Select((recipe, index) => Mono($"{name}{index + 1}", seconds, false, recipe))]);

    public SoundGroup Once(string name, float seconds, float level, Func<Rng, Take> recipe) =>
        Group(name, level, Record(name, seconds, loops: false, channels: 2, recipe));

    public SoundGroup Loop(string name, float seconds, float level, Func<Rng, Wave> recipe) =>
        Group(name, level, Mono(name, seconds, loops: true, recipe)) with { Loops = true };

    public SoundGroup Loop(string name, float seconds, float level, Func<Rng, Take> recipe) =>
        Group(name, level, Record(name, seconds, loops: true, channels: 2, recipe)) with { Loops = true };

    public Playlist Song(string name, float seconds, float level, Func<Rng, Take> recipe) =>
        new(name, bus, Record(name, seconds, loops: true, channels: 2, recipe)) { Gain = GainFor(level) };

    private static float GainFor(float level) => Loudness.Gain(level - Mastering.Level);

    private static Sound Mono(string name, float seconds, bool loops, Func<Rng, Wave> recipe) =>
        Record(name, seconds, loops, channels: 1, rng => new Take(recipe(rng)));

    private static Sound Record(string name, float seconds, bool loops, int channels, Func<Rng, Take> recipe) =>
        new(name, seconds, () => Mastering.Finish(recipe(SeededBy(name)), seconds, loops), Wave.Rate, channels);

    // A string's own hash code changes from run to run, and the sounds must not.
    private static Rng SeededBy(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));

    private SoundGroup Group(string name, float level, params Sound[] variations) =>
        new(name, bus, variations) { Gain = GainFor(level) };
}
