/*
 * Drives touch controls with a simulated pointer, keys and mouse, and checks the stick's reading
 * and knob, the player's path and the turn of his view. Tests of play call Use first, which builds
 * a scheme around one look control, adds it to the running manager and switches to it. Tests of a
 * button's icon or label only spawn that button, and the test of a set reading needs no switch.
 * The controls are fields, and xUnit creates the class anew for each case, so no state passes
 * between cases. Pointer moves are in pixels and knob positions in canvas units, half as many at
 * this window size.
 */
using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Input;
using Quorvane.Monetization.Ads;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

/// <summary>
/// A touch scheme taken over from the keyboard one, on a window twice the reference size: a walking stick at the
/// bottom left, the stance buttons at the top left, and either a drag area at the top right or a looking stick at the
/// bottom right.
/// </summary>
public sealed class TouchTests : PlayerTest
{
    /// <summary>
    /// With the window at twice the reference size, 120 pixels of pointer travel are 60 canvas
    /// units. A control that forgot to convert would be off by a factor of two and fail the tests.
    /// </summary>
    private const float Scale = 2;

    private readonly GameMovementInputMobile walk = new() { walksByKeys = true };
    private readonly GameLookInputMobile drag = new() { looksByMouse = true };
    /// <summary>
    /// Full reach reads 2 at this accuracy, the ratio of 100 units to 50, so the look stick's
    /// reading is not limited to 1 as the walking stick's is.
    /// </summary>
    private readonly GameLookInputMobileJoystick stick = new() { looksByMouse = true, joystickAccuracy = 50 };
    private readonly GameInputButtonView crouch = new() { key = Key.C, showTimeSeconds = 0.01f, hideTimeSeconds = 0.01f };
    private readonly GameInputButtonView stand = new() { key = Key.C, showTimeSeconds = 0.01f, hideTimeSeconds = 0.01f };

    public TouchTests() => World.World.Display.Size = ScreenCanvas.ReferenceSize * Scale;

    /// <summary>
    /// The signed angle keeps a small turn to the left as a small negative number, where a plain
    /// angle could read close to 360.
    /// </summary>
    private float Yaw => Scalar.SignedDegrees(Eye.EulerAngles.Y);

    /// <summary>
    /// The knob's position is relative to its resting place, so zero means centred.
    /// </summary>
    private Vector2 Knob => walk.joyStickTransform.LocalPosition.AsVector2();

    private static Vector2 Reading(AxisControl control) => new(control.Input.Horizontal, control.Input.Vertical);

    /// <summary>
    /// The offsets are in pixels. 300 pixels are 150 units, cut to the reach of 100, and read 1;
    /// 120 pixels are 60 units and read 0.6. The slanted case moves 45 and -60 units, 75 in length,
    /// which is within reach and so is not cut.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 0, 1)]
    [InlineData(-300, 0, -1, 0)]
    [InlineData(0, 120, 0, 0.6f)]
    [InlineData(90, -120, 0.45f, -0.6f)]
    public void The_knob_follows_the_finger_as_far_as_its_reach_and_walks_that_way_until_let_go(
        float right, float up, float x, float y)
    {
        Use(drag);

        World.LandOn(walk);
        World.PressOn(walk);
        World.PointAt(World.Input.MousePosition + new Vector2(right, up));
        // The reading and the knob are checked before any time runs, so both must answer the
        // pointer's move itself.
        Near.Equal(new Vector2(x, y), Reading(walk), 0.001f);
        Near.Equal(new Vector2(x, y) * ScreenJoystick.Reach, Knob, 0.01f);
        var from = Position;
        World.Run(0.5f);
        // The stick's vertical axis becomes forward, the world's Z. Only the direction is
        // compared, so a half-pushed stick passes whatever its speed.
        Near.Equal(Vector3.Normalize(new Vector3(x, 0, y)), Heading(from), 0.01f);

        World.ReleasePointer();
        // The knob must be back at the moment of release. The step after it lets the player take
        // in the empty reading before his resting position is noted.
        Assert.Equal(Vector2.Zero, Knob);
        World.Step();
        from = Position;
        World.Run(0.5f);
        Near.Equal(from, Position, 0.001f);
    }

