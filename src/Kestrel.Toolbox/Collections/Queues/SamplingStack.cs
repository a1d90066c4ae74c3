using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>A stack of the latest samples. When it is full, a new one overwrites the oldest.</summary>
public class SamplingStack<T>(int size) : ICollection<T>
{
    private readonly Ring<T> _ring = new(size, nameof(SamplingStack<T>));

    public int Size => _ring.Size;

    public int Count => _ring.Count;

    bool ICollection<T>.IsReadOnly => false;

    public void Push(T value) => _ring.Add(value);

    public T Pop() => _ring.TakeNewest();

    public bool TryPop([MaybeNullWhen(false)] out T result)
    {
        var hasAny = Count > 0;
        result = hasAny ? Pop() : default;
        return hasAny;
    }

    /// <summary>Takes the oldest sample.</summary>
    public T Shift() => _ring.TakeOldest();

    public bool TryShift([MaybeNullWhen(false)] out T result)
    {
        var hasAny = Count > 0;
        result = hasAny ? Shift() : default;
        return hasAny;
    }

    public T Peek() => _ring.Newest;

    /// <summary>Up to that many samples, newest first, read when the sequence is walked.</summary>
    public IEnumerable<T> Peek(int cnt) => _ring.NewestFirst(cnt);

    public T PeekShift() => _ring.Oldest;

    /// <summary>The oldest samples are dropped if not all of them fit.</summary>
    public void Resize(int size) => _ring.Resize(size, keepNewest: true);

    public void Clear() => _ring.Clear();

    public bool Contains(T item) => _ring.Contains(item, EqualityComparer<T>.Default);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Push(item);

    bool ICollection<T>.Remove(T item) => throw new NotSupportedException();

    void ICollection<T>.CopyTo(T[] array, int arrayIndex)
    {
        foreach (var item in this)
            array[arrayIndex++] = item;
    }

    /// <summary>Goes from the newest to the oldest, and fails once the stack has changed.</summary>
    public struct Enumerator(SamplingStack<T> stack) : IEnumerator<T>
    {
        private readonly Ring<T>? _ring = stack._ring;
        private readonly int _version = stack._ring.Version;
        private int _remaining = stack.Count;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_ring is not null && _version != _ring.Version)
                throw new InvalidOperationException("SamplingStack was modified while enumerating.");

            if (_ring is null || _remaining == 0)
                return false;

            Current = _ring[--_remaining];
            return true;
        }

        public readonly void Reset() => throw new NotImplementedException();

        public void Dispose() => this = default;
    }
}
