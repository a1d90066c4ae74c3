using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Collections;

/// <summary>A registry of components that an entity has one of, which leads from any part of an entity to that one.</summary>
public class UniqueToEntityMultitonPool<T>(IEqualityComparer<T>? comparer) : MultitonPool<T>(comparer) where T : class
{
    public UniqueToEntityMultitonPool() : this(null)
    {
    }

    public T? GetFromSource(object? obj) => obj is T direct ? IfRegistered(direct) : FindInEntity<T>(obj);

    /// <summary>A <typeparamref name="TSub"/> is given back whether it is registered or not.</summary>
    public TSub? GetFromSource<TSub>(object? obj) where TSub : class, T => obj as TSub ?? FindInEntity<TSub>(obj);

    public bool GetFromSource(object? obj, [NotNullWhen(true)] out T? comp) => (comp = GetFromSource(obj)) is not null;

    public bool GetFromSource<TSub>(object? obj, [NotNullWhen(true)] out TSub? comp) where TSub : class, T =>
        (comp = GetFromSource<TSub>(obj)) is not null;

    public bool IsSource(object? obj) => GetFromSource(obj) is not null;

    public bool IsSource<TSub>(object? obj) where TSub : class, T => GetFromSource<TSub>(obj) is not null;

    private TSub? FindInEntity<TSub>(object? obj) where TSub : class, T =>
        BriskEntity.Pool.GetFromSource(obj, out var entity) ? entity as TSub ?? IfRegistered(entity.GetComponentInChildren<TSub>()) : null;

    private TSub? IfRegistered<TSub>(TSub? candidate) where TSub : class, T => candidate is not null && Contains(candidate) ? candidate : null;
}
