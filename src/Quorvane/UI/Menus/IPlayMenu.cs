namespace Quorvane.Views;

/// <summary>The options that come before a game.</summary>
public interface IPlayMenu : IWindow
{
    /// <summary>After any advertisement.</summary>
    event Action? OnClickStartGame;

    event Action? OnClickCloseMenu;

    Task ShowHeader(CancellationToken cancellationToken);
}
