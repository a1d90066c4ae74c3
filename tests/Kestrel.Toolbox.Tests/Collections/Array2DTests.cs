/*
 * Checks that a two-dimensional grid moves its cells correctly when whole rows or columns are
 * inserted or removed, and that width and height stay consistent when no columns are left.
 */
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class Array2DTests
{
    [Fact]
    public void Rows_and_columns_come_and_go_whole()
    {
        var grid = new Array2D<int>(3, 2, 7);
        grid.SetAt(2, 1, 5);
        grid.InsertColumn(0, 9);
        grid.InsertRow(1, 8);
        grid.RemoveRow(0);

        Assert.Equal((4, 2), (grid.Width, grid.Height));
        // The 9s fill the new first column and push the 5 to x = 3. Row 0 is then removed, which
        // leaves 8 8 8 8 above 9 7 7 5, read here column by column.
        Assert.Equal([8, 9, 8, 7, 8, 7, 8, 5], Cells(grid));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.GetAt(4, 0));
    }

    [Fact]
    public void A_grid_without_columns_is_no_rows_high()
    {
        var grid = new Array2D<int>(1, 3, 0);
        grid.RemoveColumn(0);

        Assert.Equal((0, 0), (grid.Width, grid.Height));
        Assert.Equal(0, new Array2D<int>(0, 5, 0).Height);
    }

    /// <summary>
    /// The inner loop runs over y, so the values come one column after another.
    /// </summary>
    private static IEnumerable<int> Cells(Array2D<int> grid) =>
        from x in Enumerable.Range(0, grid.Width) from y in Enumerable.Range(0, grid.Height) select grid.GetAt(x, y);
}
