/*
 * Keeps its elements in a ring inside _values: _head is the slot of the oldest, _rear the slot for
 * the next one, and both wrap round at Size. The two are equal when the queue is empty and also
 * when it is full, so _count has to tell these states apart. The element i places after the oldest
 * is in slot (_head + i) % Size, which is how searching, copying and enumerating find it. Changes
 * to the content raise _version, and an enumerator begun under another version throws.
 */
using System.Collections;

namespace Kestrel.Collections;

/// <summary>A queue of a fixed size. When it is full, a new element overwrites the oldest.</summary>
public class CircularQueue<T> : ICollection<T>
{
    private T[] _values;
    private int _count;
    private int _head;
    private int _rear;
    private readonly IEqualityComparer<T> _comparer;
    private int _version;

    public CircularQueue(int size) : this(size, null)
    {
    }

    public CircularQueue(int size, IEqualityComparer<T>? comparer)
    {
        _values = NewStorage(size);
        _comparer = comparer ?? EqualityComparer<T>.Default;
    }

    public int Size => _values.Length;

    public int Count => _count;

    bool ICollection<T>.IsReadOnly => false;

    public void Enqueue(T value)
    {
        // A queue of size 0 discards what it is given; going on would divide by zero in the
        // modulo.
        if (Size == 0)
            return;

        _values[_rear] = value;
        // In a full queue _rear stood on the oldest element, which has just been overwritten, so
        // _head moves to the next oldest. With 1, 2, 3 in a queue of size 3, adding 4 replaces 1
        // in slot 0 and _head becomes 1.
        if (_count == Size)
            _head = (_head + 1) % Size;

        _rear = (_rear + 1) % Size;
        _count = Math.Min(_count + 1, Size);
        _version++;
    }

    public T Dequeue()
    {
        ThrowIfEmpty();
        var value = _values[_head];
        // Empties the slot so that the array does not keep the element alive.
        _values[_head] = default!;
        _count--;
        _head = (_head + 1) % Size;
        _version++;
        return value;
    }

    public T Peek()
    {
        ThrowIfEmpty();
        return _values[_head];
    }

    public T PopLast()
    {
        ThrowIfEmpty();
        // _rear is one past the newest element, so it steps back before the read; from 0 it wraps
        // to Size - 1.
        _rear = (_rear == 0 ? Size : _rear) - 1;
        var value = _values[_rear];
        _values[_rear] = default!;
        _count--;
        _version++;
        return value;
    }

    public T PeekLast()
    {
        ThrowIfEmpty();
        return _values[(_rear == 0 ? Size : _rear) - 1];
    }

    /// <summary>The newest elements are dropped if not all of them fit.</summary>
    public void Resize(int size)
    {
        var values = NewStorage(size);
        // The slots can be copied as they stand, with _head and _rear unchanged, if the elements
        // do not wrap and _rear is still a valid slot afterwards. With _rear at 4, shrinking to
        // size 4 fails that test, so the elements are moved to the front instead.
        if (_head < _rear && (size > Size || _rear < size))
        {
            Array.Copy(_values, values, Math.Min(size, Size));
        }
        else
        {
            // Lays the elements out from slot 0, oldest first. With size 5, _head 3 and 3
            // elements, they lie in slots 3, 4 and 0; a new size of 2 keeps those in 3 and 4, and
            // _rear becomes 0 because the queue is full.
            var kept = Math.Min(size, _count);
            for (var i = 0; i < kept; i++)
                values[i] = _values[(_head + i) % Size];

            _count = kept;
            _head = 0;
            _rear = kept == size ? 0 : kept;
        }

        _values = values;
        _version++;
    }

    public void Clear()
    {
        Array.Clear(_values);
        (_count, _head, _rear) = (0, 0, 0);
        _version++;
    }

    public bool Contains(T item)
    {
        for (var i = 0; i < _count; i++)
        {
            if (_comparer.Equals(_values[(_head + i) % Size], item))
                return true;
        }

        return false;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Enqueue(item);

    bool ICollection<T>.Remove(T item) => throw new NotSupportedException();

    void ICollection<T>.CopyTo(T[] array, int arrayIndex)
    {
        for (var i = 0; i < _count; i++)
            array[arrayIndex + i] = _values[(_head + i) % Size];
    }

    private static T[] NewStorage(int size) =>
        size >= 0 ? new T[size] : throw new ArgumentException("Size must be non-negative.", nameof(size));

    private void ThrowIfEmpty()
    {
        if (_count == 0)
            throw new InvalidOperationException("CircularQueue is empty.");
    }

    /// <summary>Goes from the oldest to the newest, and fails once the queue has changed.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly CircularQueue<T> _que;
        private int _index;
        private readonly int _ver;
        private T _current;

        internal Enumerator(CircularQueue<T> que)
        {
            _que = que;
            _index = 0;
            _ver = que._version;
            _current = default!;
        }

        public readonly T Current => _current;

        readonly object? IEnumerator.Current => _current;

        public bool MoveNext()
        {
            // Comes before any read, since a change to the queue may have moved the elements that
            // _index counts.
            CheckVersion();
            if (_index < _que._count)
            {
                // _index counts from the oldest element and is not a slot; adding _head and
                // wrapping turns it into one.
                _current = _que._values[(_que._head + _index++) % _que.Size];
                return true;
            }

            // Past the end Current falls back to the default, and further calls keep returning
            // false.
            _current = default!;
            return false;
        }

        public void Reset()
        {
            CheckVersion();
            _index = 0;
            _current = default!;
        }

        public readonly void Dispose()
        {
        }

        private readonly void CheckVersion()
        {
            if (_ver != _que._version)
                throw new InvalidOperationException("CirculeQueue was modified while enumerating.");
        }
    }
}
