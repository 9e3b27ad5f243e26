/*
 * Checks what the player is left with after a stun, a scare, a death or a reset: the figure's fall
 * flag, the view, the hands and the controls. The base class has already spawned a living player,
 * so the tests act on that one directly.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

/// <summary>What a stun, a scare and the other ends of a life do to the figure, view, hands and controls.</summary>
public class StunTests : PlayerTest
{
    private Animator Figure => Body.Owner.Require<PlayerAnimator>().animator;

    [Fact]
    public void A_stun_drops_the_figure_and_levels_the_view_and_a_scare_stands_it_up_with_empty_hands()
    {
        // Turns and tilts the view first, so that levelling it is a visible change; the yaw is
        // remembered because the stun must keep it.
        MoveMouse(300, 160);
        var yaw = Eye.EulerAngles.Y;
        Player.Stun();
        World.Run(0.5f);
        Assert.True(Figure.GetBool(PlayerAnimator.Fall));
        Near.Equal(new Vector2(0, yaw), new Vector2(Pitch, Eye.EulerAngles.Y), 0.1f);

        Player.Free();
        // The item is grabbed after the stun is over, so it is the scare that has to empty the
        // hands.
        World.Finish(Player.ItemsGrabber.GrabItem(Item("Key")));
        World.Finish(Player.JumpScare(new(0, 1, 5)));
        Assert.False(Figure.GetBool(PlayerAnimator.Fall) || Player.ItemsGrabber.CarryingItem);
    }

    [Fact]
    public void A_death_by_accident_takes_the_controls_and_a_reset_empties_the_hands()
    {
        World.Finish(Player.ItemsGrabber.GrabItem(Item("Key")));
        Player.Reset();
        World.Run(0.5f);
        Assert.False(Player.ItemsGrabber.CarryingItem);

        Player.ForceDeath();
        Assert.False(Player.CanMove || Player.CanLook);
    }

    [Fact]
    public void A_spawn_gathers_the_ragdoll_up_even_without_a_reset()
    {
        var trunk = Body.Owner.GetInChildren<PlayerRagDoll>()!.ragdoll;
        Player.ForceDeath();
        World.Run(2);

        // Spawn is called straight after the death, so it has to put the ragdoll away by itself.
        World.Finish(Player.Spawn(Pose(new(5, 0.605f, 5)), visible: true));
        Assert.False(trunk.IsActive);
    }

    [Fact]
    public void A_player_not_yet_spawned_is_dead_and_still()
    {
        // A second world is needed because the inherited one is already playing.
        using var world = new FrameworkWorld();
        var player = world.Get<IPlayer>();
        world.Step();

        Assert.False(player.Alive || player.CanMove);
    }
}
