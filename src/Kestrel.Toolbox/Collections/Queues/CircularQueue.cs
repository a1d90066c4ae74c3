using System.Collections;

namespace Kestrel.Collections;

/// <summary>A queue of a fixed size. When it is full, a new element overwrites the oldest.</summary>
public class CircularQueue<T>(int size, IEqualityComparer<T>? comparer = null) : ICollection<T>
{
    private readonly Ring<T> _ring = new(size, nameof(CircularQueue<T>));
    private readonly IEqualityComparer<T> _comparer = comparer ?? EqualityComparer<T>.Default;

    public int Size => _ring.Size;

    public int Count => _ring.Count;

    bool ICollection<T>.IsReadOnly => false;

    public void Enqueue(T value) => _ring.Add(value);

    public T Dequeue() => _ring.TakeOldest();

    public T Peek() => _ring.Oldest;

    public T PopLast() => _ring.TakeNewest();

    public T PeekLast() => _ring.Newest;

    /// <summary>The newest elements are dropped if not all of them fit.</summary>
    public void Resize(int size) => _ring.Resize(size, keepNewest: false);

    public void Clear() => _ring.Clear();

    public bool Contains(T item) => _ring.Contains(item, _comparer);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Enqueue(item);

    bool ICollection<T>.Remove(T item) => throw new NotSupportedException();

    void ICollection<T>.CopyTo(T[] array, int arrayIndex)
    {
        foreach (var item in this)
            array[arrayIndex++] = item;
    }

    /// <summary>Goes from the oldest to the newest, and fails once the queue has changed.</summary>
    public struct Enumerator(CircularQueue<T> queue) : IEnumerator<T>
    {
        private readonly int _version = queue._ring.Version;
        private int _index;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            var hasNext = _index < queue.Count;
            Current = hasNext ? queue._ring[_index++] : default!;
            return hasNext;
        }

        public void Reset()
        {
            CheckVersion();
            this = new(queue);
        }

        public readonly void Dispose()
        {
        }

        private readonly void CheckVersion()
        {
            if (_version != queue._ring.Version)
                throw new InvalidOperationException("CirculeQueue was modified while enumerating.");
        }
    }
}
