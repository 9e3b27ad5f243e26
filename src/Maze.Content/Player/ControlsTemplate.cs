using Maze.Game;
using Quorvane.Game.Input;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Maze.Content.Player;

/// <summary>
/// The three ways to play. None has an interact or a drop control: switches are worked by standing and aiming, and
/// coins by touch.
/// </summary>
public static class ControlsTemplate
{
    /// <summary>Under every other canvas, so that the look area never takes a click meant for a screen.</summary>
    private const int SortingOrder = -10;

    /// <summary>Over the game's canvas, but under the curtain.</summary>
    private const int PromptSortingOrder = 50;

    public static Template Controls { get; } = new(Build);

    private static SceneObject Build()
    {
        var canvas = new ScreenCanvas(SortingOrder);
        var manager = new GameInputControllerManager
        {
            // The camera-control setting chooses between the last two, by their places here.
            gameInputControllersObjects = [StickAndDrag(canvas), TwoSticks(canvas), KeyboardAndMouse()],
            canvasView = new View(),
            catchedView = new GameInputCatchedView(),
            cutsceneView = new GameInputCutsceneView(),
        };
        return new SceneObject("Controls")
        {
            canvas,
            manager,
            new MazeInputControllerSwitcher(),
            new SceneObject("Schemes") { manager.canvasView, manager.gameInputControllersObjects },
            new SceneObject("Prompts")
            {
                new ScreenCanvas(PromptSortingOrder),
                Struggle(manager.catchedView),
                Skip(manager.cutsceneView),
            },
        };
    }

    private static SceneObject KeyboardAndMouse()
    {
        var scheme = new GameInputControllerPC { movementInput = new(), lookInput = new() };
        var panel = PanelOf(scheme, "KeyboardAndMouse");
        panel.With(new SceneObject("Walk") { scheme.movementInput }, new SceneObject("Look") { scheme.lookInput });
        scheme.pauseGameInputView = panel.AddKey("Pause", Key.Escape);
        scheme.bendDownInputView = panel.AddKey("Crouch", Key.C);
        scheme.standUpInputView = panel.AddKey("Stand up", Key.C);
        return scheme.Owner;
    }

    private static SceneObject TwoSticks(ScreenCanvas canvas)
    {
        var scheme = new GameInputControllerMobile();
        var panel = PanelOf(scheme, "TwoSticks");

        // Full reach turns 100° a second at the default sensitivity.
        var look = new GameLookInputMobileJoystick { joystickAccuracy = 20, looksByMouse = true };
        panel.AddStick(look, Anchor.BottomRight, canvas);
        AddWalkingAndButtons(scheme, panel, canvas);
        return scheme.Owner;
    }

    private static SceneObject StickAndDrag(ScreenCanvas canvas)
    {
        var scheme = new GameInputControllerMobile();
        var panel = PanelOf(scheme, "StickAndDrag");
        var look = new GameLookInputMobile { canvasParent = canvas, looksByMouse = true };
        panel.Add(new SceneObject("LookArea") { look, new Image(Color.Clear) });
        AddWalkingAndButtons(scheme, panel, canvas);
        look.dragButtons = panel.GetAllInChildren<GameInputButtonView>();
        return scheme.Owner;
    }

    /// <summary>Gives the scheme its object, and returns the panel for its controls.</summary>
    private static SceneObject PanelOf(ControlScheme scheme, string name)
    {
        (scheme.Visible, scheme.controllerView) = (true, new View());
        var root = new SceneObject(name) { new CanvasGroup(), scheme };
        return root.Add(new SceneObject("Panel") { scheme.controllerView });
    }

    /// <summary>
    /// The keys of the keyboard scheme work these too, as its mouse turns the view: on a desktop the controls on screen
    /// come on top.
    /// </summary>
    private static void AddWalkingAndButtons(ControlScheme scheme, SceneObject panel, ScreenCanvas canvas)
    {
        var walk = new GameMovementInputMobile { walksByKeys = true };
        panel.AddStick(walk, Anchor.BottomLeft, canvas).Owner.Add(new TakesStickSize());
        scheme.bendDownInputView = panel.AddButton(ControlIcons.Crouch, StanceSpot(), Key.C);
        scheme.standUpInputView = panel.AddButton(ControlIcons.StandUp, StanceSpot(), Key.C);
        scheme.pauseGameInputView =
            panel.AddButton(ControlIcons.Pause, CanvasRect.At(Anchor.BottomRight, -100, 580, 90, 90), Key.Escape);

        static CanvasRect StanceSpot() => CanvasRect.At(Anchor.BottomRight, -90, 440, 110, 110);
    }

    private static SceneObject Struggle(GameInputCatchedView view) =>
        new SceneObject("Struggle") { CanvasRect.Sized(240, 240), view }
            .AddRoundButton(ControlIcons.Struggle, out view.buttonFreePlayer, out _)
            .With(new SceneObject("Gauge") { CanvasRect.Fill(-24), (view.slider = ControlParts.Gauge()) });

    private static SceneObject Skip(GameInputCutsceneView view) =>
        new SceneObject("Skip") { CanvasRect.At(Anchor.BottomRight, -48, 48, 90, 90), view }
            .AddRoundButton(ControlIcons.Skip, out view.buttonSkip, out _);
}
