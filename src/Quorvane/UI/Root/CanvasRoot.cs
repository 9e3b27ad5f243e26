/*
 * Gathers the views, images and input manager of the canvas in one component, so that other code
 * reaches them through ICanvasRoot. The public fields hold the parts, and the read-only properties
 * hand out the same objects, the views as interfaces. Its own behaviour is limited to the centre
 * dot, which starts hidden and is switched by a pair of methods.
 */
using Quorvane.Game.Input;

namespace Quorvane.Views;

public sealed class CanvasRoot : Component, ICanvasRoot
{
    [Required] public ScreenCanvas canvas = null!;

    /// <summary>Its object carries the dot's image.</summary>
    [Required] public CanvasRect centerPoint = null!;

    [Required] public GameMessageView gameMessageView = null!;
    [Required] public GameNotificationView gameNotificationView = null!;
    [Required] public MultipleLinesGameMessageView multipleLinesGameMessageView = null!;
    [Required] public CounterTextView counterTextView = null!;
    /// <summary>
    /// Two panels of the same class, so that a secondary line has its own place and doesn't replace
    /// the main one.
    /// </summary>
    [Required] public SubtitleMessageView subtitleMessageView = null!;
    [Required] public SubtitleMessageView secondarySubtitleMessageView = null!;
    [Required] public PauseUIView pauseView = null!;
    /// <summary>
    /// The nullable fields, which lack Required, may stay empty; their properties then give null,
    /// and the caller has to check for it.
    /// </summary>
    public IHintsUIView? hintsUIView;
    [Required] public PopupUIView popupView = null!;
    public GameSelectorView? gameSelectorView;
    [Required] public GameOverUIView gameOverView = null!;
    public CompleteGameUIView? completeGameUIView;
    [Required] public Image holdingInteractionImage = null!;
    [Required] public Image hudsImage = null!;
    public View? touchScreenView;
    public RadarView? radarView;

    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;

    public IGameInputControllerManager GameInputControllerManager => gameInputControllerManager;

    public IGameMessageView GameMessageView => gameMessageView;

    public IGameNotificationView GameNotificationView => gameNotificationView;

    public IMultipleLinesGameMessageView MultipleLinesMessageView => multipleLinesGameMessageView;

    public ICounterTextView CounterTextView => counterTextView;

    public ISubtitleMessageView SubtitleMessageView => subtitleMessageView;

    public ISubtitleMessageView SecondarySubtitleMessageView => secondarySubtitleMessageView;

    public IPauseUIView PauseView => pauseView;

    /// <summary>
    /// Given out as a plain window, so callers get showing and hiding and nothing more specific.
    /// </summary>
    public IWindow? TouchScreenView => touchScreenView;

    public IHintsUIView? HintsView => hintsUIView;

    public IPopupUIView PopupView => popupView;

    public IGameSelectorView? GameSelectorView => gameSelectorView;

    public IGameOverUIView GameOverView => gameOverView;

    public ICompleteGameUIView? CompleteGameUIView => completeGameUIView;

    public IRadarView? RadarView => radarView;

    public CanvasRect CenterPoint => centerPoint;

    public Image HoldingInteractionImage => holdingInteractionImage;

    public Image HudsImage => hudsImage;

    public ScreenCanvas Canvas => canvas;

    /// <summary>
    /// Disables only the image; the dot's object stays active, and CenterPoint still hands out its
    /// rectangle.
    /// </summary>
    public void HideCenterPoint() => centerPoint.Owner.Require<Image>().IsEnabled = false;

    public void ShowCenterPoint() => centerPoint.Owner.Require<Image>().IsEnabled = true;

    /// <summary>
    /// Keeps the dot out of sight until ShowCenterPoint is called.
    /// </summary>
    protected override void OnCreate() => HideCenterPoint();
}
