/*
 * Presents the pool as a collection of its template caches. The list _registeredTemplates gives
 * the count and order, while _templateToCache finds a cache by template id, so whatever changes
 * one must keep the other in step. Adding through the interface is refused, and removal goes to
 * UnRegister.
 */
using System.Collections;

namespace Kestrel.Spawn;

public partial class SpawnPool : ICollection<ITemplateCache>
{
    public int Count => _registeredTemplates.Count;

    bool ICollection<ITemplateCache>.IsReadOnly => false;

    /// <summary>
    /// Null, or an ITemplateCache of another class, gives false.
    /// </summary>
    public bool Contains(ITemplateCache? item) => item is TemplateCache cache && _registeredTemplates.Contains(cache);

    public void Clear()
    {
        // The caches are cleared while the list still reaches them; emptying the list first would
        // leave their copies unhandled.
        foreach (var cache in _registeredTemplates)
            cache.Clear();

        _registeredTemplates.Clear();
        _templateToCache.Clear();
    }

    public Enumerator GetEnumerator() => new(this);

    void ICollection<ITemplateCache>.Add(ITemplateCache item) => throw new NotSupportedException();

    bool ICollection<ITemplateCache>.Remove(ITemplateCache item) => UnRegister(item);

    void ICollection<ITemplateCache>.CopyTo(ITemplateCache[] array, int arrayIndex)
    {
        for (var i = 0; i < Count && i < array.Length; i++)
            array[arrayIndex + i] = _registeredTemplates[i];
    }

    IEnumerator<ITemplateCache> IEnumerable<ITemplateCache>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the caches in the order of their registration.</summary>
    public struct Enumerator(SpawnPool pool) : IEnumerator<ITemplateCache>
    {
        /// <summary>
        /// This is the list's own enumerator, so changing the list during a walk makes the next
        /// MoveNext throw InvalidOperationException.
        /// </summary>
        private List<TemplateCache>.Enumerator _caches =
            (pool ?? throw new ArgumentNullException(nameof(pool)))._registeredTemplates.GetEnumerator();

        public ITemplateCache Current => _caches.Current;

        object IEnumerator.Current => Current;

        public bool MoveNext() => _caches.MoveNext();

        public readonly void Reset() { }

        public readonly void Dispose() { }
    }
}
