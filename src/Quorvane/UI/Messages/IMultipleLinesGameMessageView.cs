namespace Quorvane.Views;

/// <summary>
/// A panel with a title and several lines. A duration of <see cref="UntilHidden"/> keeps it up; any other shows it for
/// the view's own time, on the game clock.
/// </summary>
public interface IMultipleLinesGameMessageView : IWindow
{
    const float UntilHidden = -1;

    /// <summary>Lines beyond the view's slots are left out.</summary>
    IReadOnlyList<string> Messages { set; }

    /// <summary>An empty title is hidden.</summary>
    string? Title { set; }

    /// <summary>Completes when the panel has faded in.</summary>
    Task ShowMessage(
        string? title, IReadOnlyList<string> messages, float duration, CancellationToken cancellationToken);

    /// <summary>A timed message completes once it has hidden, or is cancelled when a newer one replaces it.</summary>
    Task ShowMessageWaiting(
        string? title, IReadOnlyList<string> messages, float duration, CancellationToken cancellationToken);
}
