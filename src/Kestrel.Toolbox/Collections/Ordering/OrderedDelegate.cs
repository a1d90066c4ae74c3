/*
 * Keeps callbacks in a list sorted by falling precedence and joins them into one multicast
 * delegate on demand. Both Add methods choose a position and pass it to Insert, which does not
 * check that the position keeps the list sorted. _callback caches the joined delegate, so whatever
 * changes _delegates must also set it to null; GetDelegate then rebuilds it on the next call.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Kestrel.Collections;

/// <summary>Callbacks that run from the highest precedence to the lowest, and in the order of adding where it is equal.</summary>
public class OrderedDelegate : IEnumerable<OrderedDelegate.DelegateEntry>
{
    private readonly List<DelegateEntry> _delegates = [];
    private Delegate? _callback;

    public OrderedDelegate()
    {
    }

    public OrderedDelegate(Delegate del) => Add(del);

    public OrderedDelegate(Delegate del, int precedence) => Add(del, precedence, null);

    public bool HasEntries => _delegates.Count > 0;

    /// <summary>
    /// NaN compares false with every number, so a caller should test HasEntries before comparing.
    /// </summary>
    public float HighestPrecedence => HasEntries ? _delegates[0].Precedence : float.NaN;

    public float MinPrecedence => HasEntries ? _delegates[^1].Precedence : float.NaN;

    public static implicit operator OrderedDelegate(Delegate del) => new(del);

    /// <summary>
    /// Changes a itself and returns the same instance, so the addition is visible to all who hold
    /// a.
    /// </summary>
    public static OrderedDelegate operator +(OrderedDelegate a, Delegate b)
    {
        CheckOperands(a, b);
        a.Add(b);
        return a;
    }

    public static OrderedDelegate operator -(OrderedDelegate a, Delegate b)
    {
        CheckOperands(a, b);
        a.Remove(b);
        return a;
    }

    /// <summary>Adds a callback that runs after all the present ones.</summary>
    public void Add(Delegate del) => Insert(_delegates.Count, del, HasEntries ? MinPrecedence : 0, null);

    public void Add(Delegate del, float precedence, object? tag = null) =>
        Insert(FindInsertLocationOfPrecedence(precedence), del, precedence, tag);

    public bool Contains(Delegate del) => FindIndexOf(del) >= 0;

    /// <summary>
    /// Takes out a single entry. If the callback was added more than once, that is the first in the
    /// list and so the one with the highest precedence.
    /// </summary>
    public bool Remove(Delegate del)
    {
        var index = FindIndexOf(del);
        if (index < 0)
            return false;

        _delegates.RemoveAt(index);
        _callback = null;
        return true;
    }

    public void Clear()
    {
        _delegates.Clear();
        _callback = null;
    }

    public void DynamicInvoke(params object?[] args)
    {
        try
        {
            // Without entries nothing is called. As in any multicast delegate, a callback that
            // throws keeps the later ones from running.
            GetDelegate()?.DynamicInvoke(args);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } failure)
        {
            // The caller hears what the callback threw, not the runtime's wrapper around it.
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    public IEnumerator<DelegateEntry> GetEnumerator() => _delegates.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Delegate.Combine throws if the callbacks differ in delegate type, so such a mix shows up
    /// here and not when the callback is added.
    /// </summary>
    protected Delegate? GetDelegate() =>
        HasEntries ? _callback ??= Delegate.Combine([.. _delegates.Select(entry => entry.Delegate)]) : null;

    private protected static void CheckOperands(object a, object b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
    }

    private void Insert(int index, Delegate del, float precedence, object? tag)
    {
        ArgumentNullException.ThrowIfNull(del);
        _delegates.Insert(index, new(del, precedence, tag));
        _callback = null;
    }

    private int FindIndexOf(Delegate del) => _delegates.FindIndex(entry => entry.Delegate.Equals(del));

    /// <summary>
    /// Looks for the first entry with a lower precedence, which places a newcomer behind its
    /// equals. With entries at 10, 5, 5, 1, a new 5 goes to index 3; a new 0 finds no lower entry
    /// and goes to the end, index 4.
    /// </summary>
    private int FindInsertLocationOfPrecedence(float precedence) =>
        _delegates.FindIndex(entry => precedence > entry.Precedence) is >= 0 and var index ? index : _delegates.Count;

    /// <summary>A callback and its place. The tag is the caller's own.</summary>
    public record struct DelegateEntry(Delegate Delegate, float Precedence, object? Tag);
}
