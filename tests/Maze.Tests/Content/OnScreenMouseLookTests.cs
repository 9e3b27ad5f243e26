/*
 * Checks that a desktop mouse goes on turning the view while an on-screen scheme is up, and that
 * the same mouse holding the walking stick moves the player without turning anything. The
 * constructor lays a floor, spawns the player through a PlayerInputController and starts with
 * camera control off; the theory then presses F1 to reach each on-screen scheme. xUnit builds a
 * new instance for each case, so no case sees another's world or scheme.
 */
using Quorvane;
using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Maze.Tests.Content;

/// <summary>On a desktop the mouse keeps looking under the on-screen schemes, as the keys keep walking.</summary>
public sealed class OnScreenMouseLookTests : IDisposable
{
    private readonly MazeWorld world = new();
    private readonly IPlayer player;
    private readonly IGameInputControllerManager controls;

    public OnScreenMouseLookTests()
    {
        world.BindPlayer();
        world.Spawn(new SceneObject("Floor", Vector3.Down / 2, tag: Tags.TileSurface)
        {
            new BoxCollider { Size = new(99, 1, 99) },
        });

        (player, controls) = (world.Get<IPlayer>(), world.Get<IGameInputControllerManager>());
        var input = world.Spawn(new PlayerInputController(), Vector3.Up * 0.605f);
        world.Step();
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Easy;
        world.Get<ISettings>().UpdateCameraControl(false);
        world.Finish(input.SpawnPlayer(input.Transform, standUp: true, playerVisible: true, default));
        world.Finish(input.InitPlayerInput(default));
        (player.CanMove, player.CanLook) = (true, true);
        world.Step();
    }

    private Vector3 Position => player.PlayerMovement.CharacterController.Transform.Position;

    /// <summary>
    /// Signed, so that a view slightly left of straight ahead reads just below 0° and not just
    /// below 360°.
    /// </summary>
    private float Yaw => Scalar.SignedDegrees(player.PlayerCamera.GetCameraRotation().Y);

    private float Pitch => Scalar.SignedDegrees(player.PlayerCamera.GetCameraRotation().X);

    public void Dispose() => world.Dispose();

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

        // Thirty frames of 8 pixels make the 240, so a pixel is worth an eighth of a degree.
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
        Near.Equal(new Vector2(30, 0), new Vector2(Yaw, Pitch), 0.05f);
        // The walk follows the turned view, so the distance is measured and not Z alone: 4 units
        // in the second that the stick is held, about 2 along X and 3.46 along Z at 30°.
        Near.Equal(4, Vector3.Distance(Position, new Vector3(0, 0.605f, 0)), 0.1f);
    }
}
