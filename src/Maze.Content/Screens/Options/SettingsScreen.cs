/*
 * Builds the settings page together with the pages for languages and credits, which are its
 * children. Build makes the main view and returns it through its out parameter; Languages and
 * Credits do the same for theirs, and the results are stored in the main view. The rows and their
 * bindings to the saved settings come from OptionRows. Sheet gives the three pages their common
 * panel.
 */
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>
/// The settings of the main menu. The languages and the credits are panels of the same size, laid over it.
/// </summary>
internal static class SettingsScreen
{
    public static SceneObject Build(out SettingsUIView screen)
    {
        var view = new MazeSettingsUIView();
        screen = view;
        // Made ahead of the page, because the stick size row below depends on the widget and
        // toggle that this call creates.
        var controls = OptionRows.Switch(
            Terms.ScreenControls, SettingKeys.CameraControl, out view.cameraControlWidget, Terms.ScreenControlsNote);
        var stickSize = OptionRows.Number(Terms.StickSize, SettingKeys.Joystick, SettingRanges.StickSize, out view.joystickSlider)
            .OnlyWhile(view.cameraControlWidget, isOn: true);
        // The two other pages come after the sheet, so they are drawn over it when shown. They
        // have no backdrop of their own and rely on the one here.
        return Page(
            view,
            Backdrop(0.6f),
            Sheet(Terms.Settings).With(
                OptionRows.Column(view, top: 170, controls, stickSize, OptionRows.Vibration(out view.vibrationWidget)),
                Footer(
                    60,
                    Button(ButtonSized(324), view.backButton = new(), Terms.Back),
                    Button(ButtonSized(324), view.languagesButton = new(), Terms.Language),
                    Button(ButtonSized(324), view.creditsButton = new(), Terms.Credits))),
            Languages(out view.languagesView),
            Credits(out view.creditsView));
    }

    private static SceneObject Languages(out View screen)
    {
        // Choice reads propertyName for the name of its object, so it has to be set before that
        // call.
        var view = new LanguagesUIView { languageSelection = new() { propertyName = SettingKeys.Language } };
        screen = view;
        // Uses the names as they stand, not as terms to translate, so a language can be recognised
        // whatever the current one is. A name's position in OwnNames is the value that gets saved.
        var names = TextSheet.OwnNames.Select(name => Lettering.Heading().Saying(name));
        return Page(view, Sheet(Terms.Language).With(
            OptionRows.Choice(view.languageSelection, new(560, 100), StackLayout.Column(24), names),
            Footer(60, Button(ButtonSized(324), view.backButton = new(), Terms.Back))));
    }

    /// <summary>
    /// The entries are 120 apart and 90 high, which leaves 30 between them. A further one would go
    /// at -622 and end 712 from the top of a sheet 800 high, down among the footer's buttons.
    /// </summary>
    private static SceneObject Credits(out View screen)
    {
        var view = new CreditsUIView();
        screen = view;
        return Page(view, Sheet(Terms.Credits).With(
            Text(CanvasRect.Band(Anchor.Top, -164, 70, sideMargin: 70), Lettering.Body(Terms.CreditsMaking).Sized(28)),
            Credit(-262, Terms.CreditsType, "Open Sans  ·  The Open Sans Project Authors"),
            Credit(-382, Terms.CreditsWindow, "raylib  ·  Ramon Santamaria  ·  Raylib-cs"),
            Credit(-502, Terms.CreditsPhysics, "Jitter2  ·  Thorben Linneweber"),
            Footer(60, Button(ButtonSized(324), view.backButton = new(), Terms.Back))));
    }

    /// <summary>
    /// The role takes the upper 40 and the name the lower 50, which together fill the height of 90.
    /// </summary>
    private static SceneObject Credit(float y, string role, string who) => new("Credit")
    {
        CanvasRect.Band(Anchor.Top, y, 90, sideMargin: 90),
        Text(CanvasRect.Band(Anchor.Top, 0, 40), Lettering.Caption(role)),
        Text(CanvasRect.Band(Anchor.Bottom, 0, 50), Lettering.Body().Saying(who)),
    };

    /// <summary>
    /// One size for all three, so that an open page covers the settings panel entirely; a smaller
    /// one would let its edges show.
    /// </summary>
    private static SceneObject Sheet(string title) => Panel(CanvasRect.Sized(1200, 800), Lettering.Title(title));
}