    /// <summary>
    /// The flag decides whether keys act through the stick at all: with it off, neither the knob
    /// nor the player may move.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keys_walk_by_the_stick_and_show_on_its_knob_only_when_it_is_asked_to(bool walksByKeys)
    {
        walk.walksByKeys = walksByKeys;
        Use(drag);

        var from = Position;
        World.Input.Press(Key.W);
        World.Input.Press(Key.D);
        World.Run(0.5f);
        // W and D together push the knob diagonally, but only as far as its reach: each axis gets
        // 0.707 times 100, about 70.7 units, and not 100.
        Near.Equal(new Vector2(walksByKeys ? MathF.Sqrt(0.5f) * ScreenJoystick.Reach : 0), Knob, 0.01f);
        Near.Equal(walksByKeys ? Vector3.Normalize(new(1, 0, 1)) : Vector3.Zero, Heading(from), 0.01f);

        World.Input.Release(Key.D);
        World.Input.Release(Key.W);
        World.Step();
        Assert.Equal(Vector2.Zero, Knob);
        from = Position;
        World.Run(0.5f);
        Near.Equal(from, Position, 0.001f);

        // Keys are dead as soon as the stick begins to fade out.
        World.Input.Press(Key.W);
        World.Run(0.2f);
        // The hiding task is not awaited, since the point is that W, still held, stops moving the
        // player while the fade is under way. The walk of 0.2 seconds before it shows that the key
        // was working.
        Manager.HideMovementControlsView().Forget();
        from = Position;
        World.Run(1);
        Near.Equal(from, Position, 0.01f);
        // Hiding the movement controls takes the look control out of use as well.
        Assert.False(drag.Available);
    }

    /// <summary>
    /// The pointer has priority over keys. D is held throughout, yet the knob stays at the finger's
    /// 60 units upwards; after the release the same key, with no new press, takes it to full reach
    /// on the right.
    /// </summary>
    [Fact]
    public void While_the_pointer_holds_the_stick_the_keys_leave_it_be_and_once_it_lets_go_they_move_it_again()
    {
        Use(drag);

        World.LandOn(walk);
        World.PressOn(walk);
        World.PointAt(World.Input.MousePosition + new Vector2(0, 120));
        World.Input.Press(Key.D);
        World.Run(0.5f);
        Near.Equal(new Vector2(0, 60), Knob, 0.01f);

        World.ReleasePointer();
        World.Run(0.2f);
        Near.Equal(new Vector2(ScreenJoystick.Reach, 0), Knob, 0.01f);
        World.Input.Release(Key.D);
    }

