namespace Quorvane.Views;

/// <summary>
/// A modal question. All its texts are terms; where none is given, the label keeps what it had. The answer comes with
/// the click, while the popup is still fading out, and cancelling does not end the wait for it.
/// </summary>
public interface IPopupUIView : IWindow
{
    /// <summary>A notice with one button, which always answers true.</summary>
    Task<bool> ShowAcceptPopUp(IReadOnlyList<string>? messages, string? accept, CancellationToken cancellationToken);

    Task<bool> ShowAcceptCancelPopUp(
        IReadOnlyList<string>? messages, string? accept, string? cancel, CancellationToken cancellationToken);
}
