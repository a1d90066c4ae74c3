/*
 * Runs a callback once an iterator, such as a timed wait, has ended. Begin fills a pooled instance
 * and adds it to a pump, whose updates step the iterator; when that ends, the handle disposes
 * itself and then calls back. A null _handle marks it complete, whether the wait ran out or was
 * disposed early.
 */
using System.Collections;
using Kestrel.Collections;

namespace Kestrel.Utils;

/// <summary>A delayed call that a pump drives. Disposing cancels it. It is pooled: once it is complete, let go of it.</summary>
public sealed class InvokeHandle : IUpdateable, IBriskWaitHandle, IDisposable
{
    private static readonly ObjectCachePool<InvokeHandle> Pool = new(-1, static () => new InvokeHandle());

    private UpdatePump? _pump;
    private Action? _callback;
    private IEnumerator? _handle;

    private InvokeHandle()
    {
    }

    public bool IsComplete => _handle is null;

    public bool Cancelled => false;

    public static InvokeHandle Begin(UpdatePump pump, Action? callback, float duration, ITimeSupplier? time = null) =>
        Begin(pump, callback, WaitForDuration.Seconds(duration, time));

    public static InvokeHandle Begin(UpdatePump pump, Action? callback, IEnumerator? handle)
    {
        ArgumentNullException.ThrowIfNull(pump);
        var invoke = Pool.GetInstance();
        (invoke._pump, invoke._callback, invoke._handle) = (pump, callback, handle);
        pump.Add(invoke);
        return invoke;
    }

    public void Update()
    {
        if (_handle?.MoveNext() == true)
            return;

        // Disposing clears the callback, so it is copied first. It runs last so that it may begin
        // another call, even on this same pooled instance.
        var callback = _callback;
        Dispose();
        callback?.Invoke();
    }

    public bool Tick(out object? yieldObject)
    {
        // Stepping the iterator is left to Update, so ticking does not shorten the wait.
        yieldObject = null;
        return !IsComplete;
    }

    public void OnComplete(Action<IBriskWaitHandle>? callback)
    {
        // On a complete handle the callback is dropped, not called.
        if (!IsComplete && callback is not null)
            _callback += () => callback(this);
    }

    public void Dispose()
    {
        _pump?.Remove(this);
        (_pump, _callback, _handle) = (null, null, null);
        Pool.Release(this);
    }
}
