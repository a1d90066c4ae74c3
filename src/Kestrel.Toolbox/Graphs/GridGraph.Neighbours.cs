/*
 * Finds the cells next to a cell given by coordinates, index or value. A value is located by a
 * scan, an index is split into column and row, and both then go through the coordinate forms,
 * which read cells through the grid's indexer. The forms that return a sequence read the grid only
 * as they are enumerated, so later changes to cells show up in them; the buffer forms read at
 * once, append without clearing, and return how many they added.
 */
namespace Kestrel.Graphs;

// Neighbours come clockwise from north. The forms that name sides give one value for each, inside the grid or not; the
// others give only cells of the grid, and diagonal ones only while those are included.
public partial class GridGraph<T>
{
    private static readonly GridNeighbour[] Clockwise = [.. Enumerable.Range(0, 8).Select(turns => GridNeighbour.North.Rotate(turns))];

    /// <summary>
    /// Step knows single directions only, so None or a combination such as NESW gives the default
    /// value, as does a position outside the grid.
    /// </summary>
    public T GetNeighbour(int x, int y, GridNeighbour side) => side.Step() is var (dx, dy) ? this[x + dx, y + dy] : default!;

    public T GetNeighbour(int index, GridNeighbour side)
    {
        GetXY(index, out var x, out var y);
        return GetNeighbour(x, y, side);
    }

    public T GetNeighbour(T node, GridNeighbour side) => Locate(node) is { } index ? GetNeighbour(index, side) : default!;

    /// <summary>
    /// In a 3 by 3 grid, cell (0, 0) yields north, north-east and east, or just north and east
    /// without diagonals.
    /// </summary>
    public IEnumerable<T> GetNeighbours(int x, int y) =>
        Clockwise.Where(side => IsOpen(x, y, side)).Select(side => GetNeighbour(x, y, side));

    public int GetNeighbours(int x, int y, ICollection<T> buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var before = buffer.Count;
        foreach (var side in Clockwise)
        {
            if (IsOpen(x, y, side))
                buffer.Add(GetNeighbour(x, y, side));
        }

        return buffer.Count - before;
    }

    public IEnumerable<T> GetNeighbours(int index)
    {
        // The index is checked during the call itself, not when the sequence is first enumerated.
        GetXY(Checked(index), out var x, out var y);
        return GetNeighbours(x, y);
    }

    public int GetNeighbours(int index, ICollection<T> buffer)
    {
        GetXY(Checked(index), out var x, out var y);
        return GetNeighbours(x, y, buffer);
    }

    public IEnumerable<T> GetNeighbours(T node) => Locate(node) is { } index ? GetNeighbours(index) : [];

    public int GetNeighbours(T node, ICollection<T> buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        // A null node is not refused here but looked up like other values; one that is not found
        // adds nothing.
        return IndexOf(node) is >= 0 and var index ? GetNeighbours(index, buffer) : 0;
    }

    public IEnumerable<T> GetNeighbours(int x, int y, GridNeighbour sides) =>
        Clockwise.Where(side => (sides & side) != 0).Select(side => GetNeighbour(x, y, side));

    public int GetNeighbours(int x, int y, GridNeighbour sides, ICollection<T> buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        foreach (var side in Clockwise)
        {
            if ((sides & side) != 0)
                buffer.Add(GetNeighbour(x, y, side));
        }

        // Each set bit has added exactly one value, so the bits give the count: NESW at corner (0,
        // 0) returns 4, two of them defaults from outside the grid.
        return byte.PopCount((byte)sides);
    }

    public IEnumerable<T> GetNeighbours(int index, GridNeighbour sides)
    {
        GetXY(index, out var x, out var y);
        return GetNeighbours(x, y, sides);
    }

    public int GetNeighbours(int index, GridNeighbour sides, ICollection<T> buffer)
    {
        GetXY(index, out var x, out var y);
        return GetNeighbours(x, y, sides, buffer);
    }

    public IEnumerable<T> GetNeighbours(T node, GridNeighbour sides) =>
        Locate(node) is { } index ? GetNeighbours(index, sides) : [];

    public int GetNeighbours(T node, GridNeighbour sides, ICollection<T> buffer) =>
        Locate(node) is { } index ? GetNeighbours(index, sides, buffer) : 0;

    /// <summary>The direction from one value to an adjacent one. Diagonals always count.</summary>
    public GridNeighbour GetSide(T from, T to) =>
        IndexOf(from) is >= 0 and var index && Contains(to)
            ? Array.Find(Clockwise, side => Comparer.Equals(GetNeighbour(index, side), to))
            : GridNeighbour.None;

    /// <summary>
    /// Gives the first matching cell in row order, so of equal values only the earliest is used.
    /// Null means not found, whereas a null node throws.
    /// </summary>
    private int? Locate(T node) =>
        IndexOf(node ?? throw new ArgumentNullException(nameof(node))) is >= 0 and var index ? index : null;

    /// <summary>
    /// Splitting alone would accept a bad index: in a 3 by 3 grid, 9 becomes (0, 3), whose south
    /// neighbour is a real cell.
    /// </summary>
    private int Checked(int index) => index >= 0 && index < Count ? index : throw new IndexOutOfRangeException();

    // The grid cannot be entered from the row below it, nor south-eastwards from the row above.
    private bool IsOpen(int x, int y, GridNeighbour side) =>
        (IncludeDiagonals || (side & GridNeighbour.Diagonals) == 0)
        && side.Step() is var (dx, dy)
        && IsInside(x + dx, y + dy)
        && y >= 0
        && (y < Height || side != GridNeighbour.SE);
}
