/*
 * Holds the elements in a ring buffer: offset is the slot of the first one, and element i is in
 * slot (i + offset) % Capacity. Public members check their arguments, and the private Do methods
 * then work on deque indexes without checking again. Because offset gives every index its meaning,
 * the order of steps matters wherever it changes: an index computed for the old front means
 * another slot afterwards. Capacity stays at 1 or more, so the modulo cannot divide by zero.
 */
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
    public const int DefaultCapacity = 8;

    private T[] buffer;
    private int offset;

    public Deque() : this(DefaultCapacity)
    {
    }

    public Deque(int capacity)
    {
        CheckCapacity(capacity, nameof(capacity));
        buffer = new T[capacity];
    }

    public Deque(IEnumerable<T> collection)
    {
        // One pass: counting first and copying on a second pass breaks on a sequence that can be walked only once.
        T[] items = [.. collection];
        Count = items.Length;
        // The copied array becomes the buffer and is full from the start, so the next single
        // addition doubles it. An empty array would break the minimum capacity of 1.
        buffer = Count > 0 ? items : new T[DefaultCapacity];
    }

    public int Count { get; private set; }

    public int Capacity
    {
        get => buffer.Length;
        set
        {
            CheckCapacity(value, nameof(value));
            if (value < Count)
                throw new InvalidOperationException("Capacity cannot be set to a value less than Count");

            if (value == buffer.Length)
                return;

            var newBuffer = new T[value];
            if (IsSplit)
            {
                // A split deque runs past the end of the buffer and is copied in two parts. With
                // capacity 8, offset 6 and 4 elements, length is 2: slots 6 and 7 go to 0 and 1,
                // then slots 0 and 1 go to 2 and 3.
                var length = buffer.Length - offset;
                Array.Copy(buffer, offset, newBuffer, 0, length);
                Array.Copy(buffer, 0, newBuffer, length, Count - length);
            }
            else
            {
                Array.Copy(buffer, offset, newBuffer, 0, Count);
            }

            buffer = newBuffer;
            // The first element is now in slot 0, so a slot computed before a change of capacity
            // is no longer valid.
            offset = 0;
        }
    }

    bool ICollection<T>.IsReadOnly => false;

    private bool IsEmpty => Count == 0;

    private bool IsFull => Count == Capacity;

    /// <summary>
    /// A run that ends exactly at the last slot is not split: with capacity 8, offset 4 and 4
    /// elements, 4 &gt; 4 is false.
    /// </summary>
    private bool IsSplit => offset > Capacity - Count;

    public T this[int index]
    {
        get
        {
            // The modulo would turn an index past the end into some slot: with 3 elements and
            // capacity 8, index 5 would read an unused slot and return a default instead of
            // failing.
            CheckExistingIndexArgument(Count, index);
            return DoGetItem(index);
        }
        set
        {
            CheckExistingIndexArgument(Count, index);
            DoSetItem(index, value);
        }
    }

    public void Push(T value)
    {
        // Must come first: in a full buffer the slot behind the last element is that of the first,
        // which would be overwritten.
        EnsureCapacityForOneElement();
        DoAddToBack(value);
    }

    public void Shift(T value)
    {
        EnsureCapacityForOneElement();
        DoAddToFront(value);
    }

    public T PeekPop()
    {
        ThrowIfEmpty();
        return DoGetItem(Count - 1);
    }

    public T PeekUnshift()
    {
        ThrowIfEmpty();
        return DoGetItem(0);
    }

    public T Pop()
    {
        ThrowIfEmpty();
        return DoRemoveFromBack();
    }

    public T Unshift()
    {
        ThrowIfEmpty();
        return DoRemoveFromFront();
    }

    public void Insert(int index, T item)
    {
        CheckNewIndexArgument(Count, index);
        DoInsert(index, item);
    }

    public void InsertRange(int index, IEnumerable<T> collection)
    {
        // Copied first, because the source may be this deque or may fail half-way.
        T[] items = [.. collection];
        // Comes after the copy because walking the source can run code that changes Count.
        CheckNewIndexArgument(Count, index);
        // Grows to exactly the size needed and does not double. A sum beyond the range of int
        // throws OverflowException instead of turning negative.
        if (Capacity - Count < items.Length)
            Capacity = checked(Count + items.Length);

        if (items.Length > 0)
            DoInsertRange(index, items, items.Length);
    }

    public void RemoveAt(int index)
    {
        CheckExistingIndexArgument(Count, index);
        DoRemoveAt(index);
    }

    /// <summary>
    /// The parameter offset is an index into the deque and hides the field of that name, which is a
    /// buffer slot.
    /// </summary>
    public void RemoveRange(int offset, int count)
    {
        CheckRangeArguments(Count, offset, count);
        if (count > 0)
            DoRemoveRange(offset, count);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            DoRemoveAt(index);

        return index >= 0;
    }

    public int IndexOf(T item)
    {
        for (var i = 0; i < Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(DoGetItem(i), item))
                return i;
        }

        return -1;
    }

    public void Clear()
    {
        // Has to run before offset is reset, because DoSetItem finds the slots through it. The
        // capacity stays as it is.
        for (var i = 0; i < Count; i++)
            DoSetItem(i, default!);

        offset = 0;
        Count = 0;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Insert(Count, item);

    bool ICollection<T>.Contains(T item) => IndexOf(item) >= 0;

    void ICollection<T>.CopyTo(T[] array, int arrayIndex)
    {
        if (array is null)
            throw new ArgumentNullException(nameof(array), "Array is null");

        CheckRangeArguments(array.Length, arrayIndex, Count);
        for (var i = 0; i < Count; i++)
            array[arrayIndex + i] = DoGetItem(i);
    }

    private static void CheckCapacity(int capacity, string paramName)
    {
        if (capacity < 1)
            throw new ArgumentOutOfRangeException(paramName, "Capacity must be greater than 0.");
    }

    private static void CheckRangeArguments(int sourceLength, int offset, int count)
    {
        if (offset < 0)
            throw new ArgumentOutOfRangeException(nameof(offset), $"Invalid offset {offset}");

        if (count < 0)
            throw new ArgumentOutOfRangeException(nameof(count), $"Invalid count {count}");

        // Subtracting avoids the overflow that offset + count could cause. An offset beyond the
        // length makes the left side negative and fails too, while an offset equal to the length
        // passes with a count of 0.
        if (sourceLength - offset < count)
            throw new ArgumentException($"Invalid offset ({offset}) or count + ({count}) for source length {sourceLength}");
    }

    private static void CheckNewIndexArgument(int sourceLength, int index)
    {
        // An index equal to the length is valid here, as it means adding at the end.
        if (index < 0 || index > sourceLength)
        {
            throw new ArgumentOutOfRangeException(
                nameof(index), $"Invalid new index {index} for source length {sourceLength}");
        }
    }

    private static void CheckExistingIndexArgument(int sourceLength, int index)
    {
        if (index < 0 || index >= sourceLength)
        {
            throw new ArgumentOutOfRangeException(
                nameof(index), $"Invalid existing index {index} for source length {sourceLength}");
        }
    }

    private void ThrowIfEmpty()
    {
        if (IsEmpty)
            throw new InvalidOperationException("The deque is empty.");
    }

    /// <summary>
    /// With capacity 8 and offset 6, index 3 is slot 9 % 8 = 1. An index up to Capacity - 1 may be
    /// passed even if it is not below Count, which the moving loops use to reach free slots.
    /// </summary>
    private int DequeIndexToBufferIndex(int index) => (index + offset) % Capacity;

    private T DoGetItem(int index) => buffer[DequeIndexToBufferIndex(index)];

    private void DoSetItem(int index, T item) => buffer[DequeIndexToBufferIndex(index)] = item;

    private void DoInsert(int index, T item)
    {
        // Growing resets offset, and the methods below need a free slot, so this precedes them
        // all.
        EnsureCapacityForOneElement();
        if (index == 0)
            DoAddToFront(item);
        else if (index == Count)
            DoAddToBack(item);
        else
            DoInsertRange(index, [item], 1);
    }

    private void DoRemoveAt(int index)
    {
        if (index == 0)
            DoRemoveFromFront();
        else if (index == Count - 1)
            DoRemoveFromBack();
        else
            DoRemoveRange(index, 1);
    }

    /// <summary>
    /// Moves the front forward and returns the slot where it was, that of the old first element.
    /// </summary>
    private int PostIncrement(int value)
    {
        var old = offset;
        offset = (offset + value) % Capacity;
        return old;
    }

    /// <summary>
    /// Moves the front back and returns its new slot. The value must not exceed Capacity, so that
    /// one addition brings offset into range again: with capacity 8, 0 - 1 + 8 = 7.
    /// </summary>
    private int PreDecrement(int value)
    {
        offset -= value;
        if (offset < 0)
            offset += Capacity;

        return offset;
    }

    private void DoAddToBack(T value)
    {
        buffer[DequeIndexToBufferIndex(Count)] = value;
        ++Count;
    }

    private void DoAddToFront(T value)
    {
        buffer[PreDecrement(1)] = value;
        ++Count;
    }

    private T DoRemoveFromBack()
    {
        var index = DequeIndexToBufferIndex(Count - 1);
        var ret = buffer[index];
        buffer[index] = default!;
        --Count;
        return ret;
    }

    private T DoRemoveFromFront()
    {
        --Count;
        // Index 0 already means the next element after this call, so the removed one is read and
        // cleared through the returned slot.
        var index = PostIncrement(1);
        var ret = buffer[index];
        buffer[index] = default!;
        return ret;
    }

    /// <summary>
    /// Opens a gap by moving the shorter side, then fills it. The caller must have checked index
    /// and made room for collectionCount elements.
    /// </summary>
    private void DoInsertRange(int index, IReadOnlyList<T> collection, int collectionCount)
    {
        if (index < Count / 2)
        {
            var copyCount = index;
            // Modulo Capacity, this is a step back by collectionCount without a negative index.
            // With capacity 8, offset 0 and 6 elements, inserting 2 at index 1 gives 6, so element
            // 0 moves to slot 6.
            var writeIndex = Capacity - collectionCount;
            // Runs upwards because the elements move towards the front; running down could
            // overwrite one that is still to be read.
            for (var j = 0; j < copyCount; ++j)
                buffer[DequeIndexToBufferIndex(writeIndex + j)] = buffer[DequeIndexToBufferIndex(j)];

            // From here on indexes count from the new front. In the example offset becomes 6, so
            // the gap at indexes 1 and 2 is slots 7 and 0.
            PreDecrement(collectionCount);
        }
        else
        {
            var copyCount = Count - index;
            var writeIndex = index + collectionCount;
            // Runs downwards because the elements move towards the back. Moving 4 elements by 2
            // upwards would overwrite the third before it was read.
            for (var j = copyCount - 1; j >= 0; --j)
                buffer[DequeIndexToBufferIndex(writeIndex + j)] = buffer[DequeIndexToBufferIndex(index + j)];
        }

        for (var i = 0; i < collectionCount; i++)
            buffer[DequeIndexToBufferIndex(index + i)] = collection[i];

        Count += collectionCount;
    }

    private void DoRemoveRange(int index, int collectionCount)
    {
        if (index == 0)
        {
            // At the front nothing has to move. Clearing comes before PostIncrement, since index 0
            // means the first removed element only until offset changes.
            Vacate(0, collectionCount);
            PostIncrement(collectionCount);
            Count -= collectionCount;
            return;
        }

        if (index == Count - collectionCount)
        {
            Vacate(index, collectionCount);
            Count -= collectionCount;
            return;
        }

        // Compares the middle of the range with the middle of the deque to move the shorter side.
        // Removing 2 of 7 elements at index 1 gives 1 + 1 < 3, so element 0 moves to index 2,
        // indexes 0 and 1 are cleared and the front advances by 2.
        if (index + collectionCount / 2 < Count / 2)
        {
            var copyCount = index;
            var writeIndex = collectionCount;
            for (var j = copyCount - 1; j >= 0; --j)
                buffer[DequeIndexToBufferIndex(writeIndex + j)] = buffer[DequeIndexToBufferIndex(j)];

            Vacate(0, collectionCount);
            PostIncrement(collectionCount);
        }
        else
        {
            // Here the back closes the gap: removing 2 of 7 elements at index 3 moves elements 5
            // and 6 to indexes 3 and 4, then clears 5 and 6.
            var copyCount = Count - collectionCount - index;
            var readIndex = index + collectionCount;
            for (var j = 0; j < copyCount; ++j)
                buffer[DequeIndexToBufferIndex(index + j)] = buffer[DequeIndexToBufferIndex(readIndex + j)];

            Vacate(Count - collectionCount, collectionCount);
        }

        Count -= collectionCount;
    }

    // A slot that an element has left holds the default value, so the buffer keeps nothing alive.
    private void Vacate(int index, int length)
    {
        for (var i = 0; i < length; i++)
            buffer[DequeIndexToBufferIndex(index + i)] = default!;
    }

    private void EnsureCapacityForOneElement()
    {
        // Doubling keeps the average cost of repeated additions constant, although a single one
        // may copy the whole buffer.
        if (IsFull)
            Capacity = Capacity == 0 ? 1 : Capacity * 2;
    }

    /// <summary>Reads by index, so it sees the deque as it is at each step.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private Deque<T>? _coll;
        private T _current;
        private int _index;

        public Enumerator(Deque<T> coll)
        {
            _coll = coll ?? throw new ArgumentNullException(nameof(coll));
            _current = default!;
            _index = 0;
        }

        public readonly T Current => _current;

        readonly object? IEnumerator.Current => _current;

        public bool MoveNext()
        {
            // Count is read afresh each time, so elements added at the back during a walk are
            // still visited. Removing the first one shifts the indexes, and the walk then skips an
            // element.
            if (_coll is null || _index >= _coll.Count)
                return false;

            _current = _coll.DoGetItem(_index++);
            return true;
        }

        public void Reset() => _index = 0;

        public void Dispose()
        {
            _coll = null;
            _current = default!;
        }
    }

    private sealed class DebugView(Deque<T> deque)
    {
        private readonly Deque<T> deque = deque;

        /// <summary>
        /// RootHidden makes the debugger list the elements directly under the deque, without a node
        /// for Items. They appear in deque order, not in buffer order.
        /// </summary>
        [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
        public T[] Items => [.. deque];
    }
}
