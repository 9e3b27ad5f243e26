/*
 * Follows the player through the ways a life is interrupted or ended: catch, jumpscare, accident,
 * stun, scripted path and dummy animation, and through the spawn that starts the next one. Tests
 * trigger the event on Player, run the world for a known time and check eye position, pointer lock
 * and the flags CanMove, CanLook and CanBeCatched. Expected heights rest on the standing pose: the
 * body's centre is at 0.605 and the eye 0.4 above it.
 */
using Quorvane.Data;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

public class LifeTests : PlayerTest
{
    [Fact]
    public void The_two_deaths_raise_their_events_in_order_and_a_spawn_undoes_either()
    {
        var heard = new List<string>();
        // Alive is read inside the handler, so the expected "alive True" fixes that the event
        // comes before the player is marked dead.
        Player.OnKilledByEnemy += () => heard.Add($"killed, alive {Player.Alive}");
        Player.OnPlayerJumpscare += () => heard.Add("scare");
        Player.OnGetHitEvent += () => heard.Add("hit");
        Player.OnDeadByAccident += () => heard.Add("accident");
        Player.PlayerTransform.Owner.Add(new PlayVoiceOnJumpscare { voiceName = "Scream" });

        Player.Catch(Pose(new(3, 2, 0)), Vector3.Zero);
        World.Run(1);
        World.Finish(Player.JumpScare(new(5, 9, 0)));
        // The point to face lies at height 9, but the body turns only about the vertical, so it
        // ends up facing straight right.
        Near.Equal(Vector3.Right, Body.Transform.Forward);
        Respawn();

        Player.ForceDeath();
        World.Run(4);
        Assert.InRange(Eye.Position.Y, 0, 0.35f);
        // A dead player can't be moved by script: the task is complete as soon as it is returned.
        Assert.True(Player.MoveTo(Vector3.One, 1, Curve.Constant(1)).IsCompleted);
        Respawn();

        Assert.Equal(["killed, alive True", "scare", "hit", "accident"], heard);
        Assert.Single(World.Sounds, "Scream");

        // Serves after both deaths, so each must be undone equally well. Spawn doesn't return
        // control: CanMove and CanLook stay false until somebody sets them.
        void Respawn()
        {
            Player.Reset();
            World.Finish(Player.Spawn(Pose(new(7, 0.605f, 7)), visible: true));
            World.Run(0.5f);
            Near.Equal(new Vector3(7, 1.005f, 7), Eye.Position);
            Assert.True(Player is { Alive: true, CanBeCatched: true, CanMove: false, CanLook: false });
        }
    }

    [Fact]
    public void A_player_who_dies_on_a_ladder_comes_back_walking()
    {
        // The cast is needed for the climbing members used below.
        var player = (Quorvane.Game.Player.Player)Player;
        player.Climb();
        Player.ForceDeath();
        World.Run(1);

        // There is no Reset here, so Spawn alone must clear the climbing flag, the animator's flag
        // and the climbing movement.
        World.Finish(Player.Spawn(Pose(Position), visible: true));
        World.Run(0.5f);

        Assert.False(player.Climbing || player.playerAnimator.animator.GetBool(PlayerAnimator.Climbing));
        Assert.Same(player.playerMovementWalk, Player.PlayerMovement);
        Near.Equal(Position + Vector3.Up * 0.4f, Eye.Position, 0.01f);
    }

    [Fact]
    public void A_player_spawned_straight_away_stands_at_full_height()
    {
        // A world of its own, because the player must have had just one step before his first
        // spawn. The floor is 1 thick and centred at -0.5, so its top is at 0.
        using var world = new FrameworkWorld();
        world.Spawn(new SceneObject("Floor", Vector3.Down / 2) { new BoxCollider { Size = new(20, 1, 20) } });
        var player = world.Get<IPlayer>();
        world.Step();

        world.Finish(player.Spawn(world.Spawn(new SceneObject("Start", Vector3.Up * 0.605f)).Transform, visible: true));

        Assert.True(player.IsStanding);
        Near.Equal(1.2f, player.PlayerMovement.CharacterController.Height, 0.01f);
    }

