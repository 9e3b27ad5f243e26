namespace Maze.Content.Sounds.Synthesis;

/// <summary>
/// Turns recipes into the sounds of one bus. No recipe runs until its sound is wanted. A level is that of the sound's
/// loudest moment, in decibels below full scale, heard from close by at full volume; the recording is made at it.
/// </summary>
internal sealed class Recorder(string bus)
{
    /// <summary>A mono sound with one variation for each recipe.</summary>
    public SoundGroup Once(string name, float seconds, float level, params IEnumerable<Func<Rng, Wave>> recipes) =>
        Group(name, [.. recipes.Select((recipe, index) => Mono($"{name}{index + 1}", seconds, level, false, recipe))]);

    public SoundGroup Once(string name, float seconds, float level, Func<Rng, Take> recipe) =>
        Group(name, Record(name, seconds, level, loops: false, channels: 2, recipe));

    public SoundGroup Loop(string name, float seconds, float level, Func<Rng, Wave> recipe) =>
        Group(name, Mono(name, seconds, level, loops: true, recipe)) with { Loops = true };

    public SoundGroup Loop(string name, float seconds, float level, Func<Rng, Take> recipe) =>
        Group(name, Record(name, seconds, level, loops: true, channels: 2, recipe)) with { Loops = true };

    public Playlist Song(string name, float seconds, float level, Func<Rng, Take> recipe) =>
        new(name, bus, Record(name, seconds, level, loops: true, channels: 2, recipe));

    private static Sound Mono(string name, float seconds, float level, bool loops, Func<Rng, Wave> recipe) =>
        Record(name, seconds, level, loops, channels: 1, rng => new Take(recipe(rng)));

    private static Sound Record(
        string name, float seconds, float level, bool loops, int channels, Func<Rng, Take> recipe) =>
        new(name, seconds, () => Mastering.Finish(recipe(SeededBy(name)), seconds, loops, level), Wave.Rate, channels);

    // A string's own hash code changes from run to run, and the sounds must not.
    private static Rng SeededBy(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));

    private SoundGroup Group(string name, params Sound[] variations) => new(name, bus, variations);
}
