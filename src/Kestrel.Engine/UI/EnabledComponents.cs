namespace Kestrel.Engine.UI;

/// <summary>Walks the running components of one kind on an object, without allocating. They may come and go meanwhile.</summary>
internal struct EnabledComponents<T>(Transform transform)
    where T : class
{
    // The transform itself comes first, and is no behaviour.
    private int _next = 1;

    public T Current { get; private set; } = null!;

    public readonly bool Any => GetEnumerator().MoveNext();

    public readonly EnabledComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        var components = transform.SceneObject.Components;
        while (_next < components.Count)
        {
            if (components[_next++] is Behaviour { IsActiveAndEnabled: true } and T match)
            {
                Current = match;
                return true;
            }
        }

        return false;
    }
}
