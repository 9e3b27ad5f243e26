/*
 * Puts a wall 1.5 units ahead and walks for a second; an unhindered walk covers 4, so ending
 * beyond 2 means passing through.
 */
namespace Quorvane.Tests.Player;

public class LayerTests : PlayerTest
{
    [Theory]
    [InlineData(Layers.Default, false)]
    [InlineData(Layers.IgnoreCharacters, true)]
    [InlineData(Layers.HUD, true)]
    public void The_player_walks_through_a_wall_only_on_a_layer_that_spares_him(int layer, bool through)
    {
        Box(new(0, 1, 1.5f), new(4, 2, 0.2f)).Layer = layer;

        World.Hold(1, Key.W);

        Assert.Equal(through, Position.Z > 2);
    }
}
