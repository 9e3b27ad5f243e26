namespace Quorvane.Views.Input;

/// <summary>The struggle of a stunned player. Showing it completes only when the player is free.</summary>
public interface ICatchedInputView : IWindow
{
    /// <summary>Ends the struggle at once.</summary>
    void ForceAction();
}
