/*
 * Checks the default player's measurements from the outside: where a held item sits, where a
 * dropped one starts, where the feet are and how the body lies after death. Item positions are
 * converted into the space of the eyes, so x is right, y is up and z is ahead of the view. The
 * bounds are loose where only the rough look matters.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

/// <summary>How the default player is put together, as a player sees it.</summary>
public class RigTests : PlayerTest
{
    private PlayerCamera Camera => (PlayerCamera)Player.PlayerCamera;

    [Fact]
    public void A_held_item_sits_low_on_the_right_in_the_hands_and_only_the_overlay_camera_draws_it()
    {
        var cup = Item("Cup");
        World.Finish(Player.ItemsGrabber.GrabItem(cup));
        // Finish waits for the grab alone; the extra second lets the item settle in the hands
        // before it is measured.
        World.Run(1);

        var seen = Eye.InverseTransformPoint(cup.Transform.Position);
        Assert.True(seen is { X: > 0.1f, Y: < -0.1f, Z: > 0.3f }, $"Held at {seen}");
        Assert.Same(Camera.Hands.Owner, cup.Owner.Parent);
        Camera.Hands.Play(PlayerRig.HandsAtRest);

        var layer = cup.Owner.Layer;
        // The two cameras split the layers: the main one draws the default layer without the item,
        // the overlay the item without the default layer. If both drew the item, it would appear
        // twice.
        Assert.Equal(
            (false, true, true, true, false),
            (Camera.cam.layers.Contains(layer), Camera.cam.layers.Contains(Layers.Default),
                Camera.itemsCamera.layers.Contains(layer), Camera.itemsCamera.isOverlay,
                Camera.itemsCamera.layers.Contains(Layers.Default)));
    }

    [Fact]
    public void A_dropped_item_leaves_from_just_in_front_of_the_eyes()
    {
        var cup = Item("Cup");
        World.Finish(Player.ItemsGrabber.GrabItem(cup));
        World.Run(1);

        World.Finish(Player.ItemsGrabber.DropItem());

        var from = Eye.InverseTransformPoint(cup.Transform.Position);
        Assert.True(from is { Z: > 0 and < 0.5f } && MathF.Abs(from.X) < 0.05f, $"Dropped from {from}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_feet_that_enemies_reach_for_are_on_the_floor_in_either_stance(bool standing)
    {
        // Crouching moves the body's parts, so the feet are measured again in that stance.
        if (!standing)
            Press(Key.C);

        Near.Equal(0, Player.TargetBehaviour.FeetPosition.Position.Y, 0.02f);
    }

    [Fact]
    public void The_fallen_body_lies_near_where_the_player_stood_with_the_head_still_on_it()
    {
        var ragdoll = Body.Owner.GetInChildren<PlayerRagDoll>()!;
        var (trunk, head) = (ragdoll.ragdoll.Transform, ragdoll.eyes);
        var stood = Position;

        Player.ForceDeath();
        World.Run(3);

        // Over backwards from the feet: the trunk close behind them, the head beyond it, both on the floor.
        var lay = (trunk.Position - stood).Flat.Length();
        Assert.InRange(lay, 0.1f, 0.7f);
        // The player faces +z and falls backwards, so the head must have the smaller z.
        Assert.True(head.Position.Z < trunk.Position.Z, $"Head at {head.Position}, trunk at {trunk.Position}");
        // A distance near 0.4 m between head and trunk shows that the joint held during the fall.
        Near.Equal(0.4f, Vector3.Distance(head.Position, trunk.Position), 0.05f);
        Assert.InRange(trunk.Position.Y, 0, 0.2f);
        Assert.InRange(head.Position.Y, 0.05f, 0.3f);
    }
}
