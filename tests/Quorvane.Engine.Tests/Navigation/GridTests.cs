/*
 * Checks how a ColumnGrid lays square columns over bounds and finds those under a point or a box.
 * Columns are counted from the world's origin, and the tests share one grid of 6 by 2. Lower edges
 * belong to a column and upper edges don't.
 */
namespace Quorvane.Engine.Tests.Navigation;

public class GridTests
{
    // Columns of half a metre from x = -1 to 2 and z = 0 to 1.
    private static readonly ColumnGrid Grid = ColumnGrid.Covering(new Bounds(new(-1, 0, 0), new(2, 1, 1)), 0.5f);

    [Fact]
    public void A_grid_covers_its_bounds_without_spilling_over_lines_they_end_on()
    {
        Assert.Equal(new ColumnGrid(-2, 0, 6, 2, 0.5f), Grid);
        Near.Equal(0.245f, Grid.Reach);
        Assert.Equal(new ColumnGrid(0, 0, 0, 0, 0.5f), ColumnGrid.Covering(Bounds.Empty, 0.5f));
    }

    /// <summary>
    /// Indices run along x first: (1.99, 0.99) is column 5 of row 1, so 1 * 6 + 5 = 11. Each axis
    /// needs its own check, or (-1.01, 0.5) would give 6 - 1 = 5, the last column of row 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(1.99f, 0.99f, 11)]
    [InlineData(-1.01f, 0, -1)]
    [InlineData(-1.01f, 0.5f, -1)]
    [InlineData(2, 0, -1)]
    [InlineData(0, 1, -1)]
    [InlineData(0, -0.01f, -1)]
    public void A_point_gives_its_column_or_none_off_the_grid(float x, float z, int index) =>
        Assert.Equal(index, Grid.IndexAt(new(x, z)));

    /// <summary>
    /// The upper ends are exclusive. A box off the grid can give a start beyond its end, as 12 to 6
    /// does, and must then count as 0 columns, not as a negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 2, 0, 4, 2, 4)]
    [InlineData(1, 0.5f, 3, 1, 4, 1, 6, 2, 2)]
    [InlineData(-3, -1, 0, 0.5f, 0, 0, 2, 1, 2)]
    [InlineData(5, 0, 6, 1, 12, 0, 6, 2, 0)]
    [InlineData(0, 5, 1, 6, 2, 10, 4, 2, 0)]
    public void The_columns_under_a_box_are_those_it_covers_within_the_grid(
        float minX, float minZ, float maxX, float maxZ, int fromX, int fromZ, int toX, int toZ, int columns)
    {
        var box = new Bounds(new(minX, 0, minZ), new(maxX, 1, maxZ));

        Assert.Equal((fromX, fromZ, toX, toZ), Grid.Under(box));
        Assert.Equal(columns, Grid.ColumnsUnder(box));
    }
}
