/*
 * Builds the pause menu and fills in its view. The rows come from OptionRows, which stores their
 * widgets in the view, and the footer's buttons and the label for the game mode are assigned as
 * the page is put together. The row for transparency is locked while the box for the screen
 * controls is off.
 */
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The pause menu: the settings that matter in play, and the keys.</summary>
internal static class PauseScreen
{
    public static SceneObject Build(out PauseUIView screen)
    {
        var view = new MazePauseUIView
        {
            gamemodes_keys = [Terms.Training, Terms.EasyMode, Terms.NormalMode, Terms.HardMode],
        };
        // The caller gets the base type, while the local keeps the derived one.
        screen = view;
        var panel = Panel(CanvasRect.At(Anchor.Center, 0, -42, 1200, 940), Lettering.Title(Terms.Paused));
        // The switch has to stand before the transparency row, as OnlyWhile reads the widget that
        // it sets. Six visible rows end 200 + 6 * 68 + 5 * 6 = 638 from the top, and the plaque
        // with the keys starts at 674, so there is no room for another.
        return Page(view, Backdrop(0.6f), panel.With(
            Text(CanvasRect.Band(Anchor.Top, -146, 40, sideMargin: 90), view.gameModeText = Lettering.Caption()),
            OptionRows.Column(
                view,
                top: 200,
                OptionRows.Switch(Terms.ScreenControls, SettingKeys.CameraControl, out view.cameraControlWidget, Terms.ScreenControlsNote),
                OptionRows.Number(Terms.Transparency, SettingKeys.Transparency, SettingRanges.Transparency, out view.transparencySlider)
                    .OnlyWhile(view.cameraControlWidget, isOn: true),
                OptionRows.Vibration(out view.vibrationWidget)),
            // The keys work whichever controls are on the screen.
            Plaque(CanvasRect.At(Anchor.Bottom, 0, 182, 1020, 84), opacity: 0.4f)
                .With(KeyLegend.Line(CanvasRect.Fill())),
            Footer(
                60,
                Button(ButtonSized(420), view.backToMenuButton = new(), Terms.Leave),
                MainButton(ButtonSized(420), view.continueButton = new(), Terms.Continue))));
    }
}
