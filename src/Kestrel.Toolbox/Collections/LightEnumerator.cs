using System.Collections;

namespace Kestrel.Collections;

/// <summary>
/// Walks a list by index, which allocates nothing and sees what is appended on the way, and any other sequence by its enumerator.
/// </summary>
public struct LightEnumerator<T> : IEnumerator<T>
{
    private IList<T>? _list;
    private IEnumerator<T>? _e;
    private int _index;

    public LightEnumerator(IEnumerable<T> e)
    {
        _list = e as IList<T>;
        _e = _list is null ? e.GetEnumerator() : null;
    }

    public T Current { get; private set; } = default!;

    readonly object? IEnumerator.Current => Current;

    /// <summary>Lets it stand in a <c>foreach</c>.</summary>
    public readonly LightEnumerator<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        var hasNext = _e?.MoveNext() ?? _index < _list?.Count;
        Current = !hasNext ? default! : _e is null ? _list![_index++] : _e.Current;
        return hasNext;
    }

    /// <summary>Forgets the source without disposing its enumerator.</summary>
    public void Dispose() => this = default;

    public readonly void Reset() => throw new NotImplementedException();
}

/// <summary>The untyped form of <see cref="LightEnumerator{T}"/>, and the factories of both.</summary>
public struct LightEnumerator : IEnumerator
{
    private IList? _list;
    private IEnumerator? _e;
    private int _index;

    public LightEnumerator(IEnumerable e)
    {
        _list = e as IList;
        _e = _list is null ? e.GetEnumerator() : null;
    }

    public object? Current { get; private set; }

    public static LightEnumerator Create(IEnumerable e) => new(e);

    public static LightEnumerator<T> Create<T>(IEnumerable<T> e) => new(e);

    public readonly LightEnumerator GetEnumerator() => this;

    public bool MoveNext()
    {
        var hasNext = _e?.MoveNext() ?? _index < _list?.Count;
        Current = !hasNext ? null : _e is null ? _list![_index++] : _e.Current;
        return hasNext;
    }

    public void Dispose() => this = default;

    public readonly void Reset() => throw new NotImplementedException();
}
