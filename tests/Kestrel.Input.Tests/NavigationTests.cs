/*
 * Tests moving a cursor through linked cells, first with a held key and a runner, then by calling
 * the navigation walk directly. Row turns a pattern such as "o.oo" into cells joined by their
 * Right links, with o for an available cell, and the theories add the links that close a ring.
 */
using Kestrel.Engine.Input;
using Kestrel.InputSystem;
using static Kestrel.InputSystem.NavigationDirection;

namespace Kestrel.Input.Tests;

public sealed class NavigationTests : InputTest
{
    [Fact]
    public void A_held_direction_moves_at_once_then_repeats_and_skips_unavailable_cells()
    {
        var cells = Row("o.ooo");
        NavigationElement cursor = cells[0];
        using var runner = new NavigationAxisRunner(Move);
        runner.OnNavigateRight += () => cursor = NavigationUtility.Navigate(Right, cursor) ?? cursor;
        Devices.AfterUpdate += runner.UpdateNavigation;

        Host.Input.Hold(Key.D);
        RunFrames();
        Assert.Same(cells[2], cursor);

        // The hold must give exactly one repeat, from cell 2 to cell 3. Cell 4 is there to catch a
        // repeat that goes on after the release.
        RunSeconds(0.15);
        Host.Input.Release(Key.D);
        RunSeconds(1);

        Assert.Same(cells[3], cursor);
    }

    /// <summary>
    /// A dead end gives null, but a walk that hits its limit or enters a ring gives back the start.
    /// A limit of 0 does not stop the walk: in "o..o" it still reaches cell 3.
    /// </summary>
    [Theory]
    [InlineData("o..o", null, 0, 3)]
    [InlineData("o..o", null, 1, 0)] // too far
    [InlineData("o..", null, 0, null)]
    [InlineData("o..", 0, 0, 0)] // a ring through the start
    [InlineData("o..", 1, 0, 0)] // a ring that leaves the start out
    public void A_walk_along_a_row_always_ends(string row, int? wrapsTo, int limit, int? expected)
    {
        var cells = Row(row);
        cells[^1].Right = wrapsTo is { } index ? cells[index] : null;

        Assert.Same(expected is { } found ? cells[found] : null, NavigationUtility.Navigate(Right, cells[0], limit));
    }

    [Theory]
    [InlineData("..o", 2)]
    [InlineData("...", null)]
    public void The_nearest_cell_is_looked_for_along_the_next_row(string row, int? expected)
    {
        var below = Row(row);
        // The row becomes a ring and every Down link leads to its first cell, so a search that
        // finds nothing must notice it is going round.
        below[^1].Right = below[0];
        Array.ForEach(below, cell => cell.Down = below[0]);

        var result = NavigationUtility.NavigateToNearest(Down, new Cell { IsAvailable = true, Down = below[0] });

        Assert.Same(expected is { } found ? below[found] : null, result);
    }

    private static Cell[] Row(string pattern)
    {
        Cell[] cells = [.. pattern.Select(mark => new Cell { IsAvailable = mark == 'o' })];
        foreach (var (cell, next) in cells.Zip(cells.Skip(1)))
            cell.Right = next;

        return cells;
    }

    private sealed class Cell : NavigationElement
    {
        public bool IsAvailable { get; set; }
        public NavigationElement? Up { get; set; }
        public NavigationElement? Down { get; set; }
        public NavigationElement? Left { get; set; }
        public NavigationElement? Right { get; set; }
    }
}
