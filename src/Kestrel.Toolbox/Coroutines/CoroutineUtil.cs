/*
 * Turns an iterator, a sequence, a factory or an arbitrary delegate into one IEnumerator and runs
 * it on a behaviour. StartEngineCoroutine hands it to the engine, while the StartBriskCoroutine
 * and StartBriskCoroutineAsync overloads each converge on the one that takes an IEnumerator, which
 * builds a BriskCoroutine and starts it. The behaviour is checked before the routine is obtained,
 * so a refused behaviour leaves the factory or delegate uncalled. The Checked helpers serve the
 * delayed calls too.
 */
using System.Collections;
using Mode = Kestrel.BriskCoroutineDisableMode;

namespace Kestrel.Utils;

/// <summary>Starts coroutines and delayed calls on any component.</summary>
public static partial class CoroutineUtil
{
    public static Coroutine StartEngineCoroutine(this Behaviour behaviour, IEnumerable enumerable) =>
        Checked(behaviour).StartCoroutine(enumerable.GetEnumerator());

    public static Coroutine StartEngineCoroutine(this Behaviour behaviour, Func<IEnumerator> method) =>
        Checked(behaviour).StartCoroutine(Checked(method)());

    public static Coroutine StartEngineCoroutine(this Behaviour behaviour, Delegate method, params object?[]? args) =>
        Checked(behaviour).StartCoroutine(IteratorOf(method, args));

    public static BriskCoroutine StartBriskCoroutine(this Behaviour behaviour, IEnumerator routine, Mode disableMode = Mode.Default)
    {
        BriskCoroutine.RequireAlive(behaviour);
        var coroutine = new BriskCoroutine(routine);
        coroutine.Start(behaviour, disableMode);
        return coroutine;
    }

    /// <summary>
    /// A null routine is not caught here: it goes on as a null iterator to the BriskCoroutine
    /// constructor.
    /// </summary>
    public static BriskCoroutine StartBriskCoroutine(this Behaviour behaviour, IEnumerable routine, Mode disableMode = Mode.Default) =>
        Checked(behaviour).StartBriskCoroutine(routine?.GetEnumerator()!, disableMode);

    public static BriskCoroutine StartBriskCoroutine(
        this Behaviour behaviour, Func<IEnumerator> routine, Mode disableMode = Mode.Default) =>
        Checked(behaviour).StartBriskCoroutine(routine?.Invoke()!, disableMode);

    /// <summary>
    /// The arguments are a plain array, since a params array would have to come last and
    /// disableMode follows; a method that takes one int gets new object?[] { 3 }.
    /// </summary>
    public static BriskCoroutine StartBriskCoroutine(
        this Behaviour behaviour, Delegate method, object?[]? args = null, Mode disableMode = Mode.Default) =>
        Checked(behaviour).StartBriskCoroutine(IteratorOf(method, args), disableMode);

    public static BriskCoroutine StartBriskCoroutineAsync(this Behaviour behaviour, IEnumerator routine, Mode disableMode = Mode.Default)
    {
        BriskCoroutine.RequireAlive(behaviour);
        var coroutine = new BriskCoroutine(routine);
        coroutine.StartAsync(behaviour, disableMode);
        return coroutine;
    }

    public static BriskCoroutine StartBriskCoroutineAsync(
        this Behaviour behaviour, IEnumerable routine, Mode disableMode = Mode.Default) =>
        Checked(behaviour).StartBriskCoroutineAsync(routine?.GetEnumerator()!, disableMode);

    public static BriskCoroutine StartBriskCoroutineAsync(
        this Behaviour behaviour, Func<IEnumerator> routine, Mode disableMode = Mode.Default) =>
        Checked(behaviour).StartBriskCoroutineAsync(routine?.Invoke()!, disableMode);

    public static BriskCoroutine StartBriskCoroutineAsync(
        this Behaviour behaviour, Delegate method, object?[]? args = null, Mode disableMode = Mode.Default) =>
        Checked(behaviour).StartBriskCoroutineAsync(IteratorOf(method, args), disableMode);

    /// <summary>Runs an iterator to its end at once, ignoring what it yields.</summary>
    public static void RunCoroutineToCompletion(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        // Yielded waits are skipped and yielded iterators are not entered. An iterator without
        // end, such as BriskInvokeRedirect with a repeat rate of 0, would keep this from
        // returning.
        while (routine.MoveNext())
        {
        }
    }

    /// <summary>
    /// Returns its argument so that the check fits inside an expression and runs before the
    /// arguments that follow it.
    /// </summary>
    private static Behaviour Checked(Behaviour behaviour)
    {
        BriskCoroutine.RequireAlive(behaviour);
        return behaviour;
    }

    private static TMethod Checked<TMethod>(TMethod method) where TMethod : Delegate =>
        method ?? throw new ArgumentNullException(nameof(method));

    /// <summary>
    /// The declared return type decides, before the delegate is called: one declared to return
    /// object is refused even if it would give an iterator. DynamicInvoke wraps an exception from
    /// the delegate in a TargetInvocationException, but the body of an iterator method runs later
    /// and throws unwrapped.
    /// </summary>
    private static IEnumerator IteratorOf(Delegate method, object?[]? args)
    {
        var returnType = Checked(method).Method.ReturnType;
        if (returnType.IsAssignableTo(typeof(IEnumerable)))
            return ((IEnumerable)method.DynamicInvoke(args)!).GetEnumerator();

        return returnType.IsAssignableTo(typeof(IEnumerator))
            ? (IEnumerator)method.DynamicInvoke(args)!
            : throw new ArgumentException("Delegate must have a return type of IEnumerable or IEnumerator.", nameof(method));
    }
}
