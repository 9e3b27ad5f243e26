/*
 * Builds the scene objects that the UI tests open: whole screens such as the in-game canvas and
 * the settings, and the small parts they are made of. Small builders create a component, hand it
 * out through an out parameter and return the object that holds it. Larger ones take a view, wire
 * those parts into its fields and usually lay them out with Page. Nothing here starts a view; that
 * happens when the returned object is spawned in a world.
 */
using Quorvane.Data;
using Quorvane.UI.Widgets;
using Quorvane.Views;

namespace Quorvane.Tests.UI;

/// <summary>
/// Plain but working screens for tests. Each builder fills in the view it is given and returns its object.
/// </summary>
public static class TestScreens
{
    /// <summary>
    /// Shared by the builders as a factory for buttons, toggles and sliders.
    /// </summary>
    private static readonly Skin Skin = new();

    /// <summary>The in-game canvas, with the views that every game needs.</summary>
    public static Template Root { get; } = new(() =>
    {
        var root = new CanvasRoot();
        // Arguments are evaluated from left to right, so a view is created and stored on root
        // before a later argument fills one of its fields. Swapping them would dereference a null
        // view.
        return new SceneObject("Canvas")
        {
            (root.canvas = new ScreenCanvas(10)),
            root,
            new SceneObject("Huds") { (root.hudsImage = Overlay()) },
            new SceneObject("Dot") { (root.centerPoint = CanvasRect.Sized(8, 8)), Overlay() },
            new SceneObject("Hold") { CanvasRect.Sized(80, 80), (root.holdingInteractionImage = Overlay()) },
            Message(root.gameMessageView = new()),
            Message(root.subtitleMessageView = new()),
            Message(root.secondarySubtitleMessageView = new()),
            Lines(root.multipleLinesGameMessageView = new(), slots: 6),
            Notification(root.gameNotificationView = new()),
            Page(root.counterTextView = new(), Text(out root.counterTextView.textLabel)),
            Pause(root.pauseView = new()),
            Popup(root.popupView = new()),
            Page(root.gameOverView = new(), Text(out root.gameOverView.subtitle)),
        };
    });

    public static Template Curtain { get; } = new(() =>
    {
        // Both message views must exist before the next line, which fills in their labels and
        // makes their objects children of the curtain's object.
        var curtain = new SceneTransitionView { titleMessage = new(), subtitleMessage = new() };
        return Screen(Page(curtain, Message(curtain.titleMessage), Message(curtain.subtitleMessage)));
    });

    public static SceneObject Screen(params SceneObject[] pages) => new("Screen") { new ScreenCanvas(), pages };

    /// <summary>A view whose parts stand in a column, so that none covers another.</summary>
    public static SceneObject Page(View view, params SceneObject[] parts) =>
        new(view.GetType().Name) { view, StackLayout.Column(10), parts };

    /// <summary>
    /// The label is assigned while the object is being built, so the caller can use it as soon as
    /// the call returns.
    /// </summary>
    public static SceneObject Text(out Label label) => new("Text") { Row(), (label = new Label()) };

    public static SceneObject Picture(out Image image) => new("Picture") { Row(), (image = new Image()) };

    public static SceneObject PushButton(out Button button) => Skin.Button("Button", Row(), button = new Button());

    /// <summary>
    /// The key names both the object and the stored property. The save component sits on the same
    /// object as the widget.
    /// </summary>
    public static SceneObject CheckBox(out CheckBoxWidget widget, string key) => Skin
        .Toggle(key, Row(), new Toggle())
        .With(widget = new CheckBoxWidget { propertyName = key }, new WidgetSaveBoolProperty());

    /// <summary>
    /// Without a given range the slider runs from 0 to 1.
    /// </summary>
    public static SceneObject Number(out SliderWidget widget, string key, float min = 0, float max = 1) => Skin
        .Slider(key, Row(), new Slider(min, max))
        .With(widget = new SliderWidget { propertyName = key }, new WidgetSaveFloatProperty());

    /// <summary>A row of buttons with the values 0, 1, ...</summary>
    public static SceneObject Selector(OptionSelectionWidget widget, int count)
    {
        // The object takes its name from the widget, so propertyName has to be set before the
        // call.
        var selector =
            new SceneObject(widget.propertyName) { Row(), StackLayout.Row(10), widget, new WidgetSaveIntProperty() };
        for (var value = 0; value < count; value++)
        {
            // Values follow the order of the list, so options[2] carries the value 2.
            var option = new SelectOptionsButtonSource { optionValue = value };
            // With and Add hand back the object, so responses points to the button's own object.
            // Feedback components that a test adds to the option's owner are therefore on the
            // object the option looks at.
            option.responses = selector.Add(PushButton(out option.button).With(option));
            widget.options.Add(option);
        }

        return selector;
    }