    [Fact]
    public void A_ghost_spawns_unseen()
    {
        // The mode must be set before the spawn, and it prevails over the visible: true passed
        // there.
        World.Get<ISettings>().DifficultyMode = DifficultyMode.Ghost;
        World.Finish(Player.Spawn(Pose(Position), visible: true));

        Assert.False(Player.TargetBehaviour.IsVisible);
    }

    /// <summary>
    /// The short hold frees the player before the view has settled in the grip, the long one
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void A_catch_that_ends_alive_returns_view_and_controls(float heldFor)
    {
        var grip = Pose(new(0, 1.5f, 1), new(0, 180, 0));
        Player.Catch(grip, Vector3.Up * 0.1f);
        World.Run(heldFor);
        Assert.False(PointerLocked);
        // The grip at (0, 1.5, 1) raised by 0.1 faces back along z, so eye plus forward is (0,
        // 1.6, 0). The sum checks place and direction together.
        if (heldFor >= 1)
            Near.Equal(new Vector3(0, 1.6f, 0), Eye.Position + Eye.Forward, 0.01f);

        Player.Free();
        World.Run(1);
        World.Hold(1, Key.W);
        World.Run(1);

        // Only the distance is compared, 4 units for a second's walk, so the result doesn't depend
        // on which way the player faces.
        Near.Equal(4, Position.Flat.Length(), 0.01f);
        Near.Equal(Position + Vector3.Up * 0.4f, Eye.Position);
        Assert.True(PointerLocked);
    }

    [Fact]
    public void A_stun_drops_the_item_and_ends_a_second_after_ten_clicks()
    {
        var view = (GameInputCatchedView)Manager.CatchedInputView;
        World.Finish(Player.ItemsGrabber.GrabItem(Item("Key")));

        Player.Stun();
        // No step has run since the stun, so the hand must be emptied within the call itself.
        Assert.False(Player.ItemsGrabber.CarryingItem);
        for (var click = 1; click <= 10; click++)
        {
            World.ClickWhenReady(view.buttonFreePlayer);
            // Each click takes off a tenth: after three the slider stands at 0.7, after ten at 0.
            Near.Equal(1 - click / 10f, view.slider.fillAmount);
        }

        Near.Equal(0.505f, Eye.Position.Y, 0.02f);
        Near.Equal(1.2f, World.RunUntil(() => Player.CanMove), 0.05f);
        World.Run(1);
        Near.Equal(1.005f, Eye.Position.Y, 0.01f);
        // A full second backwards at normal speed proves that nothing of the stun slows the
        // player.
        World.Hold(1, Key.S);
        Near.Equal(-4, Position.Z, 0.01f);
    }

    [Fact]
    public void A_path_takes_half_a_second_a_point_and_a_cancelled_one_leaves_the_player_catchable()
    {
        Transform[] path = [Pose(new(0, 0.605f, 2)), Pose(new(2, 0.605f, 2), new(0, 90, 0))];
        Near.Equal(1, World.Finish(Player.MoveTo(path)), 0.02f);
        // The second point is turned by 90 degrees, so the player must finish there looking right.
        Near.Equal(path[1].Position + Vector3.Right, Position + Eye.Forward);

        using var cancel = new CancellationTokenSource();
        var move = Player.MoveTo(path, cancel.Token);
        Assert.False(Player.CanBeCatched);
        cancel.Cancel();
        // No step is run after the cancellation, so the move must end inside Cancel. It ends as
        // completed, not as cancelled, so whoever awaits it gets no exception.
        Assert.True(move.IsCompletedSuccessfully && Player.CanBeCatched);
    }

