namespace Kestrel.Timers;

/// <summary>Drives timers with scaled time, in the loop's normal update pass.</summary>
public static class GameTimers
{
    private static TimerCollection? _activeTimers;

    private static TimerCollection ActiveTimers => _activeTimers ??= JoinLoop(new TimerCollection());

    public static void Start(ITimer t) => ActiveTimers.Start(t);

    public static void Stop(ITimer t) => ActiveTimers.Stop(t);

    public static bool IsActive(ITimer t) => ActiveTimers.IsActive(t);

    /// <summary>Starts a timer that nobody has to keep.</summary>
    public static void CreateUnownedTimer(float delay, Action<Timer> complete) => CreateUnownedTimer(delay, 0, complete);

    /// <inheritdoc cref="CreateUnownedTimer(float, Action{Timer})"/>
    public static void CreateUnownedTimer(float delay, int repeatCount, Action<Timer> complete, Action<Timer>? count = null) =>
        Start(Timer.WithHandlers(delay, repeatCount, complete, count));

    private static TimerCollection JoinLoop(TimerCollection timers)
    {
        GameLoop.OnUpdate += () => timers.Update(Clock.DeltaTime);
        return timers;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _activeTimers = null;
}
