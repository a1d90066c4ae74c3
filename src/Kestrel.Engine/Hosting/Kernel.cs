using System.Globalization;
using System.Reflection;
using Kestrel.Engine.Content;

namespace Kestrel.Engine;

/// <summary>Starts and ends a run of the engine. A process has one run at a time, and each starts clean.</summary>
public static class Kernel
{
    private static Host? _host;
    private static TypeRegistry? _types;
    private static SynchronizationContext? _outerContext;

    public static bool IsRunning { get; private set; }

    public static Host Host => _host ?? throw NotBooted();

    internal static TypeRegistry Types => _types ?? throw NotBooted();

    /// <summary>Runs a game until it quits, and gives its exit code.</summary>
    public static int Run(Host host, Assembly game)
    {
        Boot(host, game);
        while (!App.IsQuitting)
            FrameLoop.Step();

        Shutdown();
        return App.ExitCode;
    }

    /// <summary>Starts a run on the calling thread, which from then on drives it through <see cref="FrameLoop.Step"/>.</summary>
    /// <param name="game">The assembly whose types, with those of the libraries that it uses, make up the game.</param>
    public static void Boot(Host host, Assembly game)
    {
        Shutdown();
        (_host, _types, IsRunning) = (host, TypeRegistry.Of(game), true);

        // Saves and content must read alike everywhere, whatever the machine's or the player's language.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _outerContext = SynchronizationContext.Current;
        MainThread.Install();

        RunEntries(BootMoment.Reset);
        Project.OpenContent();
        RunEntries(BootMoment.BeforeFirstScene);
        Project.LoadFirstScene();
        RunEntries(BootMoment.AfterFirstScene);
    }

    /// <summary>Tells the game that it is quitting, if nothing has yet, and then tears everything down.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        App.BeginQuitting();
        World.DestroyEverything();
        Background.Finish();
        Preferences.Save();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        IsRunning = false;
    }

    private static void RunEntries(BootMoment moment)
    {
        foreach (var entry in Types.EntriesAt(moment))
            Guarded.Raise(entry);
    }

    private static InvalidOperationException NotBooted() => new("The engine has not been booted.");
}
