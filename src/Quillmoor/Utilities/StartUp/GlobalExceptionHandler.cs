/*
 * Keeps one static handler on the app domain's unhandled-exception event from before the first
 * scene until the reset moment, and logs what it receives.
 */
namespace Quillmoor.Utilities;

/// <summary>Passes exceptions that nothing caught to the game's debug log.</summary>
public static class GlobalExceptionHandler
{
    [RunAt(BootMoment.BeforeFirstScene)]
    public static void OnInit()
    {
        QuillmoorDebugLog.DebugLog("GlobalExceptionHandler.OnInit");
        AppDomain.CurrentDomain.UnhandledException += CurrentDomain_UnhandledException;
    }

    public static void CurrentDomain_UnhandledException(object sender, UnhandledExceptionEventArgs e) =>
        QuillmoorDebugLog.DebugLog("GEH: CurrentDomain_UnhandledException: \n" + e.ExceptionObject);

    /// <summary>
    /// Without this, a further run in the same process would add the handler again and log each
    /// exception twice.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => AppDomain.CurrentDomain.UnhandledException -= CurrentDomain_UnhandledException;
}
