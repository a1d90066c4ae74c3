/*
 * Keeps one set of registered receivers for each interface and calls them on request. A broadcast
 * copies the set into a temporary list, marks the pool as busy and runs the functor on each entry
 * through `Guarded.Run`. Each closed generic type has its own set and busy flag, so broadcasts of
 * different interfaces may nest but those of the same one may not. Pools subscribe to
 * `GlobalMessagePools.Resetting`, which clears them at boot.
 */
using Kestrel.Collections;

namespace Kestrel.Utils;

/// <summary>The global receivers of one interface. A broadcast reaches those that were registered when it began.</summary>
public static class GlobalMessagePool<T> where T : class
{
    /// <summary>
    /// As a set it ignores a second registration, so one `Remove` is enough to undo several calls
    /// of `Add`.
    /// </summary>
    private static readonly HashSet<T> Receivers = [];
    private static bool _isExecuting;

    /// <summary>
    /// Runs once for each interface, when its pool is first used, so only pools that have been
    /// touched are subscribed.
    /// </summary>
    static GlobalMessagePool() => GlobalMessagePools.Resetting += Receivers.Clear;

    public static int Count => Receivers.Count;

    public static void Add(T listener) => Receivers.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public static void Remove(T listener) => Receivers.Remove(listener ?? throw new ArgumentNullException(nameof(listener)));

    public static T[] CopyReceivers() => [.. Receivers];

    /// <returns>How much the collection grew.</returns>
    public static int CopyReceivers(ICollection<T> coll)
    {
        // Growth is measured because `coll` may refuse duplicates: a set that already holds one of
        // three receivers grows by 2.
        var before = coll.Count;
        foreach (var receiver in Receivers)
            coll.Add(receiver);

        return coll.Count - before;
    }

    public static void Execute(Action<T> functor) => Execute(Messaging.Checked(functor), Messaging.Call);

    public static void Execute<TArg>(TArg arg, Action<T, TArg> functor)
    {
        ArgumentNullException.ThrowIfNull(functor);
        if (_isExecuting)
            throw new InvalidOperationException("Can not globally broadcast a message currently executing.");

        // The loop walks this copy, so a functor may register or remove receivers without breaking
        // the enumeration.
        using var reached = TempCollection.GetList<T>();
        CopyReceivers(reached);
        _isExecuting = true;
        foreach (var receiver in reached)
        {
            // Destroyed objects that never unregistered are dropped here instead of being called.
            if (receiver is EngineObject { IsDestroyed: true })
                Remove(receiver);
            else
                Guarded.Run((functor, receiver, arg), static call => call.functor(call.receiver, call.arg));
        }

        _isExecuting = false;
    }
}

/// <summary>Empties the pools at boot, which a generic type cannot ask for itself.</summary>
internal static class GlobalMessagePools
{
    public static event Action? Resetting;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Resetting?.Invoke();
}
