/*
 * Checks five responses to an interaction: being carried, walking a path, teleporting with and
 * without a transition, and vibrating. The first three act on the player of the inherited world,
 * and the last runs in a world built with a counting callback. Responses are fitted with Usable
 * and set off with Use or Interact, and the world's clock is then advanced by hand until the
 * effect can be read.
 */
using Quorvane.Game;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.InteractionResponses;

public class PlayerResponseTests : PlayerInteractionTest
{
    [Fact]
    public void A_lift_carries_the_player_once_aboard_until_a_script_sets_them_down()
    {
        // The seat's offset of 1 and the cage's climb to 5 add up to the height of 6 expected of
        // the passenger.
        var cage = World.Spawn(new SceneObject("Cage", new Vector3(4, 0, 0)) { new SceneObject("Seat", Vector3.Up) });
        var lift = new AttachPlayerToTransformOnInteract { transformToAttach = cage.Children[0].Transform };
        var boarding = Usable(lift);
        var landing = World.Spawn(new SceneObject("Landing", new Vector3(-3, 0.6f, 0))).Transform;

        Use(boarding);
        cage.Transform.TweenPosition(new Vector3(4, 5, 0), 1);
        World.Run(1.2f);
        var aloft = Player.Body.Position;
        // Using the lift again while aboard must leave the player exactly where they are.
        Use(boarding);
        Assert.Equal(aloft, Player.Body.Position);
        lift.FreePlayer(landing);
        // The player has already been set down, so this release must not take them from the
        // landing to the cage.
        lift.FreePlayer(cage.Transform);

        Near.Equal(new Vector3(4, 6, 0), aloft, 0.1f);
        Near.Equal(landing.Position, Player.Body.Position, 0.05f);
        Assert.False(lift.TransportingPlayer);
        Assert.Null(Player.PlayerTransform.Owner.Parent);
        Assert.True(Player.PlayerMovement.CharacterController.IsEnabled);
    }

    [Theory]
    [InlineData(false, 1.1f)]
    [InlineData(true, 1)]
    public void A_walk_crouches_first_unless_the_way_is_high_and_leaves_the_view_where_it_ended(
        bool standing, float seconds)
    {
        var gate = World.Spawn(new SceneObject("Gate", new Vector3(0, 1, 1.5f)) { new BoxCollider() });
        SceneObject[] path =
        [
            new("Near", new Vector3(0, 0.6f, 1)),
            new("Far", new Vector3(0, 0.6f, 2.5f), new Vector3(-30, 0, 0)),
        ];
        var walk = Usable(new MovePlayerToPositionOnInteract
        {
            path = [.. path.Select(point => World.Spawn(point).Transform)],
            collidersToAvoid = [gate.Require<Collider>()],
            canPassStandingUp = standing,
        });

        var use = walk.Interact();
        // Read straight after Interact with no step between, so the gate's collider must already
        // be off when the call returns, before the player has moved towards it.
        var collidersDuringWalk = gate.Require<Collider>().IsEnabled;
        Near.Equal(seconds, World.Finish(use), 0.05f);
        // Sideways mouse movement after the walk must not disturb the pitch of -30 taken from the
        // last point.
        World.Input.MouseDelta = new(8, 0);
        World.Run(1);

        Assert.False(collidersDuringWalk);
        Assert.Equal(standing, Player.IsStanding);
        Near.Equal(2.5f, Player.Body.Position.Z, 0.05f);
        Near.Equal(-30, Scalar.SignedDegrees(Player.PlayerCamera.Transform.EulerAngles.X), 1);
        Assert.True(Player.CanMove && Player.CanLook && gate.Require<Collider>().IsEnabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teleport_behind_the_curtain_stops_time_only_while_the_screen_is_covered(bool transition)
    {
        var pause = World.Get<IPauseController>();
        var target = World.Spawn(new SceneObject("Target", new Vector3(6, 0.6f, 6), new Vector3(0, 90, 0))).Transform;
        var paused = false;
        // Remembers that a pause took place, because the game is running again by the time the use
        // is over. Without a transition it must stay false.
        pause.OnPauseGame += () => paused = true;
        var door = Usable(new InstantTeleportPlayerOnInteract { targetTransform = target, doTransition = transition });

        World.Finish(door.Interact());

        Assert.Equal(transition, paused);
        Assert.False(pause.IsPaused);
        Near.Equal(target.Position, Player.Body.Position, 0.05f);
        Assert.Throws<NullReferenceException>(() => Use(Usable(new InstantTeleportPlayerOnInteract())));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_buzz_is_given_only_while_vibration_is_on(bool on, int buzzes)
    {
        var given = 0;
        // The callback adds to the count on each vibration, so the expected 1 or 0 is the number
        // of buzzes given.
        using var world = new FrameworkWorld(new WorldOptions { Vibrate = () => given++ });
        world.Get<Quorvane.Data.ISettings>().Vibration = on;
        var buzzer = world.Spawn(new SceneObject("Buzzer") { new Interactable(), new VibrateOnInteract() });
        world.Step();

        world.Finish(buzzer.Require<Interactable>().Interact());

        Assert.Equal(buzzes, given);
    }
}
