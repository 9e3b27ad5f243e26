namespace Quorvane.Game.Interaction;

/// <summary>The codes of this run, each kept under an identifier that locks and clues share.</summary>
public interface IPasswordsProvider
{
    bool CheckPassword(string passwordID, string passwordValue);

    /// <summary>Replaces any code kept under that identifier.</summary>
    void RegisterPassword(string passwordID, string passwordValue);

    string? GetPassword(string passwordID);
}
