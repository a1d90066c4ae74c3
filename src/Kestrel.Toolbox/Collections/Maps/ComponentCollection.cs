using System.Collections;
using System.Reflection;

namespace Kestrel.Collections;

/// <summary>
/// At most one plain object for each type, made on demand. Each is filed under the type that it was added as; an indirect hit
/// is the first one that is an instance of the wanted type.
/// </summary>
public class ComponentCollection<TBase> : IEnumerable<TBase> where TBase : class
{
    public delegate void ComponentCollectionChangedEventHandler(object sender, TBase component);

    public event ComponentCollectionChangedEventHandler? ComponentAdded;

    public event ComponentCollectionChangedEventHandler? ComponentRemoved;

    private readonly Dictionary<Type, TBase> _coll = [];

    public int Count => _coll.Count;

    /// <summary>Replaces the component that is filed under <typeparamref name="T"/>.</summary>
    public void Add<T>(T comp) where T : class, TBase => Store(typeof(T), comp ?? throw new ArgumentNullException(nameof(comp)));

    /// <summary>Makes the component unless there is one already.</summary>
    public T Add<T>() where T : class, TBase => (T)Add(tp: typeof(T));

    public TBase Add(Type tp) => Get(tp) ?? Store(tp, Create(tp));

    public bool Contains(TBase? comp) => TypeOfEntry(comp) is not null;

    public bool Has<T>(bool allowIndirectHit = false) where T : class, TBase => Has(typeof(T), allowIndirectHit);

    public bool Has(Type tp, bool allowIndirectHit = false) => Get(tp, allowIndirectHit) is not null;

    public T? Get<T>(bool allowIndirectHit = false) where T : class, TBase => (T?)Get(typeof(T), allowIndirectHit);

    public TBase? Get(Type tp, bool allowIndirectHit = false)
    {
        if (!typeof(TBase).IsAssignableFrom(tp))
            throw new TypeArgumentMismatchException(tp, typeof(TBase), nameof(tp));

        return _coll.GetValueOrDefault(tp) ?? (allowIndirectHit ? _coll.Values.FirstOrDefault(tp.IsInstanceOfType) : null);
    }

    public bool Remove<T>() where T : class, TBase => Remove(typeof(T));

    public bool Remove(Type tp) => RemoveEntry(tp, Get(tp));

    public bool Remove(TBase? comp) => RemoveEntry(TypeOfEntry(comp), comp);

    public IEnumerator<TBase> GetEnumerator() => _coll.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual void OnComponentAdded(TBase comp) => ComponentAdded?.Invoke(this, comp);

    protected virtual void OnComponentRemoved(TBase comp) => ComponentRemoved?.Invoke(this, comp);

    private static TBase Create(Type tp)
    {
        try
        {
            // The constructor's own error, not the runtime's wrapper, goes inside the refusal.
            return (TBase)Activator.CreateInstance(tp, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions, null, null, null)!;
        }
        catch (Exception e)
        {
            throw new ArgumentException($"Failed to create instance of component {tp.Name}", e);
        }
    }

    private Type? TypeOfEntry(TBase? comp) => _coll.FirstOrDefault(entry => Equals(entry.Value, comp)).Key;

    private TBase Store(Type tp, TBase comp)
    {
        Remove(tp);
        _coll[tp] = comp;
        OnComponentAdded(comp);
        return comp;
    }

    private bool RemoveEntry(Type? tp, TBase? comp)
    {
        if (tp is null || comp is null)
            return false;

        _coll.RemoveStrictly(tp);
        OnComponentRemoved(comp);
        return true;
    }
}
