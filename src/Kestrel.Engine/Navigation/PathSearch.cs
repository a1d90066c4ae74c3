/*
 * Finds a route between two cells of a grid and writes it out as corner points. Find first tries a
 * straight walk; when that is blocked, Explore searches outward from the start and leaves in each
 * cell's visit record a link to the cell it was reached from. Find follows those links back from
 * the last cell, then PullTaut drops the points that a straight walk can skip. The route list, the
 * queue and the records in the grid's pages are reused by each search, so one search has to end
 * before the next begins.
 */
namespace Kestrel.Engine.Navigation;

/// <summary>Finds the shortest way over the grid with A*, then pulls it taut so that only real corners remain.</summary>
internal sealed class PathSearch(GroundGrid grid)
{
    // A little greed settles the many ties of open ground, and pulling the path taut hides what it costs.
    private const float Greed = 1.05f;
    private const float Diagonal = 1.4142135f;

    private static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>
    /// May hold a cell several times, once for each cheaper way found to it; Explore skips the
    /// entries left over once the cell is settled.
    /// </summary>
    private readonly PriorityQueue<GroundCell, float> _open = new();
    private readonly List<(GroundCell Cell, Vector3 Point)> _route = [];
    private int _search;

    /// <summary>Fills in the corners from start to goal, or returns false and leads as near to the goal as it can.</summary>
    public bool Find(GroundCell startCell, Vector3 start, GroundCell goalCell, Vector3 goal, List<Vector3> corners)
    {
        _route.Clear();
        var last = goalCell;
        if (!CanSee((startCell, start), (goalCell, goal)))
        {
            last = Explore(startCell, goalCell);
            // Both end cells are left out here, because they are added below with their exact
            // points instead of their centres.
            for (var cell = VisitOf(last).From; cell.Exists && cell != startCell; cell = VisitOf(cell).From)
                _route.Add((cell, cell.Center));
        }

        _route.Add((startCell, start));
        _route.Reverse();
        _route.Add((last, last.Clamp(goal)));
        // Each pass looks ahead from one end only, so a second pass over the reversed route can
        // drop points that the first had to keep. The route then runs from goal to start, hence
        // the backward loop.
        PullTaut();
        _route.Reverse();
        PullTaut();
        for (var index = _route.Count - 1; index >= 0; index--)
        {
            if (corners.Count == 0 || !corners[^1].IsCloseTo(_route[index].Point))
                corners.Add(_route[index].Point);
        }

        return last == goalCell;
    }

    private GroundCell Explore(GroundCell start, GroundCell goal)
    {
        // A new number makes every older visit record stale, so it must change before the first
        // Reach.
        _search++;
        _open.Clear();
        Reach(start, default, 0, goal);
        var (nearest, nearestSquared) = (start, float.PositiveInfinity);
        var target = goal.Center;
        while (_open.TryDequeue(out var cell, out _))
        {
            ref var visit = ref VisitOf(cell);
            if (visit.IsSettled)
                continue;
            if (cell == goal)
                return goal;

            visit.IsSettled = true;
            var squared = Vector3.DistanceSquared(cell.Center, target);
            if (squared < nearestSquared)
                (nearest, nearestSquared) = (cell, squared);
            ReachNeighbours(cell, visit.Cost, goal);
        }

        return nearest;
    }

    private void ReachNeighbours(GroundCell cell, float cost, GroundCell goal)
    {
        // Starting with the last side lets the first turn of the loop, (1, 0), test the diagonal
        // (1, -1). A diagonal needs both sides beside it, so no step cuts across a blocked corner.
        var previous = grid.Neighbour(cell, Sides[^1].X, Sides[^1].Z);
        foreach (var (x, z) in Sides)
        {
            var side = grid.Neighbour(cell, x, z);
            if (side.Exists)
                Reach(side, cell, cost + 1, goal);
            if (side.Exists && previous.Exists && grid.Neighbour(previous, x, z) is { Exists: true } corner)
                Reach(corner, cell, cost + Diagonal, goal);
            previous = side;
        }
    }

    private void Reach(GroundCell cell, GroundCell from, float cost, GroundCell goal)
    {
        ref var visit = ref VisitOf(cell);
        if (visit.Search == _search && (visit.IsSettled || visit.Cost <= cost))
            return;

        visit = new Visit { Search = _search, Cost = cost, From = from };
        var (alongX, alongZ) = (Math.Abs(goal.X - cell.X), Math.Abs(goal.Z - cell.Z));
        // Estimates the steps left with diagonals allowed: a goal 5 by 2 cells away gives 5 +
        // 0.414 * 2 = 5.83, and 6.12 with the greed.
        _open.Enqueue(cell, cost + Greed * (Math.Max(alongX, alongZ) + (Diagonal - 1) * Math.Min(alongX, alongZ)));
    }

    private void PullTaut()
    {
        // Compacts the list in place. With A, B, C, D where A sees C but not D, B is dropped and C
        // and D stay.
        var kept = 1;
        for (var index = 1; index < _route.Count; index++)
        {
            if (index == _route.Count - 1 || !CanSee(_route[kept - 1], _route[index + 1]))
                _route[kept++] = _route[index];
        }

        _route.RemoveRange(kept, _route.Count - kept);
    }

    /// <summary>
    /// The tuples are copies, so Walk moves only the local cell and the route keeps its own.
    /// </summary>
    private bool CanSee((GroundCell Cell, Vector3 Point) from, (GroundCell Cell, Vector3 Point) to) =>
        grid.Walk(ref from.Cell, from.Point, to.Point, out _) && from.Cell == to.Cell;

    private static ref Visit VisitOf(GroundCell cell) => ref cell.Page.Visits[cell.Index];

    /// <summary>What a search knows of a cell. It is stamped with the search, so nothing needs clearing between them.</summary>
    internal struct Visit
    {
        /// <summary>
        /// Searches count from 1, so an untouched record, at 0, never matches.
        /// </summary>
        public int Search;
        public float Cost;
        public bool IsSettled;
        public GroundCell From;
    }
}
