/*
 * Lets outside code end a wait that a coroutine ticks or a callback listens for. Both signals pass
 * through one method, which settles the state once and then calls the listeners. An instance from
 * Create returns to the pool on Dispose, after Reset has dropped its listeners and outcome.
 */
using Kestrel.Collections;

namespace Kestrel;

/// <summary>A wait that whoever holds it ends. The first signal decides the outcome.</summary>
public class BriskWaitHandle : IBriskWaitHandle, IPooledYieldInstruction
{
    private static readonly ObjectCachePool<BriskWaitHandle> Pool = new(-1, static () => new BriskWaitHandle());

    private Action<IBriskWaitHandle>? _callback;

    public static IBriskWaitHandle Null => NullYieldInstruction.Null;

    public bool IsComplete { get; private set; }

    public bool Cancelled { get; private set; }

    public static BriskWaitHandle Create() => Pool.GetInstance();

    public void SignalComplete() => Signal(cancelled: false);

    public void SignalCancelled() => Signal(cancelled: true);

    public void Reset() => (_callback, IsComplete, Cancelled) = (null, false, false);

    public void OnComplete(Action<IBriskWaitHandle> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsComplete)
            throw new InvalidOperationException("Can not wait for complete on an already completed IBriskWaitHandle.");

        _callback += callback;
    }

    public void Dispose()
    {
        Reset();
        // The pool holds plain handles, so an instance of a derived class is reset but not pooled.
        if (GetType() == typeof(BriskWaitHandle))
            Pool.Release(this);
    }

    bool IBriskYieldInstruction.Tick(out object? yieldObject)
    {
        yieldObject = null;
        // A derived Tick is not called once the handle is complete.
        return !IsComplete && Tick(out yieldObject);
    }

    protected virtual bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        return !IsComplete;
    }

    private void Signal(bool cancelled)
    {
        if (IsComplete)
            return;

        (IsComplete, Cancelled) = (true, cancelled);
        // The state is set before this, so a listener can read the outcome, and a second signal
        // from inside it returns at once.
        _callback?.Invoke(this);
    }
}
