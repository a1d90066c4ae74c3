namespace Kestrel.UI.Utility;

/// <summary>Lends out plain objects, the most recently returned first. For the main thread only.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    where T : class, new()
{
    private readonly Stack<T> _stack = [];

    public int CountAll { get; private set; }
    public int CountInactive => _stack.Count;
    public int CountActive => CountAll - CountInactive;

    public T Get()
    {
        if (!_stack.TryPop(out var element))
        {
            element = new T();
            CountAll++;
        }

        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        // Every idle object is checked, not only the top one: an object pushed twice would later be lent to two callers.
        foreach (var idle in _stack)
        {
            if (!ReferenceEquals(idle, element))
                continue;

            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        actionOnRelease?.Invoke(element);
        _stack.Push(element);
    }
}
