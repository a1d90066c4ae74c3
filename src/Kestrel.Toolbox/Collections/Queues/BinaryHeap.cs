/*
 * Stores a binary tree in an array, with the children of position i at 2i + 1 and 2i + 2, and
 * keeps every parent at least as great as its children under _comparer. Positions 0 to _tail - 1
 * are in use. A change writes one position and then lets BubbleUp or BubbleDown carry that element
 * to where the rule holds again, which mends one misplaced element at a time. When the key of a
 * stored element changes from outside, Update must therefore be called before another element
 * changes.
 */
using System.Collections;

namespace Kestrel.Collections;

/// <summary>Keeps the greatest element on top. Positions, copies and enumerations go level by level, not in sorted order.</summary>
public class BinaryHeap<T> : ICollection<T>
{
    private const int FirstCapacity = 4;

    /// <summary>
    /// Can be shared by empty heaps because nothing is written to it: its length equals _tail, so
    /// Add replaces it first.
    /// </summary>
    private static readonly T[] _zeroArray = [];

    private T[] _heap;
    private int _tail;
    private readonly IComparer<T> _comparer;

    public BinaryHeap() : this(comparer: null)
    {
    }

    public BinaryHeap(int capacity) : this(capacity, null)
    {
    }

    public BinaryHeap(IEnumerable<T> e) : this(e, null)
    {
    }

    public BinaryHeap(IComparer<T>? comparer)
    {
        _heap = _zeroArray;
        _comparer = comparer ?? Comparer<T>.Default;
    }

    public BinaryHeap(int capacity, IComparer<T>? comparer)
    {
        _heap = new T[capacity];
        _comparer = comparer ?? Comparer<T>.Default;
    }

    public BinaryHeap(IEnumerable<T> e, IComparer<T>? comparer) : this(comparer)
    {
        // One pass: counting first and copying on a second pass breaks on a sequence that can be walked only once.
        _heap = [.. e];
        _tail = _heap.Length;
        // Starts at the last position that has a child and works back to the root, so both
        // subtrees are already in order when a parent sinks. With 6 elements it starts at (6 - 2)
        // / 2 = 2, whose left child is 5.
        for (var i = (_tail - 2) / 2; _tail > 0 && i >= 0; i--)
            BubbleDown(i);
    }

    public int Count => _tail;

    public IComparer<T> Comparer => _comparer;

    bool ICollection<T>.IsReadOnly => false;

    /// <summary>A written element moves on to the position where it belongs.</summary>
    public T this[int index]
    {
        get => _heap[Checked(index)];
        set
        {
            _heap[Checked(index)] = value;
            Update(index);
        }
    }

    public void Add(T item)
    {
        if (_tail == _heap.Length)
            Array.Resize(ref _heap, _tail == 0 ? FirstCapacity : _tail * 2);

        _heap[_tail] = item;
        // BubbleUp gets the position of the new element, and the count has already gone up when it
        // runs.
        BubbleUp(_tail++);
    }

    public T Peek() => Count > 0 ? _heap[0] : throw new InvalidOperationException("Heap is empty.");

    public T Pop()
    {
        var top = Peek();
        RemoveAt(0);
        return top;
    }

    /// <summary>
    /// Uses the default equality of T and not _comparer, so an element that merely ranks the same
    /// is not a match. The search is linear and stops at Count.
    /// </summary>
    public int IndexOf(T item) => Array.IndexOf(_heap, item, 0, Count);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void RemoveAt(int index)
    {
        // The last element fills the gap. Checked runs before the decrement, so the index is
        // tested against the old count.
        Swap(Checked(index), --_tail);
        // Empties the slot so that the array does not keep the removed element alive.
        _heap[_tail] = default!;
        // The element moved in may have to go either way, since it can come from another branch.
        // In 10, 5, 9, 1, 2, 8, 7, removing index 3 puts 7 under 5, and it rises to index 1. If
        // the last element was removed, index now equals Count and nothing happens.
        Update(index);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);

        return index >= 0;
    }

    /// <summary>Restores the order after the key of this one element has changed.</summary>
    public void Update(T item) => Update(IndexOf(item));

    /// <summary>Restores the order after the key of the element at this position has changed.</summary>
    public void Update(int index)
    {
        if (index < 0 || index >= Count)
            return;

        // Going up is enough in the first case: the children ranked no higher than the parent that
        // the element now beats.
        if (OutranksParent(index))
            BubbleUp(index);
        else
            BubbleDown(index);
    }

    public void Clear()
    {
        Array.Clear(_heap, 0, _tail);
        _tail = 0;
    }

    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(_heap, 0, array, arrayIndex, Count);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int GetParent(int i) => (i - 1) / 2;

    private static int GetLeftChild(int i) => 2 * i + 1;

    private static int GetRightChild(int i) => 2 * i + 2;

    private int Checked(int index) => index >= 0 && index < Count ? index : throw new IndexOutOfRangeException();

    private bool IsLess(int i, int j) => _comparer.Compare(_heap[i], _heap[j]) < 0;

    private bool OutranksParent(int i) => i > 0 && IsLess(GetParent(i), i);

    private void Swap(int i, int j) => (_heap[i], _heap[j]) = (_heap[j], _heap[i]);

    private void BubbleUp(int i)
    {
        for (; OutranksParent(i); i = GetParent(i))
            Swap(i, GetParent(i));
    }

    private void BubbleDown(int i)
    {
        while (GetDominantRelative(i) is var dominant && dominant != i)
        {
            Swap(i, dominant);
            i = dominant;
        }
    }

    /// <summary>
    /// Yields the position of the greatest among the element and its children. Swapping with the
    /// lesser child would put it above a greater sibling. Ties keep the earlier position, so equal
    /// elements are not swapped.
    /// </summary>
    private int GetDominantRelative(int i) => Greater(Greater(i, GetLeftChild(i)), GetRightChild(i));

    private int Greater(int i, int rival) => rival < Count && IsLess(i, rival) ? rival : i;

    /// <summary>Sees the heap as it is at each step.</summary>
    public struct Enumerator(BinaryHeap<T> heap) : IEnumerator<T>
    {
        private BinaryHeap<T>? _heap = heap ?? throw new ArgumentNullException(nameof(heap));
        private int _index = -1;

        /// <summary>
        /// Reads the slot at the time of the call. Before the first MoveNext the index is -1 and
        /// this throws; after Dispose it gives the default.
        /// </summary>
        public readonly T Current => _heap is null ? default! : _heap._heap[_index];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_heap is null || _index >= _heap.Count - 1)
                return false;

            _index++;
            return true;
        }

        public void Reset() => _index = -1;

        public void Dispose() => this = default;
    }
}