    [Fact]
    public void A_dummy_carries_the_view_works_its_actions_and_leaves_the_player_at_its_end()
    {
        var lid = Pose(new(9, 0, 0));
        var crate = Box(new(-9, 0.5f, 0), Vector3.One).Add(new RigidBody { IsKinematic = true });
        // The view travels from z 1 to z 5 in the first 1.5 s, and the two events bracket the time
        // in which the actions are in force.
        var clip = new AnimationClip("Crawl", 2)
        {
            Joints = [new("") { Position = Keys.Linear((0, new(0, 1, 1)), (1.5f, new(0, 1, 5))) }],
            Events = [new(0.2f, "StartActionEvent"), new(1.8f, "EndActionEvent")],
        };
        var dummy = World.Spawn(new SceneObject("Dummy", new(0, 1, 1), new(-20, 90, 0))
        {
            new Animator { graph = new(new AnimatorState(clip)), IsEnabled = false }.As(out var animator),
            new DummyAnimation
            {
                animator = animator,
                customAnimation = clip,
                endStandup = true,
                blockPlayerMoveOnStart = true,
                unblockPlayerMoveOnEnd = true,
                unblockPlayerLookOnEnd = true,
            },
            new DummyAnimationEvents(),
            new DummyAnimationMoveAction { startAction = true, bodyToApplyMovement = lid, applyMovement = Vector3.Up },
            new DummyAnimationApplyForceAction
            {
                startAction = true,
                endAction = true,
                endActionSoundName = "Back",
                bodyToApplyForce = crate,
                applyForce = Vector3.Up * 9,
            },
        }).Require<DummyAnimation>();

        var play = dummy.Play();
        // At 1.5 s the start event (0.2) has passed and the end event (1.8) hasn't, so the crate
        // is in the air.
        World.Run(1.5f);
        Assert.True(
            Player is { IsStanding: false, CanBeCatched: false } && !PointerLocked && crate.Transform.Position.Y > 2);

        World.Finish(play);
        MoveMouse(0, 8);
        Near.Equal(new Vector3(0, 0.605f, 5), Position, 0.02f);
        // The dummy's pitch of -20 is carried over to the player, and 8 units of mouse add one
        // degree more upwards.
        Near.Equal(-21, Pitch, 0.1f);
        Assert.True(Player is { IsStanding: true, CanBeCatched: true } && PointerLocked);
        // The lid stays at 1 for want of an end action, the crate is back at 0.5, and the dummy
        // itself is back at its starting z of 1.
        Assert.Equal((1, 0.5f, 1), (lid.Position.Y, crate.Transform.Position.Y, dummy.Transform.Position.Z));
        Assert.Contains("Back", World.Sounds);
    }

    [Fact]
    public void A_dummys_action_waits_its_delays_sounds_as_it_acts_and_puts_the_thing_back_at_the_end()
    {
        var (lid, told) = (Pose(new(9, 0, 0)), new List<string>());
        var slide = new DummyAnimationMoveAction
        {
            startAction = true,
            endAction = true,
            startActionDelay = 0.5f,
            endActionDelay = 0.2f,
            startActionSoundName = "Lift",
            bodyToApplyMovement = lid,
            applyMovement = Vector3.Up,
        };
        var dummy = World.Spawn(new SceneObject("Dummy") { new DummyAnimationEvents(), slide })
            .Require<DummyAnimationEvents>();
        dummy.OnStartAction += () => told.Add("start");
        dummy.OnEndAction += () => told.Add("end");

        dummy.StartActionEvent();
        // The delay is 0.5 s: at 0.4 neither movement nor sound has come, at 0.6 both have.
        World.Run(0.4f);
        Assert.Equal((0, false), (lid.Position.Y, World.Sounds.Contains("Lift")));
        World.Run(0.2f);
        Assert.Equal((1, true), (lid.Position.Y, World.Sounds.Contains("Lift")));

        dummy.EndActionEvent();
        // The end has its own delay of 0.2 s: at 0.1 the lid is still up, at 0.3 it is down.
        World.Run(0.1f);
        Assert.Equal(1, lid.Position.Y);
        World.Run(0.2f);
        Assert.Equal(0, lid.Position.Y);

        // Ended halfway, the slide stops where it is put back.
        slide.movementDuration = 1;
        dummy.StartActionEvent();
        // Of these 0.7 s the delay takes 0.5, so the lid is about 0.2 s into its slide when the
        // end is called. A slide left running would carry it up again.
        World.Run(0.7f);
        dummy.EndActionEvent();
        World.Run(1);
        Assert.Equal(0, lid.Position.Y);
        Assert.Equal(["start", "end", "start", "end"], told);
    }
}
