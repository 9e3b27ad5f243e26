/*
 * Changes the settings through their widgets, as a player would, and checks what they do to the
 * running game. One test changes them in a first world, disposes of it and starts a second on the
 * same Preferences, so only what was stored can carry over. The other flips the same setting from
 * two different screens.
 */
using Maze.UI.Views;
using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.UI.Widgets;
using Quorvane.Views;

namespace Maze.Tests.Screens;

public sealed class SettingsTests
{
    [Fact]
    public void What_is_set_takes_effect_and_is_there_after_a_restart()
    {
        var store = new Preferences();
        using (var first = new MenuWorld(new() { Preferences = store }))
            ChangeEverything(first);

        using var world = new MenuWorld(new() { Preferences = store });
        Assert.Equal("Jugar", world.Menu.playGameButton.Owner.GetInChildren<Label>()!.Text);
        // Music was dragged to the far left, and 30 frames a second comes from the quality option
        // at index 2.
        Assert.Equal((0, 30), (world.Get<ISettings>().Music, world.World.Display.TargetFrameRate));

        world.Click(world.Menu.playGameGhostButton);
        world.RunUntil(() => world.GameCanvas.progressView.Visible);
        var stick = world.Get<IGameInputControllerManager>().GameInputController.MovementInput;
        // The slider was dragged far to the right, which ends at 1.5 units, applied to width and
        // height alike.
        Assert.Equal(new Vector2(1.5f * OptionsView.JoystickUnit), stick.RectTransform.Size);
    }

    [Fact]
    public void The_box_of_the_settings_and_the_one_of_the_pause_switch_the_controls_on_the_screen()
    {
        using var world = new MenuWorld();
        var settings = world.Get<ISettings>();
        world.Click(world.Menu.settingsButton);
        Flip(((MazeSettingsUIView)world.Menu.settingsUI).cameraControlWidget);

        var pause = world.Find<MazePauseUIView>();
        pause.Show(default).Forget();
        Flip(pause.cameraControlWidget);

        void Flip(CheckBoxWidget box)
        {
            // Compared with the state just before the click, so it holds whatever the setting was,
            // and the second box must undo what the first did.
            var wasOnScreen = settings.CameraControl;
            world.ClickWhenReady(box.Owner.Require<Toggle>());
            Assert.Equal(!wasOnScreen, settings.CameraControl);
        }
    }

    private static void ChangeEverything(MenuWorld world)
    {
        var screen = (MazeSettingsUIView)world.Menu.settingsUI;
        var stickSize = screen.joystickSlider!.Owner.Require<Slider>();
        world.Click(world.Menu.settingsButton);
        world.ClickWhenReady(Option(screen.qualityWidget!, 2));
        world.Drag(screen.musicSlider, new(-1000, 0));
        // The stick's size cannot be changed until the box for the controls is clicked, so the
        // click below has to come before the second drag.
        Assert.False(world.CanClick(stickSize));

        world.Click(screen.cameraControlWidget);
        world.Drag(stickSize, new(1000, 0));
        world.Click(screen.languagesButton);
        world.ClickWhenReady(Option(((LanguagesUIView)screen.languagesView).languageSelection, 1));
        Assert.Equal("Spanish", world.World.Translations.CurrentLanguage);
    }

    /// <summary>
    /// The value is a position in the widget's list. The cast throws if the option there is not
    /// made of a button.
    /// </summary>
    private static Button Option(OptionSelectionWidget widget, int value) =>
        ((SelectOptionsButtonSource)widget.options[value]).button;
}
