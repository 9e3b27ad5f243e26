namespace Quorvane.Views;

/// <summary>
/// A panel with one text, timed on real time. A new text replaces the one that is up; the same text changes nothing.
/// Every <c>ShowMessage</c> completes at once. A duration of 0 and a clear colour stand for the view's defaults.
/// </summary>
public interface IGameMessageView : IWindow
{
    /// <summary>Writes the text, and neither shows nor times it.</summary>
    string Message { set; }

    Task ShowMessage(
        string message, float duration, int maxFontSize, CancellationToken cancellationToken, Color color = default);

    Task ShowMessage(string message, float duration, CancellationToken cancellationToken, Color color = default);

    Task ShowMessage(string message, CancellationToken cancellationToken, Color color = default);
}
