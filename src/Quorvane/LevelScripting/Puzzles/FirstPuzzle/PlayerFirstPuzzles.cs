namespace Quorvane.Game.Puzzles;

/// <summary>The puzzle set-ups of one character; its place in the manager's list is the character's id.</summary>
public sealed record PlayerFirstPuzzles
{
    /// <summary>Only a reminder for the designer.</summary>
    public int PlayerID { get; init; }

    public List<FirstPuzzle> FirstPuzzles { get; init; } = [];
}
