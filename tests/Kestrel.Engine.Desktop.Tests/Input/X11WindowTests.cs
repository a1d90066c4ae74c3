using System.Diagnostics;
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop.Tests.Input;

/// <summary>
/// The real window, on an X display of its own so that nobody's desktop is disturbed, sent keys and clicks by xdotool as a
/// player's devices would send them. Without Xvfb or xdotool it is skipped, except in CI.
/// </summary>
public sealed unsafe class X11WindowTests : IDisposable
{
    private static readonly string[] Variables = ["DISPLAY", "SDL_VIDEO_DRIVER"];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kestrel-x11-");
    private readonly Dictionary<string, string?> _outside =
        Variables.ToDictionary(name => name, Environment.GetEnvironmentVariable);
    private readonly Process? _display;
    private readonly DesktopHost? _host;
    private Process? _windowManager;

    public X11WindowTests()
    {
        try
        {
            if (!IsOnPath("Xvfb") || !IsOnPath("xdotool"))
                SkipUnlessInCi("Test needs Xvfb and xdotool.");

            string[] arguments = ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "800x600x24"];
            _display = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var number = _display.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");

            // X11 reads the process's own environment, and SDL its copy of it.
            SetVariable("DISPLAY", $":{number}");
            SetVariable("SDL_VIDEO_DRIVER", "x11");
            File.WriteAllText(Path.Combine(_folder.FullName, "project.yaml"), "locales: [en]");
            _host = DrawingTest.OpenOrSkip(() => new DesktopHost("Kestrel input test", _folder.FullName, _folder.FullName));
        }
        catch
        {
            // A skipped test is never disposed.
            Dispose();
            throw;
        }

        Kernel.Boot(_host, GetType().Assembly);
        Screen.VerticalSync = false;
        Step(10);
    }

    public void Dispose()
    {
        Kernel.Shutdown();
        _host?.Dispose();
        foreach (var (name, value) in _outside)
            SetVariable(name, value);

        foreach (var server in (Process?[])[_windowManager, _display])
        {
            if (server is { HasExited: false })
                server.Kill();

            server?.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // one that gives the focus to the window clicked, as desktops do
    public void Twenty_instant_key_presses_and_clicks_sent_to_the_window_all_arrive_once(bool hasWindowManager)
    {
        var window = SDL_GetNumberProperty(
            SDL_GetWindowProperties(((SdlWindow)_host!.Window).Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        string[] focus = ["mousemove", "--window", $"{window}", "20", "20"];

        // X11 takes a release and a press of one key in the same millisecond for the key repeating, so the presses are 2 ms
        // apart, and they reach the window within a frame. Clicks 2 ms apart do not all get past a window manager, so there
        // they are 20 ms apart. Both are far quicker than any player.
        var gap = "0.002";
        if (hasWindowManager)
        {
            StartWindowManager();
            focus = ["windowactivate", "--sync", $"{window}", .. focus, "click", "1"];
            gap = "0.02";
        }

        Send(focus);
        Step(10);
        var pressed = new List<string>();
        Devices.AnyButtonPressed += control => pressed.Add(control.Name);

        // Each is let go the moment it is pressed.
        string[] press = ["keydown", "--delay", "0", "e", "keyup", "--delay", "0", "e", "click", "--delay", "0", "1"];
        Send([.. Enumerable.Repeat<string[]>([.. press, "sleep", gap], 20).SelectMany(words => words)]);

        // A button flips once a frame and whatever comes after it waits its turn, so forty presses and releases that arrive in
        // one frame take many frames to be seen. This leaves room for them all, and for any that arrive twice.
        Step(300);

        Assert.Equal([new("e", 20), new("leftButton", 20)], pressed.CountBy(name => name));
    }

    private static void Send(string[] commands)
    {
        var xdotool = new ProcessStartInfo("xdotool", commands);
        xdotool.Environment["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY");
        using var sending = Process.Start(xdotool)!;
        sending.WaitForExit();
        Assert.Equal(0, sending.ExitCode);
    }

    private void StartWindowManager()
    {
        if (!IsOnPath("openbox"))
            SkipUnlessInCi("Test needs openbox.");

        var ready = Path.Combine(_folder.FullName, "ready");
        var openbox = new ProcessStartInfo("openbox", ["--startup", $"touch {ready}"]) { RedirectStandardOutput = true };
        openbox.Environment["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY");
        _windowManager = Process.Start(openbox);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(ready), TimeSpan.FromSeconds(20)), "openbox did not start.");
    }

    private static void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            FrameLoop.Step();
    }

    private static void SetVariable(string name, string? value)
    {
        if (value is null)
        {
            SDL_unsetenv_unsafe(name);
            SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), name);
        }
        else
        {
            SDL_setenv_unsafe(name, value, 1);
            SDL_SetEnvironmentVariable(SDL_GetEnvironment(), name, value, true);
        }

        Environment.SetEnvironmentVariable(name, value);
    }

    private static void SkipUnlessInCi(string reason)
    {
        if (Environment.GetEnvironmentVariable("CI") != "true")
            Assert.Skip(reason);

        Assert.Fail(reason);
    }

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
