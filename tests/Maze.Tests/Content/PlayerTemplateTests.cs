/*
 * Drives the spawned player by simulated keys, mouse and on-screen sticks, and checks where the
 * player stands, where the view points and which control scheme is in force. The constructor
 * builds the common start: a floor, the player at its middle, Easy difficulty and the keyboard
 * scheme, with moving and looking allowed. Each test then feeds world.Input or the pointer
 * helpers, steps the world so that the input takes effect, and reads the result through Position,
 * Yaw, Pitch and Scheme. xUnit makes a new instance for each case, so settings changed by one do
 * not reach the next.
 */
using Quorvane;
using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Maze.Tests.Content;

/// <summary>The game's own player and controls, on a tiled floor, worked by keys and mouse.</summary>
public sealed class PlayerTemplateTests : IDisposable
{
    private readonly MazeWorld world = new();
    private readonly IPlayer player;
    private readonly IGameInputControllerManager controls;

    public PlayerTemplateTests()
    {
        world.BindPlayer();
        // The box is 1 thick with its centre half a unit down, which puts the walking surface at
        // height 0.
        world.Spawn(new SceneObject("Floor", Vector3.Down / 2, tag: Tags.TileSurface)
        {
            new BoxCollider { Size = new(99, 1, 99) },
        });

        (player, controls) = (world.Get<IPlayer>(), world.Get<IGameInputControllerManager>());
        var input = world.Spawn(new PlayerInputController(), Vector3.Up * 0.605f);
        world.Step();
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Easy;
        // Camera control off selects GameInputControllerPC, the starting point from which the F1
        // tests count their presses.
        world.Get<ISettings>().UpdateCameraControl(false);
        // The pointer is still free before the player's controls are set up, so the lock that the
        // walking test finds has come about since.
        Assert.False(world.World.Display.CursorLocked);

        world.Finish(input.SpawnPlayer(input.Transform, standUp: true, playerVisible: true, default));
        world.Finish(input.InitPlayerInput(default));
        (player.CanMove, player.CanLook) = (true, true);
        world.Step();
    }

    private Vector3 Position => player.PlayerMovement.CharacterController.Transform.Position;

    private float Yaw => Scalar.SignedDegrees(player.PlayerCamera.GetCameraRotation().Y);

    private float Pitch => Scalar.SignedDegrees(player.PlayerCamera.GetCameraRotation().X);

