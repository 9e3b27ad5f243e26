namespace Quorvane.Views.Input;

/// <summary>The window in which the player dials a code.</summary>
public interface IEnterCodeView : IWindow
{
    /// <summary>Raised after every change of a dial, with the digits of all of them.</summary>
    event Action<string>? CodeEntered;

    event Action? CancelEnterCode;
}
