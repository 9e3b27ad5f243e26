/*
 * Sets off interaction responses that act on the player and checks both what they do and what they
 * hold back meanwhile. A test usually fits one or more responses to an object through the
 * inherited Usable, then sets it off with Use, or with Interact when the state halfway through
 * matters. Time passes only as the test steps, runs or finishes the world, so anything true only
 * during a response has to be read between those calls and kept in a local for the assertions. The
 * vibration test builds a world of its own, because the callback it counts goes in with the
 * world's options.
 */
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Tests.Interaction;
using Quorvane.Views;

namespace Quorvane.Tests.InteractionResponses.Player;

public class PlayerResponseTests : PlayerInteractionTest
{
    [Fact]
    public void A_lift_carries_the_player_once_aboard_until_a_script_sets_them_down()
    {
        // The seat is one metre above the cage. When the cage has risen from height 0 to 5, a
        // player attached to the seat should therefore be at (4, 6, 0), which shows they follow
        // the child and not the cage itself.
        var cage = World.Spawn(new SceneObject("Cage", new Vector3(4, 0, 0)) { new SceneObject("Seat", Vector3.Up) });
        var lift = new AttachPlayerToTransformOnInteract { transformToAttach = cage.Children[0].Transform };
        var boarding = Usable(lift);
        var landing = World.Spawn(new SceneObject("Landing", new Vector3(-3, 0.6f, 0))).Transform;

        var walking = (View)World.Get<IGameInputControllerManager>().GameInputController.MovementInput;

        Use(boarding);
        cage.Transform.TweenPosition(new Vector3(4, 5, 0), 1);
        // Runs slightly longer than the one-second tween, so the position is taken with the cage
        // at rest and can be compared exactly later.
        World.Run(1.2f);
        var aloft = Player.Body.Position;
        // With the player already aboard, neither a second use nor a transport towards the landing
        // may move them, hence the exact comparison with the earlier position.
        Use(boarding);
        World.Finish(lift.BeginTransport(landing, default));
        Assert.Equal(aloft, Player.Body.Position);
        Assert.False(walking.Visible);
        lift.FreePlayer(landing);
        // A second release must do nothing: the cage is at (4, 5, 0) by now, yet the player has to
        // stay at the landing given in the first.
        lift.FreePlayer(cage.Transform);

        Near.Equal(new Vector3(4, 6, 0), aloft, 0.1f);
        Near.Equal(landing.Position, Player.Body.Position, 0.05f);
        Assert.False(lift.TransportingPlayer);
        Assert.Null(Player.PlayerTransform.Owner.Parent);
        Assert.True(Player.PlayerMovement.CharacterController.IsEnabled && walking.Visible);
    }

