namespace Quillmoor.Utilities;

/// <summary>The one switch for the engine's log in a shipped game. It is on, since bug reports need it.</summary>
public static class LoggingDisabler
{
    [RunAt(BootMoment.BeforeFirstScene)]
    public static void OnGameLoad() => Log.IsEnabled = true;
}
