/*
 * Gives each canvas as a Template that wraps a building function, so the objects are made when the
 * template is built and not when this class is first used. The two large canvases have their own
 * methods, which create a root component, hand its fields to the screen builders to be filled, and
 * nest the results in layers with their own drawing order. Sprites really builds four of the
 * templates, hidden objects included, and collects the pictures from them.
 */
using Maze.UI;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;

namespace Maze.Content.Screens;

/// <summary>The game's canvases, and which screens each of them holds.</summary>
public static class ScreenTemplates
{
    public static Template CanvasRoot { get; } = new(BuildCanvasRoot);

    public static Template GameCanvas { get; } = new(BuildGameCanvas);

    /// <summary>
    /// CurtainScreen gives only the content, so the lambda wraps it in a layer, anew for each
    /// build.
    /// </summary>
    public static Template Curtain { get; } = new(() => Layer("Curtain", DrawOrder.Curtain, CurtainScreen.Build()));

    public static Template MainMenu { get; } = new(MainMenuScreen.Build);

    public static Template MenuHints { get; } = new(MenuHintSlips.Build);

    public static Template PowerUpShop { get; } = new(ShopScreen.Offers);

    public static Template PowerUpHud { get; } = new(ShopScreen.Levels);

    /// <summary>The pictures of all the screens, those of the main menu first.</summary>
    public static IEnumerable<Sprite> Sprites() => new[] { MainMenu, MenuHints, GameCanvas, CanvasRoot }
        .SelectMany(screen => screen.Build().GetAllInChildren<Image>(includeInactive: true))
        .Select(image => image.sprite)
        .OfType<Sprite>()
        .Concat(Signs.Breakers.Select(sign => sign.Sprite))
        .Concat(PowerUpIcons.All)
        .Distinct();

    /// <summary>
    /// The fields of root are filled while the tree is being listed, either by assignment or
    /// through out parameters, so a piece that is left out here also leaves its field unset.
    /// </summary>
    private static SceneObject BuildCanvasRoot()
    {
        // Made ahead of the tree because nearly every entry below writes to it. The subtitles and
        // the message list stand outside DuringPlay, and so do not share in what it does to the
        // play displays. The two subtitles sit at 120 and 190, so that both can show at once.
        var root = new CanvasRoot();
        return new SceneObject("Canvas")
        {
            (root.canvas = new ScreenCanvas(DrawOrder.Hud)),
            root,
            PlayHud.DuringPlay(
                new SceneObject("Huds") { (root.hudsImage = Look.Decoration(null, Color.Clear)) },
                PlayHud.CenterDot(out root.centerPoint),
                PlayHud.HoldRing(out root.holdingInteractionImage),
                PlayHud.FloorCounter(root.counterTextView = new()),
                Messages.Hint(root.gameMessageView = new()),
                Messages.Notice(root.gameNotificationView = new())),
            Messages.Subtitle(root.subtitleMessageView = new(), y: 120),
            Messages.Subtitle(root.secondarySubtitleMessageView = new(), y: 190),
            Messages.List(root.multipleLinesGameMessageView = new()),
            Layer(
                "Screens",
                DrawOrder.Popups,
                PauseScreen.Build(out root.pauseView),
                GameOverScreen.Build(out root.gameOverView),
                Popups.Plain(root.popupView = new())),
            Layer("Notices", DrawOrder.Notices, Messages.SaveFailure()),
        };
    }

    private static SceneObject BuildGameCanvas()
    {
        // Follows the same pattern as the canvas root. The wound, the screens and the banner each
        // get a layer of their own, so DrawOrder decides what covers what, whatever their order in
        // this list.
        var canvas = new CanvasGameUI();
        return new SceneObject("Game canvas")
        {
            new ScreenCanvas(DrawOrder.Hud),
            canvas,
            PlayHud.DuringPlay(
                PlayHud.BreakerRow(canvas.progressView = new()),
                PlayHud.CoinNotice(out canvas.coinNotificationView),
                KeyLegend.Primer()),
            Layer("Wound", DrawOrder.Wound, PlayHud.Wound(out canvas.redScreen)),
            Layer(
                "Screens",
                DrawOrder.Screens,
                LevelChoiceScreen.Build(canvas.startGamePopUp = new()),
                LevelCompleteScreen.Build(canvas.completeLevelView = new()),
                Popups.Continue(canvas.continuePopUp = new())),
            Layer("Banner", DrawOrder.LevelBanner, CurtainScreen.LevelBanner()),
        };
    }
}
