/*
 * Checks that one Set call on a pair of layers, in either order, changes the masks of both, first
 * parting the pair and then joining it.
 */
namespace Quorvane.Engine.Tests.Physics;

public class CollisionMatrixTests
{
    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 3)]
    public void Setting_a_pair_apart_or_together_changes_both_of_its_layers(int a, int b)
    {
        var matrix = new CollisionMatrix();

        matrix.Set(a, b, false);
        Assert.False(matrix[a].Contains(b));
        Assert.False(matrix[b].Contains(a));

        matrix.Set(a, b, true);
        Assert.True(matrix[a].Contains(b));
        Assert.True(matrix[b].Contains(a));
    }
}
