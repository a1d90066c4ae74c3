using System.Collections;
using Kestrel.Utils;

namespace Kestrel.Graphs;

/// <summary>
/// A rectangle of cells of a fixed size, as a graph and as a list that runs row by row. Empty cells, and positions outside
/// the grid, read as the default value. Finding a cell by its value scans the grid.
/// </summary>
public partial class GridGraph<T>(int width, int height, bool includeDiagonals, IEqualityComparer<T>? comparer = null)
    : IGraph<T>, IList<T>
{
    private readonly T[] _data = new T[Math.Max(width * height, 0)];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool IncludeDiagonals { get; set; } = includeDiagonals;

    public IEqualityComparer<T> Comparer { get; } = comparer ?? EqualityComparer<T>.Default;

    public int Count => _data.Length;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _data[index];
        set => _data[index] = value;
    }

    public T this[int x, int y]
    {
        get => IsInside(x, y) ? _data[x + y * Width] : default!;
        set
        {
            if (IsInside(x, y))
                _data[x + y * Width] = value;
        }
    }

    public void GetXY(int index, out int x, out int y) => (y, x) = Width == 0 ? (0, index) : Math.DivRem(index, Width);

    public void GetXY(T node, out int x, out int y) => GetXY(IndexOf(node), out x, out y);

    public int IndexOf(T item) => _data.AsSpan().IndexOf(item, Comparer);

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>Empties every cell that holds the item.</summary>
    public bool Remove(T item)
    {
        if (item is null || !Contains(item))
            return false;

        _data.AsSpan().Replace(item, default!, Comparer);
        return true;
    }

    /// <summary>Empties the cell. Nothing moves up.</summary>
    public void RemoveAt(int index) => _data[index] = default!;

    public void Clear() => Array.Clear(_data);

    public void CopyTo(T[] array, int arrayIndex) => _data.CopyTo(array, arrayIndex);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IList<T>.Insert(int index, T item) => throw new NotSupportedException();

    void ICollection<T>.Add(T item) => throw new NotSupportedException();

    private bool IsInside(int x, int y) => MathUtil.InBounds(x, Width) && MathUtil.InBounds(y, Height);

    /// <summary>Walks every cell, empty ones included, without allocating.</summary>
    public struct Enumerator(GridGraph<T> graph) : IEnumerator<T>
    {
        private T[] _cells = (graph ?? throw new ArgumentNullException(nameof(graph)))._data;
        private int _index;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_index >= _cells.Length)
                return false;

            Current = _cells[_index++];
            return true;
        }

        public void Reset() => (_index, Current) = (0, default!);

        public void Dispose()
        {
            _cells = [];
            Reset();
        }
    }
}
