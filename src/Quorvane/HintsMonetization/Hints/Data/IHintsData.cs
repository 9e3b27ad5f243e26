namespace Quorvane.Data.Hints;

/// <summary>Which items and puzzles of a game have hints, in the order that the book lists them.</summary>
public interface IHintsData
{
    IReadOnlyList<IHintData> Items { get; }

    IReadOnlyList<IHintData> Puzles { get; }

    /// <summary>Fills both lists from the authored ones, and readies each puzzle's own lists.</summary>
    void Initialize();
}
