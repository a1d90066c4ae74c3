/*
 * Narrows the callbacks to one delegate type, while the base class keeps the entries, their order
 * and the combined delegate. The constructor checks T at run time, since the constraint only asks
 * for a class. Operators with the OrderedDelegate on the left change that instance and return it;
 * those with a plain T on the left only read the entries and return a T.
 */
using Kestrel.Utils;

namespace Kestrel.Collections;

/// <summary>An <see cref="OrderedDelegate"/> whose callbacks are all of the delegate type <typeparamref name="T"/>.</summary>
public class OrderedDelegate<T> : OrderedDelegate where T : class
{
    public OrderedDelegate()
    {
        if (!TypeUtil.IsType(typeof(T), typeof(Delegate)))
        {
            throw new InvalidOperationException(
                "Cannot create an OrderedDelegate<T> where T does not inherit from System.Delegate.");
        }
    }

    public OrderedDelegate(T del) : this() => Add(del);

    public OrderedDelegate(T del, int precedence) : this() => Add(del, precedence);

    /// <summary>All the callbacks as one, or null while there are none.</summary>
    public T? Invoke => GetDelegate() as T;

    public static implicit operator OrderedDelegate<T>(T del) => new(del);

    /// <summary>
    /// The base operator returns its left operand, so the cast back to OrderedDelegate&lt;T&gt;
    /// succeeds.
    /// </summary>
    public static OrderedDelegate<T> operator +(OrderedDelegate<T> a, T b) => (OrderedDelegate<T>)((OrderedDelegate)a + Untyped(b));

    public static OrderedDelegate<T> operator -(OrderedDelegate<T> a, T b) => (OrderedDelegate<T>)((OrderedDelegate)a - Untyped(b));

    public static T operator +(T a, OrderedDelegate<T> b) => Fold(a, b, Delegate.Combine)!;

    public static T? operator -(T a, OrderedDelegate<T> b) => Fold(a, b, Delegate.Remove);

    public void Add(T del) => Add(Untyped(del));

    public void Add(T del, float precedence, object? tag = null) => Add(Untyped(del), precedence, tag);

    public bool Remove(T del) => Remove(Untyped(del));

    /// <summary>
    /// The step through object is needed because C# has no direct cast from such a type parameter
    /// to Delegate.
    /// </summary>
    private static Delegate Untyped(T del) => (Delegate)(object)del;

    /// <summary>
    /// Starts from a and applies the step to one entry after another, in precedence order. With no
    /// entries a comes back unchanged; Delegate.Remove yields null once nothing is left.
    /// </summary>
    private static T? Fold(T a, OrderedDelegate<T> b, Func<Delegate?, Delegate?, Delegate?> step)
    {
        CheckOperands(a, b);
        return b.Select(entry => entry.Delegate).Aggregate(a as Delegate, step) as T;
    }
}
