/*
 * Checks how buttons, toggles and sliders look and answer under the pointer. Each test builds a
 * screen in a world of its own, drives the pointer or calls the control, and reads back the tint,
 * value or events. A control can be silenced by its own switch or by a group around it, and the
 * tests cover both ways.
 */
using static Quorvane.Engine.Tests.Canvas.CanvasWorld;

namespace Quorvane.Engine.Tests.Canvas;

public sealed class ControlTests
{
    /// <summary>
    /// Four distinct greys, so the tint alone tells which state a button is in: 0.1 at rest, 0.2
    /// under the pointer, 0.3 pressed, 0.4 switched off.
    /// </summary>
    private static readonly ControlLook Look =
        new(Color.Grey(0.1f), Color.Grey(0.2f), Color.Grey(0.3f), Color.Grey(0.4f));

    /// <summary>
    /// A button that is switched off takes the fourth grey, but one in a closed group keeps its
    /// resting grey of 0.1. Neither glows.
    /// </summary>
    [Theory]
    [InlineData("away", true, true, 0.1f, 0)]
    [InlineData("over", true, true, 0.2f, 1)]
    [InlineData("pressing", true, true, 0.3f, 1)]
    [InlineData("over", false, true, 0.4f, 0)]
    [InlineData("pressing", false, true, 0.4f, 0)]
    [InlineData("over", true, false, 0.1f, 0)]
    [InlineData("pressing", true, false, 0.1f, 0)]
    public void A_control_takes_the_look_of_its_state_and_lights_up_only_while_it_answers(
        string pointer, bool interactable, bool groupOpen, float grey, float glow)
    {
        using var world = new CanvasWorld();
        var highlight = new CanvasGroup { alpha = 0 };
        var button = new Button { look = Look, highlight = highlight, interactable = interactable };
        world.Screen(
            new SceneObject("Panel") { CanvasRect.Fill(), new CanvasGroup { interactable = groupOpen } }.With(
                PlainSkin.Button("Go", CanvasRect.Sized(200, 80), button)
                    .With(new SceneObject("Glow") { CanvasRect.Fill(), highlight, new Image() })));

        // The button is 200 by 80 in the middle of the window, so (100, 100) is well clear of it.
        world.PointAt(pointer == "away" ? new Vector2(100, 100) : Pointing.PixelOf(button));
        if (pointer == "pressing")
            world.Input.Press(Key.MouseLeft);
        // Tint and glow fade, so they are read only once they have had time to settle.
        world.Run(0.5f);

        Near.Equal(grey, button.Tint.R, 0.01f);
        Near.Equal(glow, highlight.alpha, 0.01f);
    }

    [Fact]
    public void A_look_fades_over_a_few_frames_even_while_the_game_is_paused()
    {
        using var world = new CanvasWorld();
        var button = new Button { look = Look };
        world.Screen(PlainSkin.Button("Go", CanvasRect.Sized(200, 80), button));
        // With game time stopped, only a fade that runs on unscaled time can move the tint.
        world.Clock.TimeScale = 0;
        Near.Equal(0.1f, button.Tint.R, 0.001f);

        world.PointAt(Pointing.PixelOf(button));
        // Taken as soon as the pointer has arrived: the tint must have left 0.1 but not yet
        // reached 0.2, which rules out a jump.
        var first = button.Tint.R;
        world.Run(0.5f);

        Assert.InRange(first, 0.101f, 0.199f);
        Near.Equal(0.2f, button.Tint.R, 0.001f);
    }

    [Fact]
    public void A_click_runs_the_authored_listener_then_the_subscribed_ones_and_only_while_the_button_answers()
    {
        using var world = new CanvasWorld();
        var heard = new List<string>();
        var button = new Button { onClick = () => heard.Add("authored") };
        world.Screen(PlainSkin.Button("Go", CanvasRect.Sized(200, 80), button));
        button.Clicked += () => heard.Add("subscribed");

        world.Click(button);
        button.interactable = false;
        // Calls the button directly, without a pointer, so the refusal must come from Click
        // itself. A third entry in the list would show that it ran.
        button.Click();

        Assert.Equal(["authored", "subscribed"], heard);
    }

    [Fact]
    public void A_button_finds_its_picture_below_it_even_while_that_is_hidden()
    {
        using var world = new CanvasWorld();
        var button = new Button();
        world.Screen(new SceneObject("Go")
        {
            CanvasRect.Sized(200, 80),
            button,
            new SceneObject("Icon", active: false) { new Image().As(out var icon) },
        });

        // The icon's object is inactive, so a search of active children alone would miss it.
        Assert.Same(icon, button.Image);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_flips_a_toggle_either_way(bool wasOn)
    {
        using var world = new CanvasWorld();
        var toggle = new Toggle { IsOn = wasOn };
        world.Screen(PlainSkin.Toggle("Box", CanvasRect.Sized(50, 50), toggle));

        world.Click(toggle);

        Assert.Equal(!wasOn, toggle.IsOn);
        // The checkmark's object must be shown or hidden along with the value.
        Assert.Equal(!wasOn, toggle.checkmark!.IsActive);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("in a locked group")]
    public void A_slider_that_does_not_answer_ignores_a_press_and_a_drag(string why)
    {
        using var world = new CanvasWorld();
        var heard = new List<float>();
        var slider = new Slider(10, 50) { interactable = why != "switched off" };
        world.Screen(
            PlainSkin.Slider("Volume", CanvasRect.Sized(432, 40), slider)
                .With(new CanvasGroup { interactable = why != "in a locked group" }));
        slider.ValueChanged += heard.Add;

        // The press lands three quarters of the way across and the drag then goes 150 pixels left,
        // so either one could change the value if the slider answered.
        world.PressOn(slider, new Vector2(0.75f, 0.5f));
        world.PointAt(world.Input.MousePosition + new Vector2(-150, 0));
        world.Run(0.3f);
        world.ReleasePointer();

        // Checks the events as well as the value, since a change that was made and then undone
        // would leave the value at 10.
        Assert.Empty(heard);
        Assert.Equal(10, slider.Value);
    }
}