    [Theory]
    [InlineData(false, 1.1f)]
    [InlineData(true, 1)]
    public void A_walk_crouches_first_unless_the_way_is_high_and_leaves_the_view_where_it_ended(
        bool standing, float seconds)
    {
        // The gate stands at 1.5 along Z, between the path's points at 1 and 2.5, so the walk has
        // to pass through its place.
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

        var pauseButton = (View)World.Get<IGameInputControllerManager>().GameInputController.PauseGameInputView!;
        var use = walk.Interact();
        World.Step();
        // Taken after one step, while the walk is still going. Each of these must be false now and
        // is expected back once the walk ends, so reading them later would prove nothing.
        var duringWalk = (gate.Require<Collider>().IsEnabled, Player.CanMove, Player.CanLook, pauseButton.Visible);
        Near.Equal(seconds, World.Finish(use), 0.05f);
        // Moves the mouse sideways after the walk and lets a second pass: the pitch must stay near
        // -30, the tilt of the last path point, instead of springing back once the player has
        // control of the view.
        World.Input.MouseDelta = new(8, 0);
        World.Run(1);

        Assert.Equal((false, false, false, false), duringWalk);
        Assert.True(pauseButton.Visible);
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
        var curtain = (View)World.Get<ISceneTransitionView>();
        var paused = false;
        // Stays null if the game is never continued, which tells the case without a transition
        // apart from one where time resumed with the curtain already gone.
        bool? coveredOnContinuing = null;
        pause.OnPauseGame += () => paused = true;
        // Reads the curtain at the very moment the game continues; by the end of the test it is
        // down in both cases.
        pause.OnContinueGame += () => coveredOnContinuing = curtain.Visible;
        var door = Usable(new InstantTeleportPlayerOnInteract { targetTransform = target, doTransition = transition });

        World.Finish(door.Interact());
        World.Run(1);

        Assert.Equal(transition, paused);
        Assert.Equal(transition ? true : null, coveredOnContinuing);
        Assert.False(pause.IsPaused || curtain.Visible);
        Near.Equal(target.Position, Player.Body.Position, 0.05f);
        // A door without a target fails with an exception that reaches the caller of the use.
        Assert.Throws<NullReferenceException>(() => Use(Usable(new InstantTeleportPlayerOnInteract())));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_buzz_is_given_only_while_vibration_is_on(bool on, int buzzes)
    {
        var given = 0;
        using var world = new FrameworkWorld(new WorldOptions { Vibrate = () => given++ });
        // The setting is changed before the use, and the response has to heed it: one buzz when
        // on, none when off.
        world.Get<Quorvane.Data.ISettings>().Vibration = on;
        var buzzer = world.Spawn(new SceneObject("Buzzer") { new Interactable(), new VibrateOnInteract() });
        world.Step();

        world.Finish(buzzer.Require<Interactable>().Interact());

        Assert.Equal(buzzes, given);
    }

    [Theory]
    [InlineData(50, 6)]
    [InlineData(0, 4)]
    public void A_change_of_speed_or_height_takes_the_place_of_the_one_before(float percent, float metres)
    {
        // An earlier modifier for the first response to replace. Holding the key for a second
        // covers 4 metres at 0 percent and 6 at 50, half as much again, so the 20 set here must
        // leave no trace in either case.
        Player.PlayerMovement.SpeedModifier = 20;
        var tonic = Usable(
            new ChangePlayerSpeedOnInteract { speedModifier = percent },
            new ChangePlayerHeightOnInteract { heightModifier = 0.5f });
        var shrink = Usable(new ChangePlayerHeightOnInteract { heightModifier = 0.3f });
        var start = Player.Body.Position.Z;

        Use(tonic);
        // Comes after the tonic's 0.5, so the final height of 1.5 has to come from 0.3 alone and
        // not from the two together.
        Use(shrink);
        World.Hold(1, Key.W);

        Near.Equal(metres, Player.Body.Position.Z - start, 0.15f);
        Near.Equal(1.5f, Player.PlayerMovement.CharacterController.Height);
    }

    /// <summary>
    /// Asking for 2 raises no event and ends with 1 as the current ID, which points to 1 as the
    /// starting character. Asking for 1 still raises the event, so a swap to the current character
    /// is not refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(1, 1, "1")]
    [InlineData(2, 1, "")]
    public void A_swap_asks_the_swapper_which_refuses_all_but_the_two_characters(int asked, int current, string told)
    {
        var swapper = World.Spawn(new PlayerSwapper());
        List<int> swaps = [];
        swapper.OnSwapPlayer += swaps.Add;

        Use(Usable(new SwapPlayerOnInteract { playerSwapper = swapper, swapToPlayerID = asked }));

        // Joining the IDs checks their number as well as their values: an event raised twice for 1
        // would read "11".
        Assert.Equal((current, told), (swapper.CurrentPlayerID, string.Concat(swaps)));
    }

    [Fact]
    public void A_stun_knocks_the_player_down_and_an_unselect_ends_the_look_at_its_own_object_or_the_one_it_names()
    {
        var stunned = 0;
        Player.OnPlayerStun += () => stunned++;
        var sign = Start(new SceneObject("Sign") { new BoxCollider(), new Selectable() }).Require<Selectable>();
        // Carries two unselect responses: the one with no selectable set ends the look at the trap
        // itself, the other ends the look at the sign. Both objects are selected first, so each
        // response has something to undo.
        var trap = Start(new SceneObject("Trap")
        {
            new BoxCollider(),
            new Selectable(),
            new Interactable(),
            new UnselectOnInteract(),
            new UnselectOnInteract { selectable = sign },
            new StunPlayerOnInteract(),
        });
        var own = trap.Require<Selectable>();
        own.Select();
        sign.Select();

        World.Finish(trap.Require<Interactable>().Interact());

        Assert.Equal((false, false), (own.Selected, sign.Selected));
        Assert.Equal((1, false, false), (stunned, Player.CanMove, Player.CanLook));
    }

    [Fact]
    public void A_camera_sequence_keeps_its_object_and_colliders_out_of_use_while_it_plays()
    {
        var rail = World.Spawn(new SceneObject("Rail", new Vector3(0, 1, 2)) { new BoxCollider() }).Require<Collider>();
        // With usePlayerPosition off, the sequence takes the player to the mark, which is why they
        // are expected at (3, 0.6, 1) afterwards.
        var mark = new BasicTeleportAnimation { usePlayerPosition = false, startStandup = true, endStandup = true };
        World.Spawn(new SceneObject("Mark", new Vector3(3, 0.6f, 1)) { mark });
        var crank = Usable(new AnimateCameraOnInteract { animationDummy = mark, collidersToAvoid = [rail] });

        var use = crank.Interact();
        World.Step();
        // Read one step into the sequence, since the crank and the rail are both usable again when
        // it finishes.
        var during = (crank.Enabled, rail.IsEnabled);
        World.Finish(use);

        Assert.Equal((false, false), during);
        Assert.Equal((true, true), (crank.Enabled, rail.IsEnabled));
        Near.Equal(new Vector3(3, 0.6f, 1), Player.Body.Position, 0.05f);
        Assert.Throws<NullReferenceException>(() => Use(Usable(new AnimateCameraOnInteract())));
    }

    [Fact]
    public void A_teleport_zone_is_set_off_without_the_use_waiting_for_the_journey()
    {
        var controller = World.Spawn(new TeleportZonesController());
        World.Container.Bind<ITeleportZonesController>().ToInstance(controller);
        var hall = World.Spawn(new SceneObject("Hall")
        {
            new ZoneTrigger(),
            new TeleportZone { zoneName = "Hall", zoneToTeleportName = "Cellar" },
        });
        World.Spawn(new SceneObject("Cellar", new Vector3(20, 0, 0))
        {
            new ZoneTrigger(),
            new TeleportZone { zoneName = "Cellar", zoneToTeleportName = "Hall" },
        });
        var booth = Usable(new UseTeleportOnInteract { teleportZone = hall.Require<ZoneTrigger>() });
        // The controller needs its transition view and player, and then the player's zone
        // detector, before the booth is used.
        controller.Init(World.Get<ISceneTransitionView>(), Player, null);
        controller.OnStartGame(Player.ZoneDetector);

        Use(booth);

        // The use has already finished here while the journey is still going, which proves that it
        // did not wait. The run that follows sees the journey through to its end.
        Assert.True(controller.Teleporting);
        World.RunUntil(() => !controller.Teleporting, timeout: 5);
    }

    [Fact]
    public void A_walk_without_colliders_to_avoid_walks_all_the_same()
    {
        var target = World.Spawn(new SceneObject("Corner", new Vector3(0, 0.6f, 2))).Transform;
        // A null list of colliders has to count as nothing to avoid, and the player must still
        // reach the target and regain control.
        var walk = Usable(
            new MovePlayerToPositionOnInteract { path = [target], collidersToAvoid = null, canPassStandingUp = true });

        Use(walk);

        Near.Equal(2, Player.Body.Position.Z, 0.05f);
        Assert.True(Player.CanMove && Player.CanLook);
    }
}
