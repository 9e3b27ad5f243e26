/*
 * Exercises the settings widgets together with the components that save their values and the tools
 * that draw them. Tests build widgets with the TestScreens builders or the Form class below, open
 * them in a ScreenWorld, change them by clicks, keys or direct calls, and then read the widget,
 * the store or the drawn parts. Opening a screen loads stored values into widgets that have a save
 * component, so anything a test stores beforehand must be written before Open, or before the view
 * is shown again.
 */
using Quorvane.Data;
using Quorvane.UI.Widgets;
using Quorvane.UI.Widgets.Tools;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void Widgets_save_each_change_and_show_it_in_a_second_world_on_the_same_store()
    {
        using var world = new ScreenWorld();
        var first = new Form(world);
        world.Click(first.Box);
        // A click lands in the middle of the slider, which on its range of 0 to 1 gives the 0.5
        // expected below.
        world.Click(first.Number);
        world.Click(first.Choice.options[2]);
        world.Click(first.Skin);
        // The click gives the field the focus that typing needs. Typed text is not stored until
        // Enter confirms it, as the check between the two steps shows.
        world.Click(first.Name);
        world.Input.TypedText = "Ada";
        world.Step();
        Assert.False(world.Store.LoadService.HasKey("Name"));
        world.Tap(Key.Enter);

        // The second world gets the first one's preferences, so values can reach its new widgets
        // only by way of the store.
        using var nextRun = new ScreenWorld(new WorldOptions { Preferences = world.World.Preferences });
        var second = new Form(nextRun);

        Assert.True(second.Box.GetBool() && second.Skin.GetBool());
        Assert.Equal((0.5f, 2, "Ada"), (second.Number.GetFloat(), second.Choice.GetInt(), second.Name.GetString()));
    }

    [Fact]
    public void Reopening_reloads_and_only_a_selector_reports_a_value_that_has_not_changed()
    {
        using var world = new ScreenWorld();
        var form = new Form(world);
        var reports = new List<string>();
        // Subscribed after the form has opened, so that the first load is not reported.
        foreach (var widget in form.View.Owner.GetAllInChildren<IWidget>())
            widget.OnUpdateValue += () => reports.Add(widget.PropertyName);

        world.Finish(form.View.Hide());
        // These values are written to the store while the view is hidden, behind the widgets'
        // backs; showing the view makes them load again.
        world.Store.SaveService.SaveFloatProperty("Number", 0.25f);
        world.Store.SaveService.SaveStringProperty("Name", "Ada");
        world.Shown(form.View);

        // Number reports because its value changed, and Choice although it did not. Box and Skin
        // are unchanged and stay silent, and Name takes "Ada" without an entry in the list.
        Assert.Equal(["Number", "Choice"], reports);
        Assert.Equal((0.25f, "Ada"), (form.Number.GetFloat(), form.Name.GetString()));
    }

    /// <summary>
    /// There are three options, 0 to 2. A stored 1 puts the marker on the second one, while 7
    /// matches none and leaves it where it was.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, null)]
    public void A_marker_is_placed_by_a_load_and_glides_after_a_click(int stored, int? placedOn)
    {
        using var world = new ScreenWorld();
        // Stored before the screen opens, because the first load is what places the marker.
        world.Store.SaveService.SaveIntProperty("Tab", stored);
        var marker = new SceneObject("Marker");
        var tabs = new OptionSelectionWidgetSlider { propertyName = "Tab", slider = marker.Transform };
        world.Open(Selector(tabs, 3), marker);
        // The fixed point is where the marker stands when no option has moved it.
        var expected = placedOn is { } at ? tabs.options[at].Transform.Position : new Vector3(960, 540, 0);
        Near.Equal(expected, marker.Transform.Position);
        // Pausing first shows that the glide of about 0.25 seconds does not need game time.
        world.PauseTime();

        world.Click(tabs.options[2]);

        // Positions are compared exactly, so the glide has to end on the option itself and not
        // merely near it.
        Near.Equal(0.25f, world.RunUntil(() => marker.Transform.Position == tabs.options[2].Transform.Position), 0.02f);
        Assert.Equal(2, world.Store.LoadService.LoadIntProperty("Tab"));
    }

    [Fact]
    public void Feedback_and_update_tools_follow_the_selection()
    {
        using var world = new ScreenWorld();
        var choice = new OptionSelectionWidget { propertyName = "Mode" };
        var selector = Selector(choice, 3);
        SceneObject[] parts =
            [
            Text(out var caption), Picture(out var tick), Picture(out var knob),
            Text(out var rule1), Text(out var rule2),
        ];
        var shows = new ActivateFeedbackWidgetInteractResponse { changeActiveStateObject = tick.Owner };
        // Records every select and deselect call in order, including the one made by the first
        // load.
        var told = new List<bool>();
        shows.OnSelect += () => told.Add(true);
        shows.OnDeselect += () => told.Add(false);
        // The three feedback responses go on option 1 alone, so choosing another option has to
        // undo them.
        choice.options[1].Owner.With(
            new UpdateTextFeedbackWidgetInteractResponse { text = caption, key = "easy" },
            shows,
            new MovementFeedbackWidgetInteractResponse
            {
                moveTransform = knob.Owner.Require<CanvasRect>(),
                selectedPosition = new(50, 0, 0),
            });
        // Option 1 matches Easy and option 2 matches Medium. Easy has one text, so the second
        // label stays hidden; Medium has three for two labels, and the last is dropped.
        selector.Add(new UpdateTextsOnUpdateWidget
        {
            widget = choice,
            texts = [rule1, rule2],
            gameDifficulties = [new(DifficultyMode.Easy, "slow"), new(DifficultyMode.Medium, "a", "b", "too many")],
        });
        world.Open([.. parts.Select(part => new SceneObject("Row") { part }), selector]);
        // Option 0 is selected at the start and has no entry in gameDifficulties, so both rule
        // labels are hidden.
        Assert.Equal((false, false, false), (tick.IsLive, rule1.IsLive, rule2.IsLive));
        Assert.NotEqual("easy", caption.Term);

        world.Click(choice.options[1]);
        Assert.Equal((true, true, false, "slow"), (tick.IsLive, rule1.IsLive, rule2.IsLive, rule1.Term));

        // Selects by value without a click. The tick goes out, but the caption keeps "easy",
        // because its response writes on selection and does not clear on deselection.
        choice.OnOptionSelected(2);
        Assert.Equal((false, "b", "easy"), (tick.IsLive, rule2.Term, caption.Term));
        // No time has passed since the deselection, so the knob is still at 50. It then glides
        // back to 0 within 0.3 seconds.
        Near.Equal(50, knob.Transform.LocalPosition.X);
        world.Run(0.3f);
        Near.Equal(0, knob.Transform.LocalPosition.X);
        // The opening false comes from the first load, which leaves option 1 unselected; the click
        // and the later selection of option 2 give the rest.
        Assert.Equal([false, true, false], told);
    }

    [Theory]
    [InlineData("label colour")]
    [InlineData("image colour")]
    [InlineData("sprite once deselected")]
    [InlineData("sprite while unselected")]
    public void An_options_look_shows_whether_it_is_selected(string look)
    {
        using var world = new ScreenWorld();
        var choice = new OptionSelectionWidget { propertyName = "Mode" };
        var selector = Selector(choice, 2);
        // ConvertAll runs at once, so the feedback components are in place before the screen
        // opens. A lazy Select would add them only when the results are read.
        var looks = choice.options.ConvertAll(option => Look(option.Owner));
        world.Open(selector);

        world.Click(choice.options[1]);

        // The readers are called here, after the click, and so see the final look of both options.
        Assert.Equal(["off", "on"], looks.Select(read => read()));

        // Adds the feedback under test to one option and returns a function that reads its look
        // later. Colour cases return their own reader; sprite cases break out to the shared one at
        // the end.
        Func<string> Look(SceneObject option)
        {
            var (label, image) = (option.Add(new Label()), option.Add(new Image()));
            switch (look)
            {
                case "label colour":
                    option.Add(new ColorFeedbackWidgetInteractResponse
                    {
                        text = label,
                        selectedColor = Color.White,
                        deselectedColor = Color.Black,
                    });
                    return () => label.color == Color.White ? "on" : "off";
                case "image colour":
                    option.Add(new ImageColorFeedbackWidgetInteractResponse
                    {
                        image = image,
                        selectedColor = Color.White,
                        deselectedColor = Color.Black,
                    });
                    return () => image.color == Color.White ? "on" : "off";
                case "sprite once deselected":
                    option.Add(new SpriteChangeFeedbackWidgetInteractResponse
                    {
                        image = image,
                        selectedSprite = Sprite.Circle,
                        deselectedSprite = Sprite.Glow,
                    });
                    break;
                default:
                    option.Add(new UpdateImageFeedbackWidgetInteractResponse
                    {
                        image = image,
                        selectedSprite = Sprite.Circle,
                        unselectedSprite = Sprite.Glow,
                    });
                    break;
            }

            // "none" tells a sprite that was never set from one set to the deselected look, so an
            // option that is not drawn at all fails the test.
            return () => image.sprite == Sprite.Circle ? "on" : image.sprite == Sprite.Glow ? "off" : "none";
        }
    }

    [Fact]
    public void A_check_boxs_tools_draw_it_from_the_start_and_after_each_change_and_run_their_effects()
    {
        using var world = new ScreenWorld();
        var box = CheckBox(out var widget, "Box");
        var effect = new CountingEffect();
        var (label, image) = (box.Add(new Label()), box.Add(new Image()));
        // The tools sit on the check box's own object and are given the widget explicitly. The
        // condition component passes updates on to the counting effect on the same object.
        box.With(
            new WidgetUpdateTextOnCheckbox { widget = widget, textLabel = label, enabledKey = "yes", disabledKey = "no" },
            new WidgetUpdateSpriteOnCheckbox
            {
                widget = widget,
                image = image,
                selectedSprite = Sprite.Circle,
                unselectedSprite = Sprite.Glow,
            },
            new UpdateWidgetBasic { widget = widget, condition = box.Add(new WidgetUpdateCondition()) },
            effect);
        world.Open(box);
        Assert.Equal(("no", Sprite.Glow), (label.Term, image.sprite));
        // How many updates opening causes is not fixed here. The count is taken as a base, and the
        // click must add exactly one.
        var drawn = effect.Updates;

        world.Click(widget.Owner.Require<Toggle>());

        Assert.Equal(("yes", Sprite.Circle, drawn + 1), (label.Term, image.sprite, effect.Updates));
    }

    [Fact]
    public void A_check_box_works_the_toggle_it_is_given_on_another_object()
    {
        using var world = new ScreenWorld();
        var toggle = new Toggle();
        // The toggle is on a child object, so the widget cannot rely on finding it beside itself
        // and is given it directly.
        var box = new CheckBoxWidget { propertyName = "Box", toggle = toggle };
        world.Open(new SceneObject("Box")
        {
            box,
            new WidgetSaveBoolProperty(),
            new SceneObject("Tick") { CanvasRect.Sized(50, 50), toggle },
        });

        // Set from code and not by a click; the change must still reach both the widget and the
        // store.
        toggle.IsOn = true;

        Assert.True(box.GetBool() && world.Store.LoadService.LoadBoolProperty("Box"));
    }

    [Fact]
    public void Toggle_options_switch_each_other_off_and_show_it()
    {
        using var world = new ScreenWorld();
        var choice = new OptionSelectionWidget { propertyName = "Mode" };
        Toggle[] boxes = [new(), new()];
        SceneObject[] marks = [new("Mark"), new("Mark")];
        // Each option drives its own toggle, and its feedback switches the matching mark on or
        // off. There is no save component, so the choice lives in the widget alone.
        choice.options = [.. boxes.Select((box, i) => new SelectOptionsToggleSource
        {
            checkbox = box,
            optionValue = i,
            responses = marks[i].With(new ActivateFeedbackWidgetInteractResponse { changeActiveStateObject = marks[i] }),
        })];
        var rows = boxes.Select(
            (box, i) => new SceneObject("Option") { CanvasRect.Sized(50, 50), box, choice.options[i], marks[i] });
        world.Open(new SceneObject("Choice") { StackLayout.Row(10), choice, rows });
        // With nothing stored, the widget starts on value 0 and turns that toggle on by itself.
        Assert.True(boxes[0].IsOn);

        world.Click(boxes[1]);

        // Clicking the second toggle must also switch off the first, which nobody clicked, and the
        // marks must follow both changes.
        Assert.Equal((1, false, true), (choice.GetInt(), boxes[0].IsOn, boxes[1].IsOn));
        Assert.Equal([false, true], marks.Select(mark => mark.IsActive));
    }

    /// <summary>One widget of each kind, with its save companion, on an open screen.</summary>
    private sealed class Form
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the widgets created here have
        /// their property names when Selector and the save components need them.
        /// </summary>
        public readonly View View = new();
        public readonly CheckBoxWidget Box;
        public readonly SliderWidget Number;
        public readonly OptionSelectionWidget Choice = new() { propertyName = "Choice" };
        public readonly SelectTrapSkinWidget Skin = new() { propertyName = "Skin" };
        public readonly InputWidget Name = new() { propertyName = "Name" };

        public Form(ScreenWorld world)
        {
            // Box and Number are created by their builders and assigned through out parameters,
            // which C# allows for readonly fields inside a constructor.
            world.Open(Page(
                View,
                CheckBox(out Box, "Box"),
                Number(out Number, "Number"),
                Selector(Choice, 3),
                PushButton(out Skin.button).With(Skin, new WidgetSaveBoolProperty())
                    .With(Picture(out Skin.enabledImage)),
                new Skin().TextField("Name", CanvasRect.Sized(400, 60), new())
                    .With(Name, new WidgetSaveStringProperty())));
            // A view starts hidden, so it has to be shown, fade included, before a test can click
            // its widgets.
            world.Shown(View);
        }
    }

    /// <summary>
    /// Counts the calls it receives, so a test can tell one update from none or several.
    /// </summary>
    private sealed class CountingEffect : Component, IWidgetUpdateConditionEffect
    {
        public int Updates { get; private set; }

        public void OnUpdateEffect(IWidget widget) => Updates++;
    }
}
