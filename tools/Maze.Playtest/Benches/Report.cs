using System.Text.Json;

namespace Maze.Playtest.Benches;

/// <summary>Figures beside their targets: a table for people, then a line of JSON for scripts.</summary>
internal sealed class Report
{
    private readonly List<Figure> figures = [];

    /// <summary>A figure without a value was not measured: it is null in the JSON, and left out of the table.</summary>
    public void Add(string key, string what, double? value, double? atMost = null) =>
        figures.Add(new(key, what, value is { } exact ? Math.Round(exact, exact < 10 ? 3 : 1) : null, atMost));

    public void Write(TextWriter output)
    {
        output.WriteLine($"{"what",-58}{"key",-26}{"measured",9}{"target",9}");
        foreach (var (key, what, value, atMost) in figures.Where(figure => figure.Value is not null))
            output.WriteLine($"{what,-58}{key,-26}{value,9}{atMost,9}{(value > atMost ? "  MISSED" : "")}".TrimEnd());

        output.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => figure.Value)));
    }

    private sealed record Figure(string Key, string What, double? Value, double? AtMost);
}
