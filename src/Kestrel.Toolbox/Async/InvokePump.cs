namespace Kestrel;

/// <summary>A queue of calls that any thread may add to and that one thread, its owner, runs.</summary>
public sealed class InvokePump(Thread? ownerThread = null) : WaitHandle
{
    private const int Closed = 0;

    private readonly Queue<(Action Action, Ticket? Ticket)> _invoking = [];
    private readonly object _invokeLock = new();
    private volatile int _threadId = ownerThread?.ManagedThreadId ?? Environment.CurrentManagedThreadId;
    private long _finishedPumps;

    public bool InvokeRequired => _threadId != Closed && !IsOwner;

    private bool IsOwner => _threadId == Environment.CurrentManagedThreadId;

    /// <summary>Queues the call and returns at once.</summary>
    public void BeginInvoke(Action action) => Enqueue(action, null);

    /// <summary>Queues the call and blocks until the owner has run it.</summary>
    public void Invoke(Action action)
    {
        RequireOtherThread();
        var ticket = new Ticket();
        lock (_invokeLock)
        {
            Enqueue(action, ticket);
            while (!ticket.IsDone)
            {
                RequireOpen();
                Monitor.Wait(_invokeLock);
            }
        }
    }

    /// <summary>Runs what is queued. What is queued meanwhile, or lies behind a call that throws, waits for the next pump.</summary>
    public void Update()
    {
        if (_threadId == Closed)
            return;

        if (!IsOwner)
            throw new InvalidOperationException("InvokePump.Update can only be updated on the thread that was designated its owner.");

        for (var due = _invoking.Count; due > 0; due--)
            RunNext();

        lock (_invokeLock)
        {
            _finishedPumps++;
            Monitor.PulseAll(_invokeLock);
        }
    }

    public override bool WaitOne() => WaitOne(Timeout.Infinite);

    /// <summary>Blocks until the owner has finished its next pump. False when the time ran out first.</summary>
    public override bool WaitOne(int millisecondsTimeout)
    {
        RequireOtherThread();
        ArgumentOutOfRangeException.ThrowIfLessThan(millisecondsTimeout, Timeout.Infinite);
        var deadline = Environment.TickCount64 + millisecondsTimeout;
        lock (_invokeLock)
        {
            var seen = _finishedPumps;
            while (_finishedPumps == seen)
            {
                RequireOpen();
                var left = millisecondsTimeout < 0 ? millisecondsTimeout : (int)Math.Max(deadline - Environment.TickCount64, 0);
                if (!Monitor.Wait(_invokeLock, left))
                    return _finishedPumps != seen;
            }

            return true;
        }
    }

    public override bool WaitOne(int millisecondsTimeout, bool exitContext) => WaitOne(millisecondsTimeout);

    public override bool WaitOne(TimeSpan timeout)
    {
        RequireOtherThread();
        var milliseconds = (long)timeout.TotalMilliseconds;
        ArgumentOutOfRangeException.ThrowIfLessThan(milliseconds, Timeout.Infinite, nameof(timeout));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(milliseconds, int.MaxValue, nameof(timeout));
        return WaitOne((int)milliseconds);
    }

    public override bool WaitOne(TimeSpan timeout, bool exitContext) => WaitOne(timeout);

    /// <summary>Drops what is queued. Whoever is blocked on the pump gets the error that it has been closed.</summary>
    protected override void Dispose(bool explicitDisposing)
    {
        base.Dispose(explicitDisposing);
        lock (_invokeLock)
        {
            _threadId = Closed;
            _invoking.Clear();
            Monitor.PulseAll(_invokeLock);
        }
    }

    private void Enqueue(Action action, Ticket? ticket)
    {
        lock (_invokeLock)
        {
            RequireOpen();
            ArgumentNullException.ThrowIfNull(action);
            _invoking.Enqueue((action, ticket));
        }
    }

    private void RunNext()
    {
        (Action Action, Ticket? Ticket) call;
        lock (_invokeLock)
        {
            if (!_invoking.TryDequeue(out call))
                return;
        }

        try
        {
            call.Action();
        }
        finally
        {
            lock (_invokeLock)
            {
                call.Ticket?.IsDone = true;
                Monitor.PulseAll(_invokeLock);
            }
        }
    }

    private void RequireOpen()
    {
        if (_threadId == Closed)
            throw new InvalidOperationException("InvokePump has been closed.");
    }

    private void RequireOtherThread()
    {
        RequireOpen();
        if (IsOwner)
        {
            throw new InvalidOperationException(
                "Never call WaitOne on an InvokePump from the thread that owns it, this will freeze that thread indefinitely.");
        }
    }

    private sealed class Ticket
    {
        public bool IsDone;
    }
}