    /// <summary>
    /// The pointer stays pressed until the end of the test, so it is the interruption that must
    /// recentre the stick, and it must stay centred when play resumes under a finger that never
    /// lifted.
    /// </summary>
    [Theory]
    [InlineData("hide")]
    [InlineData("ad")]
    [InlineData("end")]
    [InlineData("cutscene")]
    public void A_stick_held_off_centre_lets_go_when_play_is_interrupted(string interruption)
    {
        Use(drag);
        var cutscenes = (CutsceneManager)World.Get<ICutsceneManager>();
        // The timeline lasts half a second, so the cutscene comes to its end inside the test. Its
        // object is spawned inactive and carries the name by which it is played.
        var cutscene = new Cutscene { cutSceneName = "Cut", cutsceneAnimation = new() { timeline = new(0.5f) } };
        cutscenes.cutscenes.Add(cutscene);
        World.Spawn(new SceneObject("Cut", active: false) { cutscene, cutscene.cutsceneAnimation });

        World.LandOn(walk);
        World.PressOn(walk);
        World.PointAt(World.Input.MousePosition + new Vector2(0, 300));
        World.Run(0.2f);
        Near.Equal(new Vector2(0, ScreenJoystick.Reach), Knob, 0.01f);

        // Each case yields a task to wait for. The ad and the end of the game are plain calls, so
        // Show wraps them in a task that is already complete.
        var over = interruption switch
        {
            "hide" => Manager.HideMovementControlsView(),
            "ad" => Show(() => World.Get<IAdsService>().ShowRewardedAd("Test")),
            "end" => Show(World.Get<IGameRestarter>().EndGame),
            _ => cutscenes.PlayCutscene("Cut", 0, keepActiveOnEnd: false, showGameOnEnd: true, default),
        };
        // An ad, the end of the game and a cutscene recentre the knob at once. Hiding is checked
        // only after its task has finished.
        if (interruption != "hide")
            Assert.Equal(Vector2.Zero, Knob);

        World.Finish(over);
        // The player could not move while time stands still, so the check for drift waits until
        // the clock runs at normal speed again; otherwise it would pass for the wrong reason.
        World.RunUntil(() => World.Clock.TimeScale == 1);
        Assert.Equal(Vector2.Zero, Knob);
        var from = Position;
        World.Run(1);
        Near.Equal(from, Position, 0.001f);
        World.ReleasePointer();

        static Task Show(Action interrupt)
        {
            interrupt();
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// The same pixels must give the same angle at 60 and at 144 frames a second, so the turn must
    /// not be multiplied by the frame's length.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void Dragging_turns_the_view_by_the_pixels_moved_at_any_frame_rate_and_twice_as_far_on_a_screen_twice_as_big(
        float frameTime)
    {
        Use(drag);

        World.LandOn(drag);
        World.PressOn(drag);

        // The first step counts unscaled twice as the drag begins, and then scaled as it goes on.
        Move(new(15, 0), frameTime);
        Move(new(30, 0), 0);
        // This is the only vertical move, so its 15 pixels make up the whole 10° of pitch: two
        // thirds of a degree per pixel. Moving the pointer down gives a positive pitch.
        Move(new(30, -15), frameTime);
        World.ReleasePointer();
        World.Run(1);

        Near.Equal(new Vector2(40, 10), new Vector2(Yaw, Pitch), 0.05f);
    }

    /// <summary>
    /// The press lands on the crouch button, which Use lists among the drag buttons, so the drag is
    /// passed on to the look control. 150 pixels at two thirds of a degree each turn the view by
    /// 100°.
    /// </summary>
    [Fact]
    public void A_drag_that_begins_on_a_button_turns_the_view_as_the_drag_area_does()
    {
        Use(drag);

        World.LandOn(crouch);
        World.PressOn(crouch);
        Move(new(150, 0), TestWorld.FrameTime);
        World.ReleasePointer();
        World.Run(1);

        Near.Equal(100, Yaw, 0.05f);
    }

    /// <summary>
    /// A look stick gives a rate and not a distance: the pointer moves once and the view goes on
    /// turning for the whole second. The 300 pixels are 150 units, cut to the reach of 100. The
    /// second run would show any turning left over after the release.
    /// </summary>
    [Fact]
    public void A_look_stick_held_off_centre_keeps_turning_the_view_and_let_go_it_stops_and_recentres()
    {
        Use(stick);

        World.LandOn(stick);
        World.PressOn(stick);
        World.PointAt(World.Input.MousePosition + new Vector2(300, 0));
        World.Run(1);
        World.ReleasePointer();
        Assert.Equal(Vector3.Zero, stick.joyStickTransform.LocalPosition);
        World.Run(1);

        // Full reach is 100 canvas units, which reads 2, and turns 40° a second.
        Near.Equal(40, Yaw, 1);
    }

    /// <summary>80 pixels turn 10°, as in the keyboard scheme, while no button is down and time goes on.</summary>
    [Theory]
    [InlineData("drag", true, true, null, 1 / 60f, 10)]
    [InlineData("stick", true, true, null, 1 / 144f, 10)]
    [InlineData("drag", false, true, null, 1 / 60f, 0)]
    [InlineData("stick", false, true, null, 1 / 60f, 0)]
    [InlineData("drag", true, false, null, 1 / 60f, 0)]
    [InlineData("stick", true, false, null, 1 / 60f, 0)]
    [InlineData("drag", true, true, Key.MouseLeft, 1 / 60f, 0)]
    [InlineData("stick", true, true, Key.MouseRight, 1 / 60f, 0)]
    [InlineData("drag", true, true, Key.MouseMiddle, 1 / 60f, 0)]
    [InlineData("stick", true, true, null, 0, 0)]
    public void The_mouse_turns_the_view_over_the_touch_controls_only_when_asked_to_and_let_be(
        string look, bool looksByMouse, bool available, Key? held, float frameTime, float yaw)
    {
        // Both controls get the flag, but Use puts only the chosen one into the scheme.
        AxisControl control = look == "drag" ? drag : stick;
        (drag.looksByMouse, stick.looksByMouse) = (looksByMouse, looksByMouse);
        Use(control);
        control.Available = available;

        World.Input.MousePosition = World.World.Display.Size / 2;
        if (held is { } button)
            World.Input.Press(button);

        // Four frames of 20 pixels make the 80 pixels. Only the delta is set and the pointer stays
        // where it is, as with a mouse that looks around without dragging. In the case with a
        // frame time of 0 the same movement must turn nothing.
        for (var frame = 0; frame < 4; frame++)
        {
            World.Input.MouseDelta = new(20, 0);
            World.Step(frameTime);
        }

        if (held is { } down)
            World.Input.Release(down);

        World.Run(1);
        Near.Equal(yaw, Yaw, 0.01f);
    }

    /// <summary>
    /// The two stance buttons share one place and one key, so only the one that applies may be
    /// active. A click on the first makes the player crouch, and C then works through the second
    /// once they have changed places.
    /// </summary>
    [Fact]
    public void A_stance_button_answers_its_click_and_its_key_and_the_one_not_offered_is_not_on_the_screen()
    {
        Use(drag);
        Assert.False(stand.Owner.IsActive);

        World.ClickWhenReady(crouch.button);
        World.RunUntil(() => !Player.IsStanding, timeout: 0.5f);

        World.RunUntil(() => stand.Visible && !crouch.Owner.IsActive, timeout: 1);
        World.Tap(Key.C);
        World.RunUntil(() => Player.IsStanding, timeout: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_icon_goes_on_the_sign_of_a_button_or_without_one_on_its_face(bool signed)
    {
        World.Spawn(Button(crouch, 100));
        // The image is kept in a variable because the control's own reference may be cleared next,
        // and the test must still see that the sign was left alone.
        var sign = crouch.icon!;
        if (!signed)
            crouch.icon = null;

        crouch.ChangeIcon(Sprite.Circle);

        Assert.Equal(
            (signed ? Sprite.Circle : null, signed ? null : Sprite.Circle),
            (sign.sprite, crouch.button.Image!.sprite));
    }

    /// <summary>
    /// Both labels are added after the button is built, and the button has none of its own, so
    /// Badge is the first one found. A label assigned to updateText takes its place.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_control_writes_on_the_label_it_was_given_or_else_on_its_first(bool given)
    {
        var control = World.Spawn(Button(crouch, 100));
        var first = World.World.Scene.Spawn(new SceneObject("Badge") { new Label() }, control).Require<Label>();
        var second = World.World.Scene.Spawn(new SceneObject("Count") { new Label() }, control).Require<Label>();
        if (given)
            crouch.updateText = second;

        crouch.ChangeText("3");

        Assert.Equal(given ? ("", "3") : ("3", ""), (first.Text, second.Text));
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("stick")]
    [InlineData("mouse")]
    public void A_look_control_keeps_a_reading_that_is_set_and_raises_nothing(string look)
    {
        // The mouse case takes the look input of the keyboard scheme, which is still the current
        // one because this test does not call Use.
        IGameLookInputView control = look switch
        {
            "drag" => drag,
            "stick" => stick,
            _ => Manager.GameInputController.LookInput,
        };
        var raised = 0;
        control.OnActionBegin += () => raised++;

        // The vertical value lies outside -1 to 1 on purpose: it must come back as it was given,
        // neither clamped nor scaled.
        control.SetInput(0.5f, -2);

        Assert.Equal((new BidimensionalInput(0.5f, -2), 0), (control.Input, raised));
    }

    /// <summary>Builds the touch scheme around that look control, and switches to it.</summary>
    private void Use(AxisControl look)
    {
        var manager = (GameInputControllerManager)Manager;
        var canvas = manager.canvasView.Owner.GetInParents<ScreenCanvas>()!;
        var scheme = new GameInputControllerMobile
        {
            Visible = true,
            controllerView = new View(),
            bendDownInputView = crouch,
            standUpInputView = stand,
        };
        var panel = new SceneObject("Panel")
        {
            scheme.controllerView,
            Stick(walk, Anchor.BottomLeft, 40, canvas),
            Button(crouch, 100),
            Button(stand, 100),
        };
        // Only one look control is built into the panel, so the other field stays without an owner
        // or a canvas for that test.
        if (look is GameLookInputMobileJoystick joystick)
        {
            panel.Add(Stick(joystick, Anchor.BottomRight, -40, canvas));
        }
        else
        {
            drag.canvasParent = canvas;
            // Listing the buttons here is what lets a drag that starts on one of them reach the
            // look control.
            drag.dragButtons = [crouch, stand];
            panel.Add(new SceneObject("Drag") { CanvasRect.At(Anchor.TopRight, 0, 0, 800, 500), drag, new Image() });
        }

        var root = World.World.Scene.Spawn(new SceneObject("Touch") { new CanvasGroup(), scheme, panel }, manager.canvasView.Owner);
        manager.gameInputControllersObjects.Add(root);
        // The list already holds the two keyboard schemes at 0 and 1, so the scheme just added is
        // number 2. It must be in the list before the switch.
        World.Finish(Manager.ChangeControls(2));
        World.Run(0.5f);
        // The pointer must be free after the switch, since the tests place it on the controls by
        // position.
        Assert.False(PointerLocked);
    }

    /// <summary>Which way the player went since being there, or zero if nowhere.</summary>
    private Vector3 Heading(Vector3 from) =>
        Vector3.Distance(from, Position) < 0.01f ? Vector3.Zero : Vector3.Normalize(Position - from);

    /// <summary>Moves the pointer in one frame of that length.</summary>
    private void Move(Vector2 by, float frameTime)
    {
        // The delta and the position are set together, because a control may read either one;
        // changing only one would describe a movement that no real pointer makes.
        World.Input.MouseDelta = by;
        World.Input.MousePosition += by;
        World.Step(frameTime);
    }

    /// <summary>
    /// The pad fills the control's 300 units and the base covers the middle three quarters of it,
    /// 225 units. The negative x used for the right corner moves the stick inwards from that edge.
    /// </summary>
    private static SceneObject Stick(ScreenJoystick control, Vector2 corner, float x, ScreenCanvas canvas)
    {
        control.canvasParent = canvas;
        var pad = new SceneObject("Pad") { CanvasRect.Fill() };
        control.backgroundTransform =
            pad.Add(new SceneObject("Base") { CanvasRect.Between(new(0.125f), new(0.875f)), new Image() }).Transform;
        control.joyStickTransform = pad.Add(new SceneObject("Knob") { CanvasRect.Sized(100, 100), new Image() }).Transform;
        return new SceneObject(control.GetType().Name) { CanvasRect.At(corner, x, 40, 300, 300), new CanvasGroup(), control, pad };
    }

    /// <summary>A face that is the button's own image, and a sign on it that is the control's icon.</summary>
    private static SceneObject Button(GameInputButtonView control, float x)
    {
        control.button = new Button();
        return new SceneObject("Stance")
        {
            CanvasRect.At(Anchor.TopLeft, x, -100, 110, 110),
            new CanvasGroup(),
            control,
            control.button,
            new Image(),
            new SceneObject("Sign") { CanvasRect.Fill(), (control.icon = new Image { blocksPointer = false }) },
        };
    }
}
