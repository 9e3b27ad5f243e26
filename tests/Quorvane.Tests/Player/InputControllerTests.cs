/*
 * Checks when the player's input controller listens and when it must be deaf: after a stop, after
 * its object is destroyed, and during catches, stuns and changes of stance. The tests send input
 * by key or by ForceAction on a view, or call the player directly, then compare position, stance
 * and visible controls. Scheme is read afresh from the manager on each use.
 */
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

/// <summary>What the player's input controller does between the start and the stop of the input.</summary>
public sealed class InputControllerTests : PlayerTest
{
    private IGameInputController Scheme => Manager.GameInputController;

    private GameInputControllerManager Controls => (GameInputControllerManager)Manager;

    private bool ControlsShown => ((ControlScheme)Scheme).controllerView.Visible;

    [Fact]
    public void Stopped_input_hides_the_controls_and_the_pause_button_and_answers_neither_keys_nor_a_stun()
    {
        var interactions = 0;
        Manager.OnInteractActionBegin += () => interactions++;

        World.Finish(World.PlayerInput.StopPlayerInput(default));
        // ForceAction works the view without its key, so a view that is merely hidden would not be
        // enough to pass; the action itself has to go unanswered.
        Scheme.InteractInputView!.ForceAction();
        World.Hold(0.5f, Key.W);
        Scheme.BendDownInputView!.ForceAction();
        World.Run(0.5f);

        Assert.False(Controls.canvasView.Visible || ControlsShown || Scheme.PauseGameInputView!.Visible);
        Assert.Equal(0, interactions);
        Assert.True(Player.IsStanding);
        Near.Equal(0, Position.Z, 0.01f);

        // A stun after the stop must not bring up the view for struggling free either.
        Player.Stun();
        World.Run(0.5f);
        Assert.False(((GameInputCatchedView)Manager.CatchedInputView).Visible);
    }

    [Theory]
    [InlineData("walk")]
    [InlineData("stand")]
    [InlineData("pause")]
    [InlineData("catch")]
    [InlineData("free")]
    public void An_input_controller_started_twice_and_destroyed_answers_neither_keys_nor_the_player(string what)
    {
        // The player crouches first, so that a key still answered would show as standing up.
        if (what == "stand")
            Press(Key.C);

        // The second start is the point of the test: a handler subscribed twice but removed once
        // would still answer after the destruction.
        World.Finish(World.PlayerInput.InitPlayerInput(default));
        World.Run(0.5f);
        if (what == "free")
        {
            Player.Catch(Pose(new(0, 1.5f, 2), new(0, 180, 0)), Vector3.Zero);
            World.Run(0.5f);
        }

        ((Component)World.PlayerInput).Owner.Destroy();
        // Whether the controls are visible at this point depends on the case, so the value is
        // recorded and only a later change counts as a failure.
        var shown = ControlsShown;

        switch (what)
        {
            case "walk":
                World.Hold(0.5f, Key.W);
                break;
            case "stand":
            case "pause":
                Press(what == "stand" ? Key.C : Key.Escape);
                break;
            case "catch":
                Player.Catch(Pose(new(0, 1.5f, 2), new(0, 180, 0)), Vector3.Zero);
                break;
            default:
                Player.Free();
                break;
        }

        World.Run(0.5f);
        Assert.Equal(
            (0f, what != "stand", false, shown),
            (Position.Z, Player.IsStanding, World.Get<IPauseController>().IsPaused, ControlsShown));
    }

    [Fact]
    public void A_destroyed_input_controller_answers_no_key()
    {
        ((Component)World.PlayerInput).Owner.Destroy();

        Scheme.BendDownInputView!.ForceAction();
        World.Run(0.5f);

        Assert.True(Player.IsStanding);
    }

    [Fact]
    public void A_walk_held_into_a_catch_ends_with_it()
    {
        // The key is pressed and released by hand, not through Hold, so that the walk begins
        // before the catch and the release falls inside it.
        World.Input.Press(Key.W);
        World.Run(0.25f);
        Player.Catch(Pose(new(0, 1.5f, 2), new(0, 180, 0)), Vector3.Zero);
        World.Run(0.5f);
        World.Input.Release(Key.W);
        World.Run(0.5f);
        var caughtAt = Position;

        Player.Free();
        World.Run(1);

        Near.Equal(caughtAt, Position, 0.01f);
    }

    [Fact]
    public void Only_the_end_of_a_catch_brings_back_the_controls()
    {
        Player.Catch(Pose(new(0, 1.5f, 2), new(0, 180, 0)), Vector3.Zero);
        World.Run(0.5f);
        Player.Free();
        World.Run(0.5f);
        Assert.True(ControlsShown);

        // The controls are hidden by someone else and no catch is under way, so Free has nothing
        // to undo and must leave them hidden.
        World.Finish(Manager.HideControlsView());
        Player.Free();
        World.Run(0.5f);

        Assert.False(ControlsShown);
    }

    [Fact]
    public void A_second_press_of_the_stance_key_during_a_change_of_stance_is_ignored()
    {
        // If the second tap counted, the player would end up standing again.
        World.Tap(Key.C);
        World.Tap(Key.C);
        World.Run(1);

        Assert.False(Player.IsStanding);
    }

    [Fact]
    public void A_stun_hides_the_controls_until_the_player_gets_up()
    {
        var (view, figure) = ((GameInputCatchedView)Manager.CatchedInputView, Body.Owner.Require<PlayerAnimator>().animator);

        Player.Stun();
        World.Run(0.5f);
        Assert.False(ControlsShown);
        Assert.True(figure.GetBool(PlayerAnimator.Fall));

        // Forcing the action ends the stun without the separate clicks. The controls come back
        // only after movement does, hence the extra half second.
        view.ForceAction();
        World.RunUntil(() => Player.CanMove);
        World.Run(0.5f);

        Assert.True(ControlsShown);
        Assert.False(figure.GetBool(PlayerAnimator.Fall));
    }
}
