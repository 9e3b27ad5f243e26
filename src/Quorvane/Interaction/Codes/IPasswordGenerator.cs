namespace Quorvane.Game.Interaction;

/// <summary>
/// Draws a code and registers it. The scene must ask for this before a lock or a clue needs the code.
/// </summary>
public interface IPasswordGenerator
{
    void GeneratePassword();
}
