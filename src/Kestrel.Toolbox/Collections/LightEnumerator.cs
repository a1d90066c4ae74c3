using System.Collections;

namespace Kestrel.Collections;

/// <summary>
/// Walks a list by index, which allocates nothing and sees what is appended on the way, and any other sequence by its enumerator.
/// </summary>
public struct LightEnumerator<T> : IEnumerator<T>
{
    // The list itself when it can be read by index, otherwise the enumerator it gave.
    private object? _e;
    private T _current;
    private int _index;

    public LightEnumerator(IEnumerable<T> e)
    {
        _e = e is IList<T> list ? list : e.GetEnumerator();
        _current = default!;
        _index = e is IList<T> ? 0 : -1;
    }

    public readonly T Current => _current;

    readonly object? IEnumerator.Current => _current;

    /// <summary>Lets it stand in a <c>foreach</c>.</summary>
    public readonly LightEnumerator<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_e is null)
            return false;

        if (_index < 0 && ((IEnumerator<T>)_e).MoveNext())
        {
            _current = ((IEnumerator<T>)_e).Current;
            return true;
        }

        if (_index >= 0 && _e is IList<T> list && _index < list.Count)
        {
            _current = list[_index++];
            return true;
        }

        _current = default!;
        return false;
    }

    /// <summary>Forgets the source without disposing its enumerator.</summary>
    public void Dispose() => (_e, _current, _index) = (null, default!, -1);

    public readonly void Reset() => throw new NotImplementedException();
}

/// <summary>The untyped form of <see cref="LightEnumerator{T}"/>, and the factories of both.</summary>
public struct LightEnumerator : IEnumerator
{
    private object? _e;
    private object? _current;
    private int _index;

    public LightEnumerator(IEnumerable e)
    {
        _e = e is IList list ? list : e.GetEnumerator();
        _current = null;
        _index = e is IList ? 0 : -1;
    }

    public readonly object? Current => _current;

    public static LightEnumerator Create(IEnumerable e) => new(e);

    public static LightEnumerator<T> Create<T>(IEnumerable<T> e) => new(e);

    public readonly LightEnumerator GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_e is null)
            return false;

        if (_index < 0 && ((IEnumerator)_e).MoveNext())
        {
            _current = ((IEnumerator)_e).Current;
            return true;
        }

        if (_index >= 0 && _e is IList list && _index < list.Count)
        {
            _current = list[_index++];
            return true;
        }

        _current = null;
        return false;
    }

    public void Dispose() => (_e, _current, _index) = (null, null, -1);

    public readonly void Reset() => throw new NotImplementedException();
}
