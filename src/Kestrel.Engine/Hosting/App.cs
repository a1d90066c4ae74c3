namespace Kestrel.Engine;

public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
}

/// <summary>The running application: what it is, whether it has the focus, and how it ends.</summary>
public static class App
{
    public static event Action<bool>? FocusChanged;

    /// <summary>Asked before a quit. Any handler that answers false calls it off.</summary>
    public static event Func<bool>? WantsToQuit;

    /// <summary>Raised once, before anything is torn down.</summary>
    public static event Action? Quitting;

    public static string Version { get; internal set; } = "";

    public static RuntimePlatform Platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    /// <summary>Whether debugging aids show. By default they do in a Debug build.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>On while levels are baked or edited; never in the game.</summary>
    public static bool IsEditMode { get; set; }

    public static string DataFolder => Kernel.Host.DataFolder;

    public static bool HasFocus { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static int ExitCode { get; private set; }

    /// <summary>Ends the run once this frame is over, unless <see cref="WantsToQuit"/> objects. Closing the window comes here too.</summary>
    public static void Quit(int exitCode = 0)
    {
        if (IsQuitting)
            return;

        var isAllowed = true;
        foreach (var handler in Delegate.EnumerateInvocationList(WantsToQuit))
            Guarded.Run(handler, ask => isAllowed &= ask());

        if (!isAllowed)
            return;

        ExitCode = exitCode;
        BeginQuitting();
    }

    /// <summary>Opens a web page in the player's browser. Anything but an absolute http or https address is refused.</summary>
    public static bool OpenWebAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address, so it was not opened.");
            return false;
        }

        Kernel.Host.OpenInBrowser(uri);
        return true;
    }

    /// <summary>For hosts and playthroughs: the window has gained or lost the focus.</summary>
    public static void ReportFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Guarded.Raise(FocusChanged, hasFocus);
    }

    internal static void BeginQuitting()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Guarded.Raise(Quitting);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        (FocusChanged, WantsToQuit, Quitting) = (null, null, null);
        (HasFocus, IsQuitting, IsEditMode, ExitCode) = (true, false, false, 0);
        Version = typeof(App).Assembly.GetName().Version!.ToString(3);
#if DEBUG
        IsDevelopmentBuild = true;
#else
        IsDevelopmentBuild = false;
#endif
    }
}
