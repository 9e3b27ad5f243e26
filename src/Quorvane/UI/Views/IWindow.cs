namespace Quorvane.Views;

/// <summary>A screen or panel that can be shown and hidden. Cancelling cuts a fade short; it does not throw.</summary>
public interface IWindow
{
    /// <summary>It has faded in and takes clicks.</summary>
    event Action? OnShow;

    /// <summary>It has faded out.</summary>
    event Action? OnHide;

    /// <summary>Pulses to draw the eye, until switched off or hidden.</summary>
    bool HighLight { set; }

    Task Show(CancellationToken cancellationToken = default);

    Task Show(float showSeconds, CancellationToken cancellationToken);

    /// <summary>From now on, every completed hide shows <paramref name="previousWindow"/> again.</summary>
    Task Show(IWindow? previousWindow, CancellationToken cancellationToken);

    Task Hide(CancellationToken cancellationToken = default);

    Task Hide(float hideSeconds, CancellationToken cancellationToken);
}
