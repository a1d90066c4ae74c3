/*
 * Lays the drawn cells into a larger grid of whole chunks and makes up scenery for the rest. The
 * constructor does the work in a fixed order: it sizes the grid, fills it through Continue,
 * settles DrawnTop and then counts Offshore, which compares DrawnTop. Later lookups go through the
 * indexer, whose clamping gives Neighbours four cells even at the edge.
 */
namespace TileEditor3D.Levels;

/// <summary>The columns of a level and of the scenery around it, by world x and z. It covers whole chunks.</summary>
internal sealed class LevelMap
{
    private const int FarthestOffshore = 3;

    private readonly LevelCell[] _cells;

    /// <param name="drawn">The cells that the author wrote, with <paramref name="drawn"/>[0, 0] in the south-west.</param>
    public LevelMap(LevelCell[,] drawn, Sides open, int surround)
    {
        var origin = drawn[0, 0].Place;
        int Margin(Sides side) => open.HasFlag(side) ? 0 : surround;
        int WholeChunks(int cells) => (cells + LevelChunk.Width - 1) / LevelChunk.Width * LevelChunk.Width;

        Written = (origin, new Vector2Int(drawn.GetLength(0), drawn.GetLength(1)));
        // The margins are rounded up to whole chunks, so the drawn part starts on a chunk boundary
        // counted from Min. Eastwards and northwards the drawn size is rounded together with its
        // margin, so even an open side may get scenery there.
        Min = origin - new Vector2Int(WholeChunks(Margin(Sides.West)), WholeChunks(Margin(Sides.South)));
        Size = origin - Min + new Vector2Int(
            WholeChunks(drawn.GetLength(0) + Margin(Sides.East)), WholeChunks(drawn.GetLength(1) + Margin(Sides.North)));
        _cells = new LevelCell[Size.X * Size.Y];
        for (var index = 0; index < _cells.Length; index++)
            _cells[index] = Continue(drawn, Min + new Vector2Int(index % Size.X, index / Size.X));

        LowerWaterUnderDecks();
        MeasureDistancesOffshore();
    }

    public Vector2Int Min { get; }

    public Vector2Int Size { get; }

    /// <summary>The part that the author wrote, without the scenery.</summary>
    public (Vector2Int Min, Vector2Int Size) Written { get; }

    public IEnumerable<LevelCell> Cells => _cells;

    /// <summary>Beyond the edges, the nearest cell.</summary>
    public LevelCell this[Vector2Int place] =>
        _cells[Math.Clamp(place.Y - Min.Y, 0, Size.Y - 1) * Size.X + Math.Clamp(place.X - Min.X, 0, Size.X - 1)];

    /// <summary>
    /// The indexer clamps, so a place outside gives back an edge cell whose Place differs.
    /// </summary>
    public bool Contains(Vector2Int place) => this[place].Place == place;

    public LevelCell At(Vector2 point) => this[Vector2Int.Round(point)];

    public IEnumerable<LevelCell> Neighbours(LevelCell cell) => Compass.Directions.Select(direction => this[cell.Place + direction]);

    /// <summary>The scenery carries on whatever is at the edge of the map, wandering so that it does not run in stripes.</summary>
    private static LevelCell Continue(LevelCell[,] drawn, Vector2Int place)
    {
        LevelCell Nearest(Vector2Int to) => drawn[
            Math.Clamp(to.X - drawn[0, 0].Place.X, 0, drawn.GetLength(0) - 1),
            Math.Clamp(to.Y - drawn[0, 0].Place.Y, 0, drawn.GetLength(1) - 1)];

        var edge = Nearest(place);
        var beyond = Vector2.Abs(place - edge.Place);
        if (beyond == Vector2.Zero)
            return edge;

        var drift = new Vector2(Maths.Noise(place.X * 0.07f, place.Y * 0.16f), Maths.Noise(place.X * 0.16f + 40, place.Y * 0.07f));
        // Each axis wanders by how far the place lies beyond the other one. Three cells east of
        // the edge, the reach is (0, 6), so a drift of 1 takes the source 3 cells north.
        var reach = Vector2.Min(new Vector2(beyond.Y, beyond.X) * 2, new Vector2(12));
        var source = Nearest(place + Vector2Int.Round((drift - new Vector2(0.5f)) * reach));
        return new LevelCell { Place = place, Entry = source.Entry, Kind = source.Drawn, Top = source.TileCell.Y + 0.5f };
    }

    private void LowerWaterUnderDecks()
    {
        foreach (var cell in _cells)
            cell.DrawnTop = cell.Top;

        var decks = Array.FindAll(_cells, cell => cell.Kind.Over is not null);
        // A lowered deck can lower the next one, so passes repeat until none changes. Heights only
        // fall, and only to values already present, which ends the loop.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var deck in decks)
            {
                foreach (var water in Neighbours(deck).Where(other => other.Drawn == deck.Drawn && other.DrawnTop < deck.DrawnTop))
                    (deck.DrawnTop, changed) = (water.DrawnTop, true);
            }
        }
    }

    private void MeasureDistancesOffshore()
    {
        var water = Array.FindAll(_cells, cell => cell.Drawn.IsWater);
        // Each round adds one to the cells left, then keeps those whose neighbours were all
        // counted in it at the same DrawnTop. Across a long, level channel five cells wide this
        // gives 1, 2, 3, 2, 1.
        for (var distance = 0; distance < FarthestOffshore; distance++)
        {
            Array.ForEach(water, cell => cell.Offshore++);
            water = Array.FindAll(
                water, cell => Neighbours(cell).All(other => other.Offshore > distance && other.DrawnTop == cell.DrawnTop));
        }
    }
}
