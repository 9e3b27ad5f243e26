/*
 * Checks that a killed player's ragdoll is pushed opposite to the way they faced.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class RagdollTests : PlayerTest
{
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(90, -1, 0)]
    public void A_fall_shoves_the_ragdoll_over_backwards(float yaw, float x, float z)
    {
        var trunk = Body.Owner.GetInChildren<PlayerRagDoll>()!.ragdoll.Transform;
        // Eight units of mouse turn the view one degree, so 90 becomes 720 and the fall goes
        // towards -x.
        MoveMouse(yaw * 8, 0);

        Player.ForceDeath();
        World.Run(1);

        var moved = (trunk.Position - Position).Flat;
        Assert.True(moved.Length() > 0.1f, $"Moved {moved}");
        Near.Equal(new Vector3(x, 0, z), Vector3.Normalize(moved), 0.3f);
    }
}
