/*
 * The constructors settle one handler and one event, found by name or given as EventInfo, and
 * refuse a mismatch at once. From then on, joining the collection calls the event's add accessor
 * on the item and leaving it calls the remove accessor, both by reflection. The list records who
 * is attached, so it decides whether an accessor is called.
 */
using System.Collections;
using System.Reflection;

namespace Kestrel.Collections;

/// <summary>A collection whose members all have one handler attached to one of their events for as long as they are in it.</summary>
public class EventForwardingPool<T, TEvent> : ICollection<T> where T : class where TEvent : class
{
    private readonly Delegate _handler;
    private readonly EventInfo _event;
    private readonly List<T> _lst = [];

    public EventForwardingPool(TEvent handler, string eventName)
        : this(handler, eventName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
    {
    }

    public EventForwardingPool(TEvent handler, string eventName, BindingFlags binding)
    {
        _handler = AsDelegate(handler);
        _event = FindEvent(eventName, binding)
            ?? throw new ArgumentException($"No event of name '{eventName}' was found on type '{typeof(T).Name}'.");
    }

    public EventForwardingPool(TEvent handler, EventInfo info)
    {
        _handler = AsDelegate(handler);
        ArgumentNullException.ThrowIfNull(info);
        // The event may be declared by T itself or by a base type or interface of T; otherwise its
        // accessors could not be invoked on the members.
        _event = typeof(T).IsAssignableTo(info.DeclaringType)
            ? info
            : throw new ArgumentException("EventInfo must be from a type that T can be assigned to.");
    }

    public int Count => _lst.Count;

    public bool IsReadOnly => false;

    public void Add(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // A second Add is ignored, since attaching twice would need two detachments and Remove
        // makes only one.
        if (Contains(item))
            return;

        // Attaching comes first, so an item whose accessor throws is not listed as a member.
        Call(_event.AddMethod, item);
        _lst.Add(item);
    }

    public bool Remove(T item)
    {
        // The handler is detached only from a member, so a handler attached elsewhere to an
        // outsider is left alone.
        if (!_lst.Remove(item))
            return false;

        Call(_event.RemoveMethod, item);
        return true;
    }

    public void Clear()
    {
        // The copy keeps the members to detach after the list is emptied, and code run by an
        // accessor already sees an empty collection.
        var formerMembers = _lst.ToArray();
        _lst.Clear();
        foreach (var item in formerMembers)
            Call(_event.RemoveMethod, item);
    }

    public bool Contains(T item) => _lst.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _lst.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _lst.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static EventInfo? FindEvent(string eventName, BindingFlags binding)
    {
        try
        {
            return typeof(T).GetEvent(eventName, binding);
        }
        catch (Exception)
        {
            // However the lookup fails, the caller hears only that there is no such event.
            return null;
        }
    }

    private static Delegate AsDelegate(TEvent handler) => typeof(TEvent).IsAssignableTo(typeof(Delegate))
        ? handler as Delegate ?? throw new ArgumentNullException(nameof(handler))
        : throw new InvalidOperationException("TEvent must be a Delegate of some type.");

    /// <summary>
    /// DoNotWrapExceptions lets an accessor's own exception reach the caller instead of a
    /// TargetInvocationException.
    /// </summary>
    private void Call(MethodInfo? accessor, T item) => accessor!.Invoke(item, BindingFlags.DoNotWrapExceptions, null, [_handler], null);
}
