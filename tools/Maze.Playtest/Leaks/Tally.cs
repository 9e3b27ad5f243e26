namespace Maze.Playtest.Leaks;

/// <summary>One kind of thing that a world holds, counted by name. Unless it has a limit, it may not grow.</summary>
internal sealed record Tally(string Kind, Dictionary<string, int> ByName, int? Limit = null)
{
    public int Total => ByName.Values.Sum();

    public static Tally Of(string kind, int count) => new(kind, new() { [kind] = count });

    public static Tally Of(string kind, IEnumerable<string> names) =>
        new(kind, names.CountBy(name => name).ToDictionary());

    public bool HasOutgrown(Tally earlier) => Total > (Limit ?? earlier.Total);

    /// <summary>The names that are to blame, the worst first.</summary>
    public IEnumerable<(string Name, int Count)> Surplus(Tally earlier) => ByName
        .Select(one => (one.Key, Count: one.Value - (Limit is null ? earlier.ByName.GetValueOrDefault(one.Key) : 0)))
        .Where(one => one.Count > 0)
        .OrderByDescending(one => one.Count);
}
