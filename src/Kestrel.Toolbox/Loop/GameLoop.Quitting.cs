namespace Kestrel;

public sealed partial class GameLoop
{
    private static bool _isAskingToQuit;

    /// <summary>Raised by <see cref="QuitApplication"/> before it asks the engine.</summary>
    public static event Action? BeforeApplicationQuit;

    /// <summary>Raised however the application came to quit, before anything is torn down.</summary>
    public static event Action? ApplicationQuit;

    public static QuitState QuitState { get; private set; }

    public static bool ApplicationClosing => QuitState == QuitState.Quit;

    public static void QuitApplication(int exitCode = 0)
    {
        Log.Info($"QuitApplication (Exit Code: {exitCode}) CurrentQuitState: {QuitState}");
        if (QuitState != QuitState.None)
            return;

        QuitState = QuitState.BeforeQuit;
        try
        {
            BeforeApplicationQuit?.Invoke();
            if (QuitState != QuitState.BeforeQuit)
                return;

            _isAskingToQuit = true;
            App.Quit(exitCode);
        }
        finally
        {
            // After a veto or an error, the next request must get its turn.
            _isAskingToQuit = false;
            if (QuitState == QuitState.BeforeQuit)
                QuitState = QuitState.None;
        }
    }

    /// <summary>Answers the engine's question whether the application may quit.</summary>
    public static bool WantsToQuit()
    {
        if (QuitState != QuitState.BeforeQuit || _isAskingToQuit)
            return true;

        Log.Warning($"Prevented quit, state: {QuitState}");
        QuitState = QuitState.None;
        return false;
    }

    /// <summary>Hears from the engine that the application is quitting.</summary>
    public static void Quit()
    {
        QuitState = QuitState.Quit;
        Log.Info("Quitting...");
        ApplicationQuit?.Invoke();
    }

    private static void ResetQuitting() => (BeforeApplicationQuit, ApplicationQuit, QuitState) = (null, null, QuitState.None);
}
