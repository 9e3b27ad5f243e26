namespace Quorvane.Game.Puzzles;

/// <summary>Takes the order in which a puzzle's parts are to be used.</summary>
public interface IPassword
{
    void SetPassword(List<int> password);
}