    /// <summary>
    /// Read anew at each use, because F1 and the camera control setting exchange the controller,
    /// and a kept reference would still name the scheme that was left.
    /// </summary>
    private IGameInputController Scheme => controls.GameInputController;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(144)]
    [InlineData(240)]
    public void Looking_and_walking_along_a_wall_are_the_same_at_any_frame_rate(int frameRate)
    {
        // The wall is 1 wide and centred at 1.205, so its near face is at X = 0.705 and the
        // player's centre comes to rest against it at 0.5.
        world.Spawn(new BoxCollider { Size = new(1, 3, 40) }, new(1.205f, 0, 0));
        // One second of looking at any rate: 16 pixels a frame at 15 frames a second, 1 pixel a
        // frame at 240, and 240 pixels in all.
        for (var frame = 0; frame < frameRate; frame++)
        {
            world.Input.MouseDelta = new(240f / frameRate, 0);
            world.Step(1f / frameRate);
        }

        // A fifteenth of a second is one frame at the slowest rate and 16 at the fastest, time for
        // the view to come to rest before it is measured.
        world.Run(1 / 15f, 1f / frameRate);
        Near.Equal(30, Yaw, 0.05f);

        world.Input.Press(Key.W);
        world.Run(2, 1f / frameRate);
        // Two seconds at 4 units a second make 8. The view is turned 30°, so the share along the
        // wall is 8 times cos 30°, the root of 0.75, or about 6.93, while the wall holds the
        // sideways share at 0.5.
        Near.Equal(new Vector3(0.5f, 0.605f, 8 * MathF.Sqrt(0.75f)), Position, 0.005f);
        Assert.InRange(world.Sounds.Count(sound => sound == "PlayerTileStep"), 4, 5);
        Assert.True(world.World.Display.CursorLocked);
    }

    [Fact]
    public void Walking_is_heard_by_enemies_but_crawling_is_not_and_the_stance_key_answers_at_once()
    {
        var heard = false;
        world.Get<INoiseManager>().OnNoise += (_, _, _) => heard = true;
        world.Input.Press(Key.W);

        world.Tap(Key.C);
        Assert.InRange(world.RunUntil(() => !player.IsStanding), 0, 0.02f);
        // W stays held through the whole crawl, so the silence is that of a moving player; the
        // crawling sound confirms it.
        world.Run(20);
        Assert.True(!heard && world.Sounds.Contains("PlayerNormalCrawl"));

        world.Tap(Key.C);
        // Nothing had been heard up to the assertion above, so a noise now can only come after the
        // second press of the stance key.
        world.RunUntil(() => heard, timeout: 10);
    }

    [Fact]
    public void The_camera_control_setting_brings_two_sticks_that_a_mouse_can_work()
    {
        world.Get<ISettings>().UpdateCameraControl(true);
        world.Run(1);

        world.LandOn((IComponent)Scheme.MovementInput);
        world.PressOn((IComponent)Scheme.MovementInput);
        world.PointAt(world.Input.MousePosition + new Vector2(0, 300));
        world.Run(1);
        world.ReleasePointer();
        world.Run(1);
        // The stick is held for one second and released for another. Only the first counts, 4
        // units as with W, so letting go stops the walk.
        Near.Equal(4, Position.Z, 0.1f);

        world.LandOn((IComponent)Scheme.LookInput);
        world.Drag((IComponent)Scheme.LookInput, new(50, 0));
        Near.Equal(30, Yaw, 1);

        world.ClickWhenReady(((GameInputButtonView)Scheme.BendDownInputView!).button);
        world.RunUntil(() => !player.IsStanding, timeout: 0.2f);
    }

    [Fact]
    public void With_the_sticks_on_the_screen_the_keys_still_walk_and_crouch_and_the_knob_shows_the_walk()
    {
        world.Get<ISettings>().UpdateCameraControl(true);
        world.Run(1);
        var stick = (GameMovementInputMobile)Scheme.MovementInput;

        world.Input.Press(Key.W);
        world.Run(1);
        Near.Equal(new Vector3(0, ScreenJoystick.Reach, 0), stick.joyStickTransform.LocalPosition, 0.01f);
        world.Input.Release(Key.W);
        world.Run(1);
        Near.Equal(4, Position.Z, 0.1f);
        // With the key up the knob is back at the centre of its background, so the next walk
        // starts from a stick at rest.
        Assert.Equal(stick.backgroundTransform.LocalPosition, stick.joyStickTransform.LocalPosition);

        // The stick at rest stops nothing that the pointer began.
        world.LandOn(stick);
        world.PressOn(stick);
        world.PointAt(world.Input.MousePosition + new Vector2(0, 300));
        world.Run(1);
        // The key brought the player to 4, and one second on the stick adds another 4.
        Near.Equal(8, Position.Z, 0.1f);
        world.ReleasePointer();

        world.Tap(Key.C);
        world.RunUntil(() => !player.IsStanding, timeout: 0.2f);
        Assert.False(world.World.Display.CursorLocked);
    }

    [Fact]
    public void F1_and_the_on_screen_box_never_disagree()
    {
        var (settings, stored) = (world.Get<ISettings>(), world.Get<ISaveLoadService>().LoadService);
        // F1 goes round three schemes: the first two presses each give an on-screen one, the third
        // returns to the keyboard and the fourth starts again. The setting therefore stays true
        // across the second press, although the scheme changes.
        foreach (var onScreen in new[] { true, true, false, true })
        {
            world.Tap(Key.F1);
            world.Run(1);
            Assert.Equal(onScreen, Scheme is not GameInputControllerPC);
            Assert.Equal((onScreen, onScreen), (settings.CameraControl, stored.LoadBoolProperty(SettingKeys.CameraControl)));
        }

        // And after F1, the box still leads the scheme.
        settings.UpdateCameraControl(false);
        world.Run(1);
        Assert.IsType<GameInputControllerPC>(Scheme);
    }

    [Fact]
    public void F1_leads_on_to_dragging_the_view()
    {
        world.Tap(Key.F1);
        world.Run(1);

        world.LandOn((IComponent)Scheme.LookInput);
        world.PressOn((IComponent)Scheme.LookInput);
        // The first 10 pixels run along Y and add nothing to the yaw. The 90 along X then arrive
        // within a single short frame and must all count, at a third of a degree each.
        world.PointAt(world.Input.MousePosition + Vector2.UnitY * 10);
        world.Input.MousePosition += Vector2.UnitX * 90;
        world.Step(1 / 144f);
        world.Run(0.5f);

        Near.Equal(30, Yaw, 0.05f);
    }

    [Fact]
    public void Walking_and_looking_make_no_garbage()
    {
        world.Input.Press(Key.W);
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Ghost;

        // The total is spread over the 300 frames that Play runs, so a rare allocation passes
        // while a steady one in each frame shows up.
        Assert.InRange(Garbage.Of(Play) / 300, 0, 16);

        void Play()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                world.Input.MouseDelta = Vector2.UnitX * 5;
                world.Step();
            }
        }
    }

    /// <summary>
    /// 240 pixels turn 30° as in the keyboard scheme, with the pointer free to reach the sticks; a drag of the walking
    /// stick walks and turns nothing.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(GameLookInputMobile))]
    [InlineData(2, typeof(GameLookInputMobileJoystick))]
    public void The_mouse_turns_the_view_over_the_sticks_and_a_stick_held_by_it_does_not(int presses, Type look)
    {
        for (var press = 0; press < presses; press++)
        {
            world.Tap(Key.F1);
            world.Run(1);
        }

        var scheme = controls.GameInputController;
        Assert.IsType(look, scheme.LookInput);

        for (var frame = 0; frame < 30; frame++)
        {
            world.Input.MouseDelta = new(8, 0);
            world.Step(1 / 30f);
        }

        world.Run(0.2f);
        Near.Equal(30, Yaw, 0.05f);
        Assert.False(world.World.Display.CursorLocked);

        var stick = (IComponent)scheme.MovementInput;
        world.LandOn(stick);
        world.PressOn(stick);
        world.PointAt(world.Input.MousePosition + new Vector2(0, 300));
        world.Run(1);
        world.ReleasePointer();
        world.Run(0.2f);
        // Yaw must still be the 30° from before the drag, and Pitch is checked as well because the
        // pointer moved along Y, where a leak into looking would show.
        Near.Equal(new Vector2(30, 0), new Vector2(Yaw, Pitch), 0.05f);
        Near.Equal(4, Vector3.Distance(Position, new Vector3(0, 0.605f, 0)), 0.1f);
    }
}
