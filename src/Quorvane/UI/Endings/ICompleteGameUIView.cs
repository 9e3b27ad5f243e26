namespace Quorvane.Views;

/// <summary>The screen of a finished game, with its credits.</summary>
public interface ICompleteGameUIView : IWindow
{
    /// <summary>Names the mode by its term and waits for the back button. The caller shows the screen.</summary>
    Task ShowGameComplete(string text, CancellationToken cancellationToken);
}
