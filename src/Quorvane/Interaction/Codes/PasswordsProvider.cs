/*
 * Keeps the codes in an in-memory dictionary, so they last only as long as this object.
 */
namespace Quorvane.Game.Interaction;

public sealed class PasswordsProvider : IPasswordsProvider
{
    private readonly Dictionary<string, string> passwords = [];

    /// <summary>
    /// An identifier with no registered code matches nothing, whatever value is offered.
    /// </summary>
    public bool CheckPassword(string passwordID, string passwordValue) =>
        GetPassword(passwordID) is { } password && password == passwordValue;

    public void RegisterPassword(string passwordID, string passwordValue) => passwords[passwordID] = passwordValue;

    public string? GetPassword(string passwordID) => passwords.GetValueOrDefault(passwordID);
}
