/*
 * Checks path searches and the two kinds of graph they run on, a grid and a graph of linked nodes.
 * Grid turns a small text map into cells, a resolver gets a start, a goal and a heuristic, and the
 * found path is joined back into text for comparison. Swamp makes one kind of cell costly, and
 * Toll makes one node cheap to pass through.
 */
using Kestrel.Graphs;
using static Kestrel.Graphs.GridNeighbour;

namespace Kestrel.Toolbox.Tests.Graphs;

public class GraphTests : EngineTest
{
    /// <summary>
    /// Slashes part the rows, a space is a hole and # costs 10 extra. In the first map the way
    /// round takes 6 steps against 2 + 10 straight through. In the third the detour is cut, so the
    /// path crosses the costly cell after all.
    /// </summary>
    [Theory]
    [InlineData(true, "a#c/d f/ghi", "adghifc")]
    [InlineData(false, "a#c/d f/ghi", "adghifc")]
    [InlineData(true, "a#c/d f/g i", "a#c")]
    [InlineData(true, "a c/d f", "")]
    [InlineData(false, "a c/d f", "")]
    public void Resolvers_go_round_costly_cells_and_report_no_path_to_a_cut_off_one(bool aStar, string map, string expected)
    {
        var grid = Grid(map);
        PathResolver<string> resolver =
            aStar ? new AStarPathResolver<string>(grid, new Swamp()) : new DijkstraPathResolver<string>(grid, new Swamp());
        (resolver.Start, resolver.Goal) = (grid[0, 0], grid[2, 0]);
        // The path is appended to what the list already holds, and the returned count covers only
        // the added nodes.
        List<string> path = [">"];

        Assert.Equal(expected.Length, resolver.Reduce(path));
        Assert.Equal(">" + expected, string.Concat(path));
        Assert.Equal(expected, string.Concat(resolver.Reduce()));
    }

    [Fact]
    public void Dijkstra_settles_ties_by_its_heap_of_every_member()
    {
        var grid = Grid("abc/def/ghi/jkl");

        var resolver = new DijkstraPathResolver<string>(grid, new Swamp()) { Start = grid[0], Goal = grid[11] };

        // Several routes of five steps are equally short, so this pins the tie-break. A change in
        // heap or neighbour order can alter the text while the path stays just as short.
        Assert.Equal("adghil", string.Concat(resolver.Reduce()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_path_runs_through_the_very_nodes_that_are_linked_even_equal_ones(bool aStar)
    {
        // Spot is a record, so the twins are equal by value and only reference comparison tells
        // them apart. The route through cheap costs 1 + 1, the one through dear 5 + 5.
        var (start, goal, dear, cheap) = (new Spot("start"), new Spot("goal"), new Spot("twin"), new Spot("twin"));
        var graph = new LinkedNodeGraph<Spot>(System.Collections.Generic.ReferenceEqualityComparer.Instance);
        graph.Add(goal, dear, oneway: false);
        graph.Add(goal, cheap, oneway: false);
        graph.Add(dear, start, oneway: false);
        graph.Add(cheap, start, oneway: false);
        var toll = new Toll(cheap);
        PathResolver<Spot> resolver = aStar ? new AStarPathResolver<Spot>(graph, toll) : new DijkstraPathResolver<Spot>(graph, toll);
        (resolver.Start, resolver.Goal) = (start, goal);

        Assert.Same(cheap, resolver.Reduce()[1]);
    }

    [Fact]
    public void A_stepped_search_holds_its_ends_until_it_is_over()
    {
        var grid = Grid("abc");
        var resolver = new AStarPathResolver<string>(grid, new Swamp()) { Start = grid[0] };
        Assert.Throws<InvalidOperationException>(resolver.BeginSteppedReduce);
        resolver.Goal = grid[2];

        resolver.BeginSteppedReduce();

        Assert.Throws<InvalidOperationException>(() => resolver.Start = grid[1]);
        Assert.Throws<InvalidOperationException>(() => resolver.EndSteppedReduce([]));
        // Stepping on after the search is over keeps answering true.
        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(_ => resolver.Step()).ToList());
        Assert.Equal(3, resolver.EndSteppedReduce([]));
        Assert.False(resolver.IsWorking);
    }

    [Fact]
    public void A_grid_lists_neighbours_clockwise_from_north()
    {
        var grid = Grid("abc/def/ghi");
        // Later rows of the map lie further north, which makes h the northern neighbour of e.
        Assert.Equal("hfbd", string.Concat(grid.GetNeighbours("e")));
        Assert.Equal(NE, grid.GetSide("e", "i"));
        // From the corner the count covers eight sides, though only three of them lie on the grid.
        Assert.Equal(8, grid.GetNeighbours(0, 0, All, new List<string>()));

        grid.IncludeDiagonals = true;
        grid.Remove("d");

        // Concat skips nulls, so the emptied western cell leaves no letter between a and g.
        Assert.Equal("hifcbag", string.Concat(grid.GetNeighbours(1, 1)));
        // The emptied cell d still counts, next to b and e; places off the grid do not.
        Assert.Equal(3, grid.GetNeighbours(0).Count());
    }

    [Fact]
    public void Sets_of_directions_wrap_through_north()
    {
        // There are eight directions, so -9 is the same as one step back.
        Assert.Equal([NW, N, S | W], [N.Rotate(-9), NW.Rotate(1), (N | E).Opposite()]);
        // A run that crosses north starts where it begins clockwise: W, NW, N gives W, not N.
        Assert.Equal([None, N, N, E, W], new[] { None, All, N | E, E | S, W | NW | N }.Select(sides => sides.FirstSide()));
    }

    [Fact]
    public void Removing_a_linked_node_leaves_only_one_way_links_to_it()
    {
        var graph = new LinkedNodeGraph<char> { { 'a', 'b', false }, { 'a', 'b', false }, { 'b', 'c', true }, { 'c', 'a', true } };
        // The pair was added twice, yet a is listed once.
        Assert.Equal("ac", string.Concat(graph.GetNeighbours('b')));

        Assert.True(graph.Remove('a'));

        Assert.Equal("c", string.Concat(graph.GetNeighbours('b')));
        // The one-way link from c survives the removal of a, while the two-way one from b went
        // with it.
        Assert.True(graph.HasNeighbour('c', 'a'));
        // Answers false, yet the link from b to c is gone afterwards, as the next line shows.
        Assert.False(graph.Disconnect('c', 'b', oneway: false));
        Assert.Equal(0, graph.CountNeighbours('b'));
    }

    /// <summary>
    /// Cells are filled row by row, three to a row, so the map's length without slashes must be a
    /// multiple of 3.
    /// </summary>
    private static GridGraph<string> Grid(string map)
    {
        var cells = map.Replace("/", "");
        var grid = new GridGraph<string>(3, cells.Length / 3, includeDiagonals: false);
        for (var i = 0; i < cells.Length; i++)
            grid[i] = cells[i] == ' ' ? null! : cells[i].ToString();
        return grid;
    }

    private sealed record Spot(string Name);

    /// <summary>Every step costs 5, but those to or from one node cost 1.</summary>
    private sealed class Toll(Spot cheap) : IHeuristic<Spot>
    {
        public float Weight(Spot n) => 0;

        public float Distance(Spot x, Spot y) => ReferenceEquals(x, cheap) || ReferenceEquals(y, cheap) ? 1 : 5;
    }

    private sealed class Swamp : IHeuristic<string>
    {
        public float Weight(string n) => n == "#" ? 10 : 0;

        public float Distance(string x, string y) => x == y ? 0 : 1;
    }
}
