/*
 * Builds option rows and binds their controls to saved settings. A control's object carries a
 * widget with the setting's key as its propertyName, next to a component that saves a float, a
 * bool or an int. Number, Switch and Choice hand over or fill a widget that the screen's view
 * keeps. Row and ControlPlace line up the names and controls, and OnlyWhile makes one row depend
 * on the box of another.
 */
using Maze.Content.Texts;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The rows of the settings screen and the pause menu: a name on the left, its control on the right.</summary>
internal static class OptionRows
{
    private const float RowHeight = 68;
    /// <summary>
    /// The space for a control, measured from the right end of a row. Names, notes and the quality
    /// buttons are all fitted to it.
    /// </summary>
    private const float ControlWidth = 590;

    /// <summary>The rows that both screens begin with, followed by the screen's own.</summary>
    public static SceneObject Column(OptionsView view, float top, params SceneObject[] ownRows) => new("Options")
    {
        CanvasRect.Band(Anchor.Top, -top, 0),
        StackLayout.Column(6, Anchor.Top),
        Number(Terms.Sensitivity, SettingKeys.Sensitivity, SettingRanges.Sensitivity, out view.sensitivitySlider),
        Number(Terms.Music, SettingKeys.Music, SettingRanges.Volume, out view.musicSlider),
        Number(Terms.Sound, SettingKeys.Sound, SettingRanges.Volume, out view.soundSlider),
        Row(Terms.Quality, Quality(view.qualityWidget = new() { propertyName = SettingKeys.Quality })),
        ownRows,
    };

    /// <summary>
    /// The key names the object as well as the setting. The slider is given the rectangles of its
    /// fill and handle, which lie on the same track, so both have to stay children of it.
    /// </summary>
    public static SceneObject Number(string term, string key, SettingRange range, out SliderWidget widget)
    {
        var slider = new Slider(range.Min, range.Max);
        slider.look = slider.look with { Normal = Color.Grey(0.88f), Hovered = Color.White };
        return Row(term, new SceneObject(key)
        {
            ControlPlace(ControlWidth),
            slider,
            (widget = new SliderWidget { propertyName = key }),
            new WidgetSaveFloatProperty(),
            Picture(CanvasRect.Band(Anchor.Center, 0, 12, sideMargin: 16), Sprite.Rounded(4), Color.Black).With(
                Picture(CanvasRect.Fill(), Sprite.Rounded(4, 1.5f), Palette.TarnishedBrass),
                Picture(slider.fill = CanvasRect.Fill(), Sprite.Rounded(4), Palette.Brass),
                Picture(slider.handle = CanvasRect.Sized(42, 42), Ornaments.Lozenge, Palette.PolishedBrass)
                    .With(Picture(CanvasRect.Sized(16, 16), Ornaments.Lozenge, Palette.Ink))),
        });
    }

    /// <summary>A box to tick, with a note beside it, if given, of what ticking it does.</summary>
    public static SceneObject Switch(string term, string key, out CheckBoxWidget widget, string note = "")
    {
        // The box takes 54 of the control's width and the gap 24, which leaves 590 - 54 - 24 = 512
        // for the note.
        const float Box = 54, Gap = 24;
        var toggle = new Toggle { checkmark = Picture(CanvasRect.Fill(10), Signs.Tick, Palette.PolishedBrass) };
        // The tick is both a child of the box and the toggle's checkmark, and the toggle is stored
        // in the widget too, where OnlyWhile finds it.
        var box = Key(ControlPlace(Box), toggle).With(toggle.checkmark).With(
            widget = new CheckBoxWidget { propertyName = key, toggle = toggle },
            new WidgetSaveBoolProperty());
        var row = Row(term, box);
        if (note != "")
            row.Add(Text(CanvasRect.At(Anchor.Right, 0, 0, ControlWidth - Box - Gap, RowHeight), Lettering.Note(note).Sized(22).Aligned(Anchor.Left)));

        return row;
    }

    /// <summary>
    /// The box must come from Switch, which sets its toggle; a bare widget has none to follow. The
    /// canvas group goes in before DependsOnToggle, which requires one as soon as it is created.
    /// </summary>
    public static SceneObject OnlyWhile(this SceneObject row, CheckBoxWidget box, bool isOn) =>
        row.With(new CanvasGroup(), new DependsOnToggle(box.toggle!, isOn));

    /// <summary>A desktop has nothing that vibrates, so this box is never seen.</summary>
    public static SceneObject Vibration(out CheckBoxWidget widget) =>
        Switch("", SettingKeys.Vibration, out widget).Hidden();

    /// <summary>A button for each caption, whose value is its place; the chosen one turns to brass.</summary>
    public static SceneObject Choice(
        OptionSelectionWidget widget, Vector2 size, StackLayout layout, IEnumerable<Label> captions)
    {
        var choice = new SceneObject(widget.propertyName) { layout, widget, new WidgetSaveIntProperty() };
        // Values count from 0 in the order of the captions, and that number is what gets saved.
        // Reordering the captions would change what a stored value selects.
        foreach (var (value, caption) in captions.Index())
        {
            var option = new SelectOptionsButtonSource { optionValue = value, button = new Button() };
            // Starts hidden; the response below switches it on and off with the choice. It is
            // added before the caption, so the words stay readable on top.
            var brass = Picture(CanvasRect.Fill(), Ornaments.Plate, Palette.Brass)
                .With(Picture(CanvasRect.Fill(3), Ornaments.Sheen))
                .Hidden();
            option.responses = Blank(CanvasRect.Sized(size.X, size.Y), option.button)
                .With(brass, Text(CanvasRect.Fill(new Insets(12, 2)), caption))
                .With(
                    option,
                    new ActivateFeedbackWidgetInteractResponse { changeActiveStateObject = brass },
                    new ColorFeedbackWidgetInteractResponse
                    {
                        text = caption,
                        selectedColor = Palette.Ink,
                        deselectedColor = Palette.Paper,
                    });
            // The same object is both shown and kept as the option's responses, so the feedback
            // components on it belong to this option.
            choice.Add(option.responses);
            widget.options.Add(option);
        }

        return choice;
    }

    private static SceneObject Quality(OptionSelectionWidget widget)
    {
        // The order sets the stored values: standard is 0, fine 1 and saver 2.
        string[] terms = [Terms.QualityStandard, Terms.QualityFine, Terms.QualitySaver];
        // Evaluated lazily: going through it a second time would make new labels, so Choice takes
        // it once.
        var captions = terms.Select(term => Lettering.Heading(term).Sized(26));
        // Three buttons of 190 and two gaps of 10 come to 590, exactly the control's width. A
        // fourth would not fit at this size.
        return Choice(widget, new(190, 54), StackLayout.Row(10), captions).With(ControlPlace(ControlWidth));
    }

    /// <summary>
    /// The name gets 1020 - 610 = 410, ending 20 short of the control.
    /// </summary>
    private static SceneObject Row(string term, SceneObject control) => new("Row")
    {
        CanvasRect.Sized(1020, RowHeight),
        Text(CanvasRect.Fill(new Insets(0, 10, ControlWidth + 20, 10)), Lettering.Body(term).Aligned(Anchor.Left)),
        control,
    };

    /// <summary>
    /// Lines up the left edges of controls of different widths. A full one of 590 sits at 0; a box
    /// of 54 is moved by 54 - 590 = -536 and starts at the same x.
    /// </summary>
    private static CanvasRect ControlPlace(float width) =>
        CanvasRect.At(Anchor.Right, width - ControlWidth, 0, width, 54);
}
