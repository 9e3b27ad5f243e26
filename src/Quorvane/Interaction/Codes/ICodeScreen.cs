namespace Quorvane.Game.Interaction;

/// <summary>The display of a keypad in the world.</summary>
public interface ICodeScreen
{
    event Action<string>? OnEnteredCode;

    void AddCaracter(string number);

    void PressClear();

    /// <summary>Reports what has been entered, even nothing, and leaves it on the screen.</summary>
    void PressEnterCode();

    void UpdateScreen();
}
