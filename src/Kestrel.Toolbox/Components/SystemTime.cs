namespace Kestrel;

/// <summary>The local wall clock in seconds.</summary>
public static class SystemTime
{
    private static double? _timeAtLaunch;

    public static double Time
    {
        get
        {
            var now = Clock.Now.Ticks * 1e-07;
            _timeAtLaunch ??= now;
            return now;
        }
    }

    /// <summary>Counted from the first time that this clock was read.</summary>
    public static double TimeSinceLaunch => Time - _timeAtLaunch.GetValueOrDefault();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _timeAtLaunch = null;
}
