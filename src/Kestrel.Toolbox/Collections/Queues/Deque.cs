using System.Collections;
using System.Diagnostics;

namespace Kestrel.Collections;

/// <summary>
/// A list that is cheap to change at both ends. <see cref="Push"/> and <see cref="Pop"/> work at the back; at the front
/// <see cref="Shift"/> adds and <see cref="Unshift"/> removes.
/// </summary>
[DebuggerDisplay("Count = {Count}, Capacity = {Capacity}")]
[DebuggerTypeProxy(typeof(Deque<>.DebugView))]
public partial class Deque<T> : IList<T>
{
    private const int DefaultCapacity = 8;

    private T[] _buffer;
    private int _offset;

    public Deque() : this(DefaultCapacity)
    {
    }

    public Deque(int capacity)
    {
        CheckCapacity(capacity, nameof(capacity));
        _buffer = new T[capacity];
    }

    public Deque(IEnumerable<T> collection)
    {
        T[] items = [.. collection];
        Count = items.Length;
        _buffer = Count > 0 ? items : new T[DefaultCapacity];
    }

    public int Count { get; private set; }

    public int Capacity
    {
        get => _buffer.Length;
        set
        {
            CheckCapacity(value, nameof(value));
            if (value < Count)
                throw new InvalidOperationException("Capacity cannot be set to a value less than Count");

            if (value == Capacity)
                return;

            var buffer = new T[value];
            ((ICollection<T>)this).CopyTo(buffer, 0);
            (_buffer, _offset) = (buffer, 0);
        }
    }

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index]
    {
        get => At(CheckExistingIndexArgument(index));
        set => At(CheckExistingIndexArgument(index)) = value;
    }

    public void Push(T value)
    {
        EnsureCapacityForOneElement();
        OpenGap(Count, 1, atFront: false);
        At(Count - 1) = value;
    }

    public void Shift(T value)
    {
        EnsureCapacityForOneElement();
        OpenGap(0, 1, atFront: true);
        At(0) = value;
    }

    public T PeekPop() => PeekAt(Count - 1);

    public T PeekUnshift() => PeekAt(0);

    public T Pop() => TakeAt(Count - 1, atFront: false);

    public T Unshift() => TakeAt(0, atFront: true);

    public void Insert(int index, T item)
    {
        CheckNewIndexArgument(index);
        EnsureCapacityForOneElement();
        OpenGap(index, 1, atFront: index == 0 || index < Count / 2);
        At(index) = item;
    }

    public void InsertRange(int index, IEnumerable<T> collection)
    {
        // Copied first, because the source may be this deque or may fail half-way.
        T[] items = [.. collection];
        CheckNewIndexArgument(index);
        Capacity = Math.Max(Capacity, checked(Count + items.Length));
        OpenGap(index, items.Length, atFront: index < Count / 2);
        for (var i = 0; i < items.Length; i++)
            At(index + i) = items[i];
    }

    public void RemoveAt(int index) => CloseGap(CheckExistingIndexArgument(index), 1);

    public void RemoveRange(int offset, int count)
    {
        CheckRangeArguments(Count, offset, count);
        CloseGap(offset, count);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            CloseGap(index, 1);

        return index >= 0;
    }

    public int IndexOf(T item)
    {
        for (var i = 0; i < Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(At(i), item))
                return i;
        }

        return -1;
    }

    public void Clear()
    {
        Vacate(0, Count);
        (_offset, Count) = (0, 0);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Push(item);

    bool ICollection<T>.Contains(T item) => IndexOf(item) >= 0;

    void ICollection<T>.CopyTo(T[] array, int arrayIndex)
    {
        if (array is null)
            throw new ArgumentNullException(nameof(array), "Array is null");

        CheckRangeArguments(array.Length, arrayIndex, Count);
        for (var i = 0; i < Count; i++)
            array[arrayIndex + i] = At(i);
    }

    private static void CheckCapacity(int capacity, string paramName)
    {
        if (capacity < 1)
            throw new ArgumentOutOfRangeException(paramName, "Capacity must be greater than 0.");
    }

    private static void CheckRangeArguments(int length, int offset, int count)
    {
        if (offset < 0)
            throw new ArgumentOutOfRangeException(nameof(offset), $"Invalid offset {offset}");

        if (count < 0)
            throw new ArgumentOutOfRangeException(nameof(count), $"Invalid count {count}");

        if (length - offset < count)
            throw new ArgumentException($"Invalid offset ({offset}) or count + ({count}) for source length {length}");
    }

    private void CheckNewIndexArgument(int index)
    {
        if (index < 0 || index > Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Invalid new index {index} for source length {Count}");
    }

    private int CheckExistingIndexArgument(int index) => index >= 0 && index < Count
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), $"Invalid existing index {index} for source length {Count}");

    private ref T At(int index) => ref _buffer[(_offset + index) % Capacity];

    private T PeekAt(int index) => Count > 0 ? At(index) : throw new InvalidOperationException("The deque is empty.");

    private T TakeAt(int index, bool atFront)
    {
        var item = PeekAt(index);
        CloseGap(index, 1, atFront);
        return item;
    }

    private void EnsureCapacityForOneElement()
    {
        if (Count == Capacity)
            Capacity *= 2;
    }

    // Opening and closing a gap in the middle both move the shorter side.
    private void OpenGap(int index, int length, bool atFront)
    {
        if (atFront)
        {
            _offset = (_offset + Capacity - length) % Capacity;
            Move(from: length, to: 0, count: index);
        }
        else
        {
            Move(from: index, to: index + length, count: Count - index);
        }

        Count += length;
    }

    private void CloseGap(int index, int length) =>
        CloseGap(index, length, atFront: index == 0 || (index != Count - length && index + length / 2 < Count / 2));

    private void CloseGap(int index, int length, bool atFront)
    {
        var behind = Count - index - length;
        if (atFront)
        {
            Move(from: 0, to: length, count: index);
            Vacate(0, length);
            _offset = (_offset + length) % Capacity;
        }
        else
        {
            Move(from: index + length, to: index, count: behind);
            Vacate(Count - length, length);
        }

        Count -= length;
    }

    private void Move(int from, int to, int count)
    {
        // The ranges may overlap, so the leading end goes first.
        for (var step = 0; step < count; step++)
        {
            var i = to < from ? step : count - 1 - step;
            At(to + i) = At(from + i);
        }
    }

    private void Vacate(int index, int length)
    {
        for (var i = 0; i < length; i++)
            At(index + i) = default!;
    }

    /// <summary>Reads by index, so it sees the deque as it is at each step.</summary>
    public struct Enumerator(Deque<T> coll) : IEnumerator<T>
    {
        private readonly Deque<T>? _coll = coll ?? throw new ArgumentNullException(nameof(coll));
        private int _index;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_coll is null || _index >= _coll.Count)
                return false;

            Current = _coll.At(_index++);
            return true;
        }

        public void Reset() => _index = 0;

        public void Dispose() => this = default;
    }

    private sealed class DebugView(Deque<T> deque)
    {
        [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
        public T[] Items => [.. deque];
    }
}
