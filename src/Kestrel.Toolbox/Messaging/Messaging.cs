/*
 * Gathers the receivers for a call and then runs a functor on them. Calls on a scene object
 * collect into a temporary list and go through `Deliver`, which checks each receiver just before
 * calling it. Global broadcasts are handed to `GlobalMessagePool`, which has its own loop and
 * handles exceptions there. Overloads without an argument, or with two, are reduced to the
 * one-argument form by passing the functor itself along as data.
 */
using Kestrel.Collections;

namespace Kestrel.Utils;

/// <summary>
/// Calls a functor on every receiver of an interface: on a scene object, above it, below it, anywhere, or registered globally.
/// Disabled components are passed over unless asked for.
/// </summary>
public static partial class Messaging
{
    /// <summary>
    /// The functor becomes the argument and `Call` invokes it. It must be checked here, since the
    /// overload below tests only its own functor, which is `Call`.
    /// </summary>
    public static void Execute<T>(this SceneObject go, Action<T> functor, bool includeDisabledComponents = false) where T : class =>
        Execute<T, Action<T>>(go, Checked(functor), Call, includeDisabledComponents);

    public static void Execute<T, TArg>(this SceneObject go, TArg arg, Action<T, TArg> functor, bool includeDisabledComponents = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(functor);
        using var receivers = TempCollection.GetList<T>();
        // Collecting ends before the first call, so a functor may add or remove components without
        // disturbing the loop.
        Deliver(go.Collect(receivers), arg, functor, includeDisabledComponents);
    }

    /// <summary>
    /// The functor and both arguments travel in one tuple, which lets the lambda be static and
    /// capture nothing.
    /// </summary>
    public static void Execute<T, TArg1, TArg2>(
        this SceneObject go, TArg1 arg1, TArg2 arg2, Action<T, TArg1, TArg2> functor, bool includeDisabledComponents = false)
        where T : class =>
        Execute<T, (Action<T, TArg1, TArg2> Functor, TArg1 First, TArg2 Second)>(
            go,
            (Checked(functor), arg1, arg2),
            static (receiver, call) => call.Functor(receiver, call.First, call.Second),
            includeDisabledComponents);

    public static void ExecuteUpwards<T>(this SceneObject go, Action<T> functor, bool includeDisabledComponents = false)
        where T : class =>
        ExecuteUpwards<T, Action<T>>(go, Checked(functor), Call, includeDisabledComponents);

    public static void ExecuteUpwards<T, TArg>(
        this SceneObject go, TArg arg, Action<T, TArg> functor, bool includeDisabledComponents = false) where T : class
    {
        // Goes from the object itself up to the root, collecting at each level only when it gets
        // there. `Parent` is read after that level's calls, so a functor that changes the parent
        // changes the rest of the path.
        for (var level = go.Transform; level is not null; level = level.Parent)
            Execute(level.SceneObject, arg, functor, includeDisabledComponents);
    }

    public static void Broadcast<T>(
        this SceneObject go, Action<T> functor, bool includeInactiveObjects = false, bool includeDisabledComponents = false)
        where T : class =>
        Broadcast<T, Action<T>>(go, Checked(functor), Call, includeInactiveObjects, includeDisabledComponents);

    public static void Broadcast<T, TArg>(
        this SceneObject go, TArg arg, Action<T, TArg> functor, bool includeInactiveObjects = false, bool includeDisabledComponents = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(functor);
        using var receivers = TempCollection.GetList<T>();
        // Covers `go` itself as well as what is below it. If `go` is inactive and inactive objects
        // aren't included, nobody is called.
        Deliver(CollectBelow(go, receivers, includeInactiveObjects), arg, functor, includeDisabledComponents);
    }

    /// <summary>Calls the global receivers. One that throws is logged, and the others are still called.</summary>
    public static void Broadcast<T>(Action<T> functor) where T : class => GlobalMessagePool<T>.Execute(functor);

    /// <inheritdoc cref="Broadcast{T}(Action{T})"/>
    public static void Broadcast<T, TArg>(TArg arg, Action<T, TArg> functor) where T : class => GlobalMessagePool<T>.Execute(arg, functor);

    public static void FindAndBroadcast<T>(Action<T> functor, bool includeDisabledComponents = false) where T : class =>
        FindAndBroadcast<T, Action<T>>(Checked(functor), Call, includeDisabledComponents);

    /// <summary>Calls the receivers in the loaded scenes and then the global ones, each once.</summary>
    public static void FindAndBroadcast<T, TArg>(TArg arg, Action<T, TArg> functor, bool includeDisabledComponents = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(functor);
        // `Union` drops a receiver that is both in a scene and registered, and keeps the scene
        // ones first. The filter for disabled components applies to the registered ones here too.
        // An exception from a receiver ends the run, unlike in a global `Broadcast`.
        Deliver([.. World.FindAll<T>().Union(GlobalMessagePool<T>.CopyReceivers())], arg, functor, includeDisabledComponents);
    }

    public static void RegisterGlobal<T>(T listener) where T : class => GlobalMessagePool<T>.Add(listener);

    public static void UnregisterGlobal<T>(T listener) where T : class => GlobalMessagePool<T>.Remove(listener);

    /// <summary>Lets a functor without an argument travel as the argument of one that takes it.</summary>
    internal static void Call<T>(T receiver, Action<T> functor) => functor(receiver);

    /// <summary>
    /// Returns what it checks, so that forwarding methods can test for null inside a single
    /// expression.
    /// </summary>
    internal static TFunctor Checked<TFunctor>(TFunctor functor) where TFunctor : Delegate =>
        functor ?? throw new ArgumentNullException(nameof(functor));

    /// <summary>
    /// A receiver that isn't a `Behaviour` can't be disabled and counts as valid. A `Behaviour`
    /// must be enabled itself and also sit on an object that is active along with its parents.
    /// </summary>
    private static bool IsValid(object receiver) =>
        receiver is not Behaviour behaviour || (behaviour.Enabled && behaviour.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Tests `go` before searching. If the search is skipped, the list comes back just as it was
    /// passed in.
    /// </summary>
    private static List<T> CollectBelow<T>(SceneObject go, List<T> receivers, bool includeInactiveObjects) where T : class =>
        includeInactiveObjects || go.ActiveInHierarchy ? go.CollectInChildren(receivers, includeInactiveObjects) : receivers;

    private static void Deliver<T, TArg>(List<T> receivers, TArg arg, Action<T, TArg> functor, bool includeDisabledComponents)
        where T : class
    {
        foreach (var receiver in receivers)
        {
            // Checked right before each call, so a receiver that an earlier one has just disabled
            // is passed over. An exception leaves the loop, and the remaining receivers aren't
            // called.
            if (includeDisabledComponents || IsValid(receiver))
                functor(receiver, arg);
        }
    }
}
