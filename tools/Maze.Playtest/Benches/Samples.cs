namespace Maze.Playtest.Benches;

/// <summary>Measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> values;

    public Samples(IEnumerable<double>? values = null) => this.values = [.. values ?? []];

    public IReadOnlyList<double> All => values;

    public int Count => values.Count;

    public double Mean => values.Average();

    public double Median => Percentile(50);

    public double Max => values.Max();

    public void Add(double value) => values.Add(value);

    public int CountOver(double limit) => values.Count(value => value > limit);

    /// <summary>The least measurement that so many in a hundred do not exceed.</summary>
    public double Percentile(int percent) => values.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
