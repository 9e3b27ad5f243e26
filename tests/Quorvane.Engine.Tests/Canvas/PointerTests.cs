/*
 * Drives buttons, sliders, toggles, lists and text fields with a simulated mouse and keyboard, and
 * checks which of them answer. A test builds a screen in a `CanvasWorld`, then uses helpers such
 * as `Click`, `Drag` and `PressOn`, or sets `world.Input` itself where the exact frame of a press
 * or release matters. Listeners write to the shared list `heard`, whose content and order are
 * compared at the end. `Failing` and `Stick` are small components that receive the pointer events
 * directly.
 */
using static Quorvane.Engine.Tests.Canvas.CanvasWorld;

namespace Quorvane.Engine.Tests.Canvas;

public sealed class PointerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the list starts empty and holds only
    /// what the current case caused.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a pause", true)]
    [InlineData("a cover that lets the pointer through", true)]
    [InlineData("an invisible cover", false)]
    [InlineData("a locked group", false)]
    [InlineData("being switched off", false)]
    [InlineData("a locked cursor", false)]
    public void A_button_is_clicked_or_not_despite(string obstacle, bool clicked)
    {
        using var world = new CanvasWorld();
        world.World.Display.Size = new Vector2(800, 600);
        var button =
            new Button { onClick = () => heard.Add("authored"), interactable = obstacle != "being switched off" };
        world.Screen(
            PlainSkin.Button("Go", CanvasRect.At(Anchor.TopLeft, 50, -50, 200, 80), button)
                .With(obstacle == "a locked group" ? new CanvasGroup { interactable = false } : new CanvasGroup()),
            new SceneObject("Cover", active: obstacle.Contains("cover"))
            {
                new CanvasGroup { alpha = 0, blocksPointer = obstacle == "an invisible cover" },
                new Image(),
            });
        // Input has to work with the time scale at 0, or a pause menu could not be clicked.
        world.Clock.TimeScale = obstacle == "a pause" ? 0 : 1;
        world.World.Display.CursorLocked = obstacle == "a locked cursor";
        button.Clicked += () => heard.Add("removed");
        // This drops the handler added through `Clicked` but must leave `onClick` in place, so a
        // successful click is heard as "authored" alone.
        button.RemoveListeners();

        world.Click(button);

        Assert.Equal(clicked ? ["authored"] : [], heard);
    }

    [Fact]
    public void A_click_needs_both_ends_on_the_button_as_it_is_turned_and_may_take_one_frame()
    {
        using var world = new CanvasWorld();
        var button = new Button { onClick = () => heard.Add("click") };
        // Turned by 90 degrees, the button of 400 by 20 covers x from 950 to 970 and y from 340 to
        // 740.
        world.Screen(new SceneObject("Upright", euler: new Vector3(0, 0, 90)) { CanvasRect.Sized(400, 20), button });

        // The release at x = 1060 lies outside the turned button, though it would still be inside
        // an upright one of 400 by 20. A hit test that ignored the rotation would count a click
        // here.
        world.Drag(button, new Vector2(100, 0));
        Assert.Empty(heard);

        // This point is inside the turned button only. No step separates the press from the
        // release, so both ends of the click reach the canvas together.
        world.Input.MousePosition = new Vector2(960, 700);
        world.Input.Press(Key.MouseLeft);
        world.ReleasePointer();
        world.Step();
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void A_second_press_in_the_frame_of_a_release_makes_a_second_click()
    {
        using var world = new CanvasWorld();
        var button = new Button { onClick = () => heard.Add("click") };
        world.Screen(PlainSkin.Button("Go", CanvasRect.Sized(200, 80), button));

        world.PressOn(button);
        // The release and the new press fall between two steps. Comparing only whether the button
        // is held before and after would miss both, and the first click with them.
        world.Input.Release(Key.MouseLeft);
        world.Input.Press(Key.MouseLeft);
        world.Step();
        world.ReleasePointer();

        Assert.Equal(["click", "click"], heard);
    }

    /// <summary>
    /// The distance counts, not the single axes: (3, 5) is about 5.8 pixels long and stays a click.
    /// Exactly 8 already scrolls.
    /// </summary>
    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(0, 7, true)]
    [InlineData(0, 8, false)]
    public void A_press_on_a_list_item_clicks_it_if_it_wanders_under_eight_pixels_and_else_scrolls(
        float x, float y, bool clicked)
    {
        using var world = new CanvasWorld();
        // `ToList` fixes one set of buttons. The query for the items is lazy, and without the list
        // each pass over it would make new buttons, so `buttons[1]` would not be the one on
        // screen.
        var buttons = Enumerable.Range(0, 8).Select(i => new Button { onClick = () => heard.Add($"{i}") }).ToList();
        var items = buttons.Select(button => PlainSkin.Button("Item", CanvasRect.Sized(300, 100), button));
        var view = new ScrollView();
        world.Screen(PlainSkin.List("List", CanvasRect.Sized(400, 400), view, StackLayout.Column(0), items));

        world.PressOn(buttons[1]);
        world.PointAt(world.Input.MousePosition + new Vector2(x, y));
        world.ReleasePointer();

        Assert.Equal(clicked ? ["1"] : [], heard);
        // Eight items of 100 in a view of 400 leave 400 to scroll, so a move of 8 shifts the
        // position by about 0.02, well below this limit.
        Assert.Equal(clicked, view.NormalizedPosition.Y > 0.999f);
    }

    [Fact]
    public void A_slider_follows_the_slightest_move_of_a_press()
    {
        using var world = new CanvasWorld();
        var slider = new Slider(10, 50);
        world.Screen(PlainSkin.Slider("Volume", CanvasRect.Sized(432, 40), slider));
        world.PressOn(slider);
        var pressed = slider.Value;

        world.PointAt(world.Input.MousePosition + new Vector2(5, 0));

        // The handle travels 400 pixels for the 40 values between 10 and 50, so 5 pixels make 0.5.
        // The slack of eight pixels that list items get must not apply here.
        Near.Equal(pressed + 0.5f, slider.Value);
    }

    [Fact]
    public void Pressing_away_from_a_text_field_ends_its_editing_and_pressing_on_it_again_does_not()
    {
        using var world = new CanvasWorld();
        world.Screen(PlainSkin.TextField("Name", CanvasRect.Sized(400, 60), new TextField().As(out var field)));
        field.EditEnded += heard.Add;

        world.Click(field);
        Type("Zor");
        // The second click keeps the edit open, and the caret lands behind the short text, so
        // "vik" is added to "Zor".
        world.Click(field);
        Type("vik");
        Assert.Empty(heard);

        // The field spans 760 to 1160 across, so this point is well outside it.
        world.PointAt(new Vector2(100, 100));
        world.Input.Press(Key.MouseLeft);
        world.ReleasePointer();
        Assert.Equal(["Zorvik"], heard);

        void Type(string text)
        {
            world.Input.TypedText = text;
            world.Step();
        }
    }

    [Fact]
    public void A_listener_that_fails_is_reported_and_the_others_still_hear()
    {
        using var world = new CanvasWorld();
        world.Screen(new SceneObject("Stick")
        {
            CanvasRect.Sized(100, 100),
            new Image(),
            new Failing(),
            new Stick(heard).As(out var stick),
        });

        world.PressOn(stick);
        world.ReleasePointer();

        Assert.Equal(["down", "up"], heard);
        Assert.Contains("Failing", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void Drag_and_up_go_to_what_was_pressed_even_once_it_is_hidden()
    {
        using var world = new CanvasWorld();
        world.Screen(
            new SceneObject("Stick") { CanvasRect.Sized(100, 100), new Image(), new Stick(heard).As(out var stick) });

        world.PressOn(stick);
        stick.Owner.SetActive(false);
        // The pointer moves from the centre at 960 to 1500, which gives the delta of 540. The
        // extra step without a move must not send another drag.
        world.PointAt(new Vector2(1500, 540));
        world.Step();
        world.ReleasePointer();

        Assert.Equal(["down", "begin", "drag 540", "up"], heard);
    }

    [Fact]
    public void Toggles_and_sliders_answer_the_mouse_and_notify_only_of_changes()
    {
        using var world = new CanvasWorld();
        // Half the usual size in both directions makes one canvas unit half a pixel, so the handle
        // travels 200 pixels, from 380 to 580, for values from 10 to 50.
        world.World.Display.Size = new Vector2(960, 540);
        world.Screen(
            PlainSkin.Toggle("Box", CanvasRect.At(Anchor.Top, 0, 0, 50, 50), new Toggle().As(out var toggle)),
            PlainSkin.Slider("Volume", CanvasRect.Sized(432, 40), new Slider(10, 50).As(out var slider)));
        toggle.ValueChanged += isOn => heard.Add($"{isOn}");
        slider.ValueChanged += value => heard.Add($"{value:0}");
        Near.Equal(380, slider.handle!.WindowArea.Center.X, 0.01f);

        world.Click(toggle);
        // The click has already switched the toggle on, so setting the same value again must stay
        // silent.
        toggle.IsOn = true;
        // The press at the slider's middle, 480, gives 30, and the move by 50 to 530 gives 40. The
        // height of the pointer does not count. The fill then reaches from 380 to 530, a width of
        // 150.
        world.Drag(slider, new Vector2(50, 300));
        AssertArea(380, 268, 150, 4, slider.fill!);
        // 99 is limited to 50 and reported once. The next line sets the value it already has, so
        // nothing is heard.
        slider.Value = 99;
        slider.Value = 50;

        // NaN must be ignored: the handle is still expected at 580, the place for 50.
        slider.Value = float.NaN;
        toggle.interactable = false;
        world.Click(toggle);

        Assert.Equal(["True", "30", "40", "50"], heard);
        Assert.True(toggle.checkmark!.IsActive);
        Near.Equal(580, slider.handle.WindowArea.Center.X, 0.01f);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_clicks_nothing()
    {
        using var world = new CanvasWorld();
        var buttons = Enumerable.Range(0, 14).Select(i => new Button { onClick = () => heard.Add($"{i}") }).ToList();
        var items = buttons.Select(button => PlainSkin.Button("Item", CanvasRect.Sized(300, 100), button));
        var view = new ScrollView { wheelStep = 100 };
        world.Screen(PlainSkin.List("List", CanvasRect.Sized(400, 400), view, StackLayout.Column(0), items));
        // Item 5 lies 500 to 600 below the top of the list, outside the 400 that show, so this
        // click must not reach it.
        world.Click(buttons[5]);
        Near.Equal(1, view.NormalizedPosition.Y);

        // Fourteen items make 1400, of which 1000 can be scrolled. Dragging up by 200 takes the
        // position from 1 to 0.8, and item 3 hears no click.
        world.Drag(buttons[3], new Vector2(0, 200));
        Near.Equal(0.8f, view.NormalizedPosition.Y);

        // Three notches of 100 scroll 300 of 1000, from 0.8 to 0.5, once the glide has had its
        // second.
        world.Input.Wheel = -3;
        world.Run(1);
        Near.Equal(0.5f, view.NormalizedPosition.Y);

        // Thirty notches ask for 3000, far more than is left, so the list stops at its end, where
        // item 13 can be clicked.
        world.Input.Wheel = -30;
        world.Run(1);
        world.Click(buttons[13]);
        Near.Equal(0, view.NormalizedPosition.Y);
        Assert.Equal(["13"], heard);
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_is_edited_and_reports_the_end()
    {
        using var world = new CanvasWorld();
        world.Screen(
            PlainSkin.TextField("Name", CanvasRect.Sized(400, 60), new TextField { maxLength = 5 }.As(out var field)));
        field.EditEnded += heard.Add;
        Type("no");

        world.Click(field);
        // The limit of 5 keeps "Zorvi". Left puts the caret before the i, Backspace takes the v,
        // and the ñ goes into the gap: "Zorñi".
        Type("Zorvik");
        world.Tap(Key.Left);
        world.Tap(Key.Backspace);
        Type("ñ");
        world.Tap(Key.Enter);
        Type("no");

        Assert.Equal(["Zorñi"], heard);
        Assert.Equal("Zorñi", field.label.Text);

        void Type(string text)
        {
            world.Input.TypedText = text;
            world.Step();
        }
    }

    private sealed class Failing : Component, IPointerDown
    {
        public void OnPointerDown(PointerEvent eventData) => throw new InvalidOperationException("Stuck.");
    }

    /// <summary>
    /// The list passed in is the test's own, so these events stand in one order with anything else
    /// that is heard.
    /// </summary>
    private sealed class Stick(List<string> heard) : Component, IPointerDown, IPointerUp, IDragBegin
    {
        public void OnPointerDown(PointerEvent eventData) => heard.Add("down");

        public void OnDragBegin(PointerEvent eventData) => heard.Add("begin");

        public void OnDrag(PointerEvent eventData) => heard.Add($"drag {eventData.Delta.X}");

        public void OnPointerUp(PointerEvent eventData) => heard.Add("up");
    }
}
