using Maze.UI.Views;
using Quorvane.Views;

namespace Maze.UI;

/// <summary>The maze's own canvas: it hands out the in-game screens and runs the overlay effects.</summary>
public interface ICanvasGameUI
{
    IGameProgressView ProgressUIView { get; }

    IPopupUIView ContinuePopUp { get; }

    IStartGamePopUpView StartGamePopUp { get; }

    ICompleteLevelView CompleteLevelView { get; }

    IGameNotificationView CoinNotificationView { get; }

    void ShowDieVFX();

    void ShowResurrectVFX();

    void ResetVFX();
}
