namespace Kestrel.Timers;

/// <summary>
/// Drives timers from a worker thread, on which their handlers run too. Each tick counts as a hundredth of a second, however long it
/// really took. The ticks stop when the last timer is stopped, not when it finishes by itself. Safe from any thread.
/// </summary>
public static class SystemTimers
{
    private const int PeriodInMilliseconds = 10;

    private static readonly Lock Gate = new();
    private static TimerCollection _activeTimers = new();
    private static System.Threading.Timer? _hookTimer;
    private static bool _isClosed;

    public static void Start(ITimer t)
    {
        lock (Gate)
        {
            RequireLoop();
            _activeTimers.Start(t);
            if (!_isClosed)
                _hookTimer ??= new System.Threading.Timer(Tick, null, PeriodInMilliseconds, PeriodInMilliseconds);
        }
    }

    public static void Stop(ITimer t)
    {
        lock (Gate)
        {
            RequireLoop();
            _activeTimers.Stop(t);
            if (_activeTimers.Count == 0)
                StopTicking();
        }
    }

    public static bool IsActive(ITimer t)
    {
        lock (Gate)
        {
            RequireLoop();
            return _activeTimers.IsActive(t);
        }
    }

    /// <summary>Starts a timer that nobody has to keep.</summary>
    public static void CreateUnownedTimer(float delay, Action<Timer> complete) => CreateUnownedTimer(delay, 0, complete);

    /// <inheritdoc cref="CreateUnownedTimer(float, Action{Timer})"/>
    public static void CreateUnownedTimer(float delay, int repeatCount, Action<Timer> complete, Action<Timer>? count = null) =>
        Start(Timer.WithHandlers(delay, repeatCount, complete, count));

    private static void RequireLoop()
    {
        if (!GameLoop.Initialized)
            throw new InvalidOperationException("Make sure to initialize the GameLoop on the main thread before accessing SystemTimers.");
    }

    private static void Tick(object? state)
    {
        // Behind a slow handler, ticks that waited their turn would pile up.
        if (!Gate.TryEnter())
            return;

        try
        {
            if (!_isClosed)
                Guarded.Run(_activeTimers, static timers => timers.Update(PeriodInMilliseconds / 1000f));
        }
        finally
        {
            Gate.Exit();
        }
    }

    private static void StopTicking() => Interlocked.Exchange(ref _hookTimer, null)?.Dispose();

    // This takes no lock: a handler that holds it may be waiting for the main thread.
    private static void Close()
    {
        Volatile.Write(ref _isClosed, true);
        StopTicking();
    }

    [RunAt(BootMoment.BeforeFirstScene)]
    private static void CloseOnQuit() => GameLoop.ApplicationQuit += Close;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        StopTicking();
        (_activeTimers, _isClosed) = (new TimerCollection(), false);
    }
}
