/*
 * Builds the layer that holds the main menu and the black picture that fades off the lobby. The
 * header, the settings and the power-ups are made as children of one layer, and their views are
 * stored in a single MazeMainMenu component, which is added last. Header fills in the buttons and
 * labels of that component. Width and ButtonLevel are shared with the hint slips, which must line
 * up with the buttons.
 */
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The main menu: a tall panel on the left, with the lobby beside it.</summary>
internal static class MainMenuScreen
{
    /// <summary>
    /// The hint slips take their left edge from this as well, so they move along with the panel's
    /// edge.
    /// </summary>
    public const float Width = 640;

    /// <summary>
    /// The height of the middle of a button, counted from the top one, over the middle of the window.
    /// </summary>
    public static float ButtonLevel(int place) => 90 - place * 104;

    public static SceneObject Build()
    {
        // The header view has to exist before Header runs, which uses it as the view of its page.
        var menu = new MazeMainMenu { header = new View() };
        return Layer(
            "Main menu",
            DrawOrder.Menu,
            Header(menu),
            SettingsScreen.Build(out menu.settingsUI),
            PowerUpsScreen.Build(menu.powerupsUI = new())).With(menu);
    }

    /// <summary>Brings the lobby up out of black. The splash ends in black, but no curtain has closed then.</summary>
    public static SceneObject LobbyFade() =>
        Layer("Lobby fade", DrawOrder.LobbyFade, Picture(CanvasRect.Fill(), null, Color.Black))
            .With(new CanvasGroup(), new FadesOnEnable(from: 1, to: 0, seconds: 1.2f));

    /// <summary>
    /// The shade starts where the panel ends and is 160 wide. The buttons stand at 90, -14, -118
    /// and -222, by their places 0 to 3. The slips count the same places, so a button put in
    /// between would shift the hints against the buttons.
    /// </summary>
    private static SceneObject Header(MazeMainMenu menu) => Page(
        menu.header,
        Picture(LeftEdge(Width, 160), Ornaments.Fade, Color.Black.Faded(0.7f)),
        Panel(LeftEdge(0, Width)).With(
            Picture(CanvasRect.At(Anchor.Center, 0, 338, 580, 319), Logo.Sprite),
            Text(
                CanvasRect.Band(Anchor.Center, 176, 36, sideMargin: 60),
                Lettering.Caption(Terms.Tagline).Coloured(Palette.FadedPaper)),
            MainButton(ButtonPlace(0), menu.playGameButton = new(), Terms.Play),
            Button(ButtonPlace(1), menu.playGameGhostButton = new(), Terms.Training),
            Button(ButtonPlace(2), menu.powerupsButton = new(), Terms.PowerUps),
            Button(ButtonPlace(3), menu.settingsButton = new(), Terms.Settings),
            Text(CanvasRect.Band(Anchor.Center, -316, 36, sideMargin: 60), Lettering.Caption(Terms.Records)),
            Record(-120, Terms.Play, out menu.normalHighscoreText),
            Record(120, Terms.Training, out menu.trainingHighscoreText),
            Text(
                CanvasRect.Band(Anchor.Bottom, 32, 32, sideMargin: 60),
                menu.versionText = Lettering.Note().Sized(22))));

    /// <summary>
    /// Two plaques 220 wide at -120 and 120 leave 20 between them. The label for the floor is made
    /// here and handed back for the menu to fill.
    /// </summary>
    private static SceneObject Record(float x, string mode, out Label floor) =>
        Plaque(CanvasRect.At(Anchor.Center, x, -398, 220, 112), opacity: 0.4f).With(
            Text(CanvasRect.Band(Anchor.Top, -4, 70, sideMargin: 12), floor = Lettering.Figure(50)),
            Text(CanvasRect.Band(Anchor.Bottom, 8, 38, sideMargin: 12), Lettering.Note(mode).Sized(26)));

    private static CanvasRect ButtonPlace(int place) =>
        CanvasRect.At(Anchor.Center, 0, ButtonLevel(place), 460, ButtonHeight);

    /// <summary>
    /// Both anchors are on the left edge, so the right inset has to be minus the right end: x = 640
    /// and width = 160 give insets of 640 and -800, a strip from 640 to 800 over the full height.
    /// </summary>
    private static CanvasRect LeftEdge(float x, float width) =>
        CanvasRect.Between(Anchor.BottomLeft, Anchor.TopLeft, new Insets(x, 0, -x - width, 0));
}
