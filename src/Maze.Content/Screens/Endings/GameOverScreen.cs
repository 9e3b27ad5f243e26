/*
 * Builds the page that closes a run and connects it to its view. Build makes the view first, then
 * creates its labels, buttons and effects inside the expressions that place them, storing each in
 * a field on the way, so that the view and the tree share the same objects. Texts, sounds and
 * effects for both a win and a loss are set, so one page serves either.
 */
using Maze.Content.Sounds;
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>How far the player got, and the ways on from there.</summary>
internal static class GameOverScreen
{
    public static SceneObject Build(out GameOverUIView screen)
    {
        var view = new MazeGameOverUIView
        {
            highscoreBeatedText = Terms.RecordBeaten,
            highscoreNotBeatedText = Terms.RecordNotBeaten,
            audioWin = SoundNames.GameWin,
            audioLose = SoundNames.GameLose,
        };
        // Callers get the general type, while the local keeps the concrete one for the fields
        // filled in below.
        screen = view;
        return Page(view, Wall(Color.Hex(0x4A120E)), new SceneObject("Content")
        {
            CanvasRect.Sized(1400, 1000),
            (view.vfxLose = Ash()),
            Indicator(CanvasRect.At(Anchor.Center, 0, 60, 300, 300), out view.recordLevel)
                .With(view.vfxWin = Glints(out _, count: 48, reach: 620)),
            Text(
                CanvasRect.Band(Anchor.Top, -30, 140),
                Lettering.Title(Terms.GameOver).Sized(104).Coloured(Palette.Paper).Shadowed()),
            Rule(CanvasRect.Band(Anchor.Top, -176, 16, sideMargin: 240)),
            Text(CanvasRect.Band(Anchor.Center, -200, 60), view.subtitle = Lettering.Body().Sized(42).Shadowed()),
            Text(CanvasRect.Band(Anchor.Center, -262, 48), view.secondsSubtitleLabel = Lettering.Note().Sized(30)),
            Footer(
                70,
                Button(ButtonSized(), view.backToMenuButton = new(), Terms.Menu),
                MainButton(ButtonSized(), view.powerUpsButton = new(), Terms.PowerUps)),

            // A desktop has no store in which to rate the game.
            new SceneObject("Unused") { new SceneObject("Rate") { (view.rateGameButton = new()) } }.Hidden(),
        });
    }

    /// <summary>
    /// The rect has no size because births are spread over birthArea instead. The emitter never
    /// runs out: at 12 a second, each living 3 to 6 seconds, between 36 and 72 specks are in the
    /// air once the first burst has gone. The alpha curve starts and ends at 0, so none pops in or
    /// out.
    /// </summary>
    private static SceneObject Ash() => new("Ash")
    {
        CanvasRect.Sized(0, 0),
        new CanvasParticles
        {
            sprite = Sprite.Glow,
            color = Palette.Warning.Faded(0.6f),
            burst = 20,
            rate = 12,
            duration = float.PositiveInfinity,
            birthArea = ScreenCanvas.ReferenceSize,
            lifetime = (3, 6),
            size = (8, 20),
            speed = (15, 50),
            direction = (240, 290),
            alphaOverLife = Curve.Linear((0, 0), (0.3f, 1), (1, 0)),
        },
    };
}
