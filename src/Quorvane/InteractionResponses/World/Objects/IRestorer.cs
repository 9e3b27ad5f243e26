namespace Quorvane.Game.Puzzles;

/// <summary>A part of a puzzle that can be put back as it began.</summary>
public interface IRestorer
{
    void Restore();
}
