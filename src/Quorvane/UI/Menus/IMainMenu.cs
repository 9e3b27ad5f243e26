namespace Quorvane.Views;

/// <summary>The screen that starts a game.</summary>
public interface IMainMenu : IWindow
{
    ISettingsView SettingsView { get; }

    /// <summary>Shows the title block with the menu's buttons.</summary>
    Task ShowHeader(CancellationToken cancellationToken);

    /// <summary>Completes once the player has chosen to start; the menu then hides itself.</summary>
    Task StartGame(CancellationToken cancellationToken);
}
