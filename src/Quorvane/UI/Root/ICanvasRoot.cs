using Quorvane.Game.Input;

namespace Quorvane.Views;

/// <summary>
/// Hands out the views of the in-game canvas. A game leaves out the optional ones that it doesn't use.
/// </summary>
public interface ICanvasRoot
{
    IGameInputControllerManager GameInputControllerManager { get; }

    IGameMessageView GameMessageView { get; }

    IGameNotificationView GameNotificationView { get; }

    IMultipleLinesGameMessageView MultipleLinesMessageView { get; }

    ICounterTextView CounterTextView { get; }

    ISubtitleMessageView SubtitleMessageView { get; }

    ISubtitleMessageView SecondarySubtitleMessageView { get; }

    IPauseUIView PauseView { get; }

    IWindow? TouchScreenView { get; }

    IHintsUIView? HintsView { get; }

    IPopupUIView PopupView { get; }

    IGameSelectorView? GameSelectorView { get; }

    IGameOverUIView GameOverView { get; }

    ICompleteGameUIView? CompleteGameUIView { get; }

    IRadarView? RadarView { get; }

    /// <summary>The dot in the middle of the screen that the player aims with.</summary>
    CanvasRect CenterPoint { get; }

    /// <summary>Fills up while an interaction is held.</summary>
    Image HoldingInteractionImage { get; }

    /// <summary>The parent of the icons that float over things in the world.</summary>
    Image HudsImage { get; }

    ScreenCanvas Canvas { get; }

    void HideCenterPoint();

    void ShowCenterPoint();
}
