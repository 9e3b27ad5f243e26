namespace Quorvane.Views;

/// <summary>The pause menu. It only reports the player's choice; the pause controller shows and hides it.</summary>
public interface IPauseUIView : IWindow
{
    event Action? OnContinueGameActionBegin;

    event Action? OnExitGameActionBegin;

    Task BackToMenu(CancellationToken cancellationToken);
}