    public static SceneObject Message(GameMessageView view) => Page(view, Text(out view.text));

    /// <summary>
    /// Lines are appended to the view's list, so a view passed in twice would keep the labels of
    /// the first call as well.
    /// </summary>
    public static SceneObject Lines(MultipleLinesGameMessageView view, int slots)
    {
        var page = Page(view, Text(out view.textTitle));
        for (var i = 0; i < slots; i++)
        {
            page.Add(Text(out var line));
            view.lines.Add(line);
        }

        return page;
    }

    /// <summary>
    /// Built without Page, because the view moves the panel itself. The panel starts at the height
    /// of the hidden marker, 200, and the shown marker lies 220 lower, at -20.
    /// </summary>
    public static SceneObject Notification(GameNotificationView view) => new("Notification")
    {
        view,
        new SceneObject("Shown") { (view.showPosition = CanvasRect.At(Anchor.Top, 0, -20, 0, 0)) },
        new SceneObject("Hidden") { (view.hidePosition = CanvasRect.At(Anchor.Top, 0, 200, 0, 0)) },
        new SceneObject("Panel")
        {
            (view.notification = CanvasRect.At(Anchor.Top, 0, 200, 600, 90)),
            (view.text = new Label()),
        },
    };

    /// <summary>
    /// The button captions are labels of their own, not children of the buttons, so tests can read
    /// them through the view's fields.
    /// </summary>
    public static SceneObject Popup(PopupUIView view) => Page(
        view,
        Text(out view.messageText),
        Text(out view.acceptText),
        Text(out view.cancelText),
        PushButton(out view.acceptButton),
        PushButton(out view.cancelButton));

    public static SceneObject Pause(PauseUIView view)
    {
        view.gamemodes_keys = ["mode_ghost", "mode_easy", "mode_medium"];
        // The parts are added to the page that Options returns, behind the three shared sliders.
        // Transparency stops at 0.9.
        return Options(view).With(
            Text(out view.gameModeText),
            Number(out view.transparencySlider, SettingKeys.Transparency, 0, 0.9f),
            PushButton(out view.continueButton),
            PushButton(out view.backToMenuButton));
    }

    /// <summary>The settings screen, with any further options among its own.</summary>
    public static SceneObject Settings(SettingsUIView view, params SceneObject[] options)
    {
        var credits = new CreditsUIView();
        // The property name is given here because Selector reads it when it builds the object.
        var languages = new LanguagesUIView { languageSelection = new() { propertyName = SettingKeys.Language } };
        (view.creditsView, view.languagesView) = (credits, languages);
        // The credits and languages pages stand beside the settings page, not inside it. A hidden
        // view's object is inactive, which would take its children off the screen too.
        return new SceneObject("Settings")
        {
            Options(view).With(
                Number(out view.joystickSlider, "Joystick", 0.5f, 1.5f),
                PushButton(out view.creditsButton),
                PushButton(out view.languagesButton),
                PushButton(out view.backButton)).With(options),
            Page(credits, PushButton(out credits.backButton)),
            Page(languages, Selector(languages.languageSelection, 2), PushButton(out languages.backButton)),
        };
    }

    /// <summary>
    /// Common to the pause and settings screens. Sensitivity runs from 5 to 50, while music and
    /// sound keep the default range of 0 to 1.
    /// </summary>
    private static SceneObject Options(OptionsView view) => Page(
        view,
        Number(out view.sensitivitySlider, SettingKeys.Sensitivity, 5, 50),
        Number(out view.musicSlider, SettingKeys.Music),
        Number(out view.soundSlider, SettingKeys.Sound));

    /// <summary>
    /// Makes a new rectangle for each call, as every part needs its own component.
    /// </summary>
    private static CanvasRect Row() => CanvasRect.Sized(400, 60);

    /// <summary>
    /// Colourless and ignored by the pointer, so it can lie over buttons without taking their
    /// clicks.
    /// </summary>
    private static Image Overlay() => new(Color.Clear) { blocksPointer = false };
}
