/*
 * Strikes the player down in various ways, then checks that hands, figure, ragdoll and selection
 * are left or restored as the next life needs them. Reset ends the old life and Spawn begins the
 * new one, and the tests call them in that order.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

/// <summary>What being caught, hit or stunned leaves behind, and what the next life must undo.</summary>
public class LossTests : PlayerTest
{
    private PlayerRagDoll RagDoll => Body.Owner.GetInChildren<PlayerRagDoll>()!;

    private Animator Figure => Body.Owner.Require<PlayerAnimator>().animator;

    [Theory]
    [InlineData("catch")]
    [InlineData("hit")]
    public void Any_blow_empties_the_hands(string blow)
    {
        World.Finish(Player.ItemsGrabber.GrabItem(Item("Key")));
        Assert.True(Player.ItemsGrabber.CarryingItem);

        Action strike = blow switch
        {
            "catch" => () => Player.Catch(Pose(new(0, 1.5f, 1)), Vector3.Zero),
            _ => Player.GetHit,
        };
        strike();
        World.Run(1);

        Assert.False(Player.ItemsGrabber.CarryingItem);
    }

    [Fact]
    public void A_new_life_after_a_fall_stands_the_figure_and_gathers_the_ragdoll_up()
    {
        var trunk = RagDoll.ragdoll;
        // As a stun leaves it, when the player dies on the floor.
        Figure.SetBool(PlayerAnimator.Fall, true);
        Player.ForceDeath();
        World.Run(2);
        // The ragdoll must really have fallen away from its place, or the check for zero after the
        // spawn would prove nothing.
        Assert.True(trunk.IsActive && trunk.Transform.LocalPosition.Length() > 0.2f);

        Player.Reset();
        World.Finish(Player.Spawn(Pose(new(5, 0.605f, 5)), visible: true));
        Assert.False(Figure.GetBool(PlayerAnimator.Fall));
        Assert.False(trunk.IsActive);
        Near.Equal(Vector3.Zero, trunk.Transform.LocalPosition, 0.001f);
        // Bones still under physics would pull the gathered ragdoll apart again.
        Assert.True(RagDoll.Bones.All(bone => bone.Kinematic));
    }

    [Fact]
    public void Nothing_is_selected_between_lives()
    {
        Item("Cup");
        World.Run(0.5f);
        Assert.NotNull(Player.ItemsSelector.ItemSelected);

        // The cup is still within reach, so only the Reset can account for the lost selection.
        Player.Reset();
        World.Run(0.5f);
        Assert.Null(Player.ItemsSelector.ItemSelected);

        // Spawning on the same spot puts the cup within reach again.
        World.Finish(Player.Spawn(Pose(Position), visible: true));
        World.Run(0.5f);
        Assert.NotNull(Player.ItemsSelector.ItemSelected);
    }
}
