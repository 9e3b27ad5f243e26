namespace Quorvane.Views;

/// <summary>The screen of a lost game.</summary>
public interface IGameOverUIView : IWindow
{
    /// <summary>Completes when the screen has faded in with that term as its subtitle.</summary>
    Task ShowGameOver(string subtitleKey, CancellationToken cancellationToken);
}
