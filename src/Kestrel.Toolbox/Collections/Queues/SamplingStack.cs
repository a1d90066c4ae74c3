/*
 * Holds the latest samples in a circular array, described by the slot of the newest one and a
 * count. Push moves _head forward and Pop moves it back, while Shift only lowers _count, since the
 * oldest slot is worked out from the other two. Walking back from _head through Wrapped gives the
 * order from newest to oldest that searching, copying and enumeration share. Each change raises
 * _version, which is how an Enumerator notices that it is out of date.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>A stack of the latest samples. When it is full, a new one overwrites the oldest.</summary>
public class SamplingStack<T> : ICollection<T>
{
    private T[] _values;
    private int _count;
    /// <summary>
    /// Slot of the newest sample. It starts at -1 so that the first Push lands in slot 0.
    /// </summary>
    private int _head = -1;
    private int _version;

    public SamplingStack(int size) => _values = NewStorage(size);

    public int Size => _values.Length;

    public int Count => _count;

    bool ICollection<T>.IsReadOnly => false;

    /// <summary>
    /// With Size 5, _head 1 and _count 4 this is -2, wrapped to slot 3, so slots 3, 4, 0 and 1 are
    /// occupied. It means something only while the stack is not empty.
    /// </summary>
    private int Oldest => Wrapped(_head - _count + 1);

    public void Push(T value)
    {
        if (Size == 0)
            return;

        _head = (_head + 1) % Size;
        _values[_head] = value;
        // When full, the slot just written was that of the oldest sample, and the unchanged count
        // makes Oldest point to the next one.
        if (_count < Size)
            _count++;

        _version++;
    }

    public T Pop()
    {
        ThrowIfEmpty();
        var value = _values[_head];
        // Clearing the slot keeps the array from holding on to an object that has left the stack.
        _values[_head] = default!;
        _head = (_head == 0 ? Size : _head) - 1;
        _count--;
        _version++;
        return value;
    }

    public bool TryPop([MaybeNullWhen(false)] out T result)
    {
        var hasAny = _count > 0;
        result = hasAny ? Pop() : default;
        return hasAny;
    }

    /// <summary>Takes the oldest sample.</summary>
    public T Shift()
    {
        ThrowIfEmpty();
        var oldest = Oldest;
        var value = _values[oldest];
        _values[oldest] = default!;
        // Lowering the count is enough to move Oldest one slot on; _head stays with the newest.
        _count--;
        _version++;
        return value;
    }

    public bool TryShift([MaybeNullWhen(false)] out T result)
    {
        var hasAny = _count > 0;
        result = hasAny ? Shift() : default;
        return hasAny;
    }

    public T Peek()
    {
        ThrowIfEmpty();
        return _values[_head];
    }

    /// <summary>Up to that many samples, newest first, read when the sequence is walked.</summary>
    public IEnumerable<T> Peek(int cnt)
    {
        // The storage is taken with the position, so that a resize while walking cannot send it outside.
        var (values, position, n) = (_values, _head, Math.Min(cnt, _count));
        // A negative cnt yields nothing. The count is fixed at the first step, so samples popped
        // during the walk come out as default values.
        for (var i = 0; i < n; i++)
        {
            yield return values[position];
            position = (position == 0 ? values.Length : position) - 1;
        }
    }

    public T PeekShift()
    {
        ThrowIfEmpty();
        return _values[Oldest];
    }

    /// <summary>The oldest samples are dropped if not all of them fit.</summary>
    public void Resize(int size)
    {
        var values = NewStorage(size);
        // True when the samples form one run that does not wrap and ends below the new size, so
        // they keep their slots and _head and _count stay valid. With _head 3 and _count 3 the run
        // is slots 1 to 3, which fits size 4 but not size 3.
        if (_head >= _count - 1 && _head < size)
        {
            Array.Copy(_values, values, Math.Min(size, Size));
        }
        else
        {
            var kept = Math.Min(size, _count);
            // Fills the new array from kept - 1 down to 0, so the newest samples survive. Wrapped
            // relies on the old Size here, which is why _values is replaced only afterwards.
            for (var i = 0; i < kept; i++)
                values[kept - 1 - i] = _values[Wrapped(_head - i)];

            _count = kept;
            _head = kept - 1;
        }

        _values = values;
        _version++;
    }

    public void Clear()
    {
        Array.Clear(_values);
        (_count, _head) = (0, -1);
        _version++;
    }

    public bool Contains(T item)
    {
        // Only occupied slots: the vacated ones hold the default value, which the stack does not hold.
        for (var i = 0; i < _count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(_values[Wrapped(_head - i)], item))
                return true;
        }

        return false;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Push(item);

    bool ICollection<T>.Remove(T item) => throw new NotSupportedException();

    void ICollection<T>.CopyTo(T[] array, int arrayIndex)
    {
        for (var i = 0; i < _count; i++)
            array[arrayIndex + i] = _values[Wrapped(_head - i)];
    }

    private static T[] NewStorage(int size) =>
        size >= 0 ? new T[size] : throw new ArgumentException("Size must be non-negative.", nameof(size));

    /// <summary>
    /// Adds Size once at most, which suffices because callers step back from _head by less than
    /// _count.
    /// </summary>
    private int Wrapped(int index) => index < 0 ? index + Size : index;

    private void ThrowIfEmpty()
    {
        if (_count == 0)
            throw new InvalidOperationException("SamplingStack is empty.");
    }

    /// <summary>Goes from the newest to the oldest, and fails once the stack has changed.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private SamplingStack<T>? _stack;
        private int _index;
        private T _current;
        private int _ver;

        internal Enumerator(SamplingStack<T> stack)
        {
            _stack = stack;
            _index = -1;
            _current = default!;
            _ver = stack._version;
        }

        public readonly T Current => _current;

        readonly object? IEnumerator.Current => _current;

        public bool MoveNext()
        {
            if (_stack is null)
                return false;

            // Compared before the end is tested, so a change after the last sample also throws
            // instead of ending the loop quietly.
            if (_ver != _stack._version)
                throw new InvalidOperationException("SamplingStack was modified while enumerating.");

            if (_index >= _stack._count - 1)
                return false;

            _index++;
            _current = _stack._values[_stack.Wrapped(_stack._head - _index)];
            return true;
        }

        public readonly void Reset() => throw new NotImplementedException();

        public void Dispose()
        {
            _stack = null;
            _index = -1;
            _current = default!;
            _ver = 0;
        }
    }
}
