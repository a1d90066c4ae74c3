/*
 * Opens the window, graphics, input and sound, and offers them to the engine through the overrides
 * of Host. Run is the way in: it finds the folders, builds the host, hands it to Kernel.Run and
 * turns a StartupException into a message and exit code 1. Frame pacing rests on _frameStart,
 * which NextFrameTime stamps and Present measures from, so NextFrameTime has to come before
 * Present in a frame.
 */
using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using Kestrel.Engine.Desktop.Input;
using Kestrel.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop;

/// <summary>Runs the game in a window, on the machine's own clock and devices.</summary>
public sealed unsafe class DesktopHost : Host, IDisposable
{
    /// <summary>
    /// A minimised window has no buffer swap to wait for, so without this 50 ms hold the loop would
    /// run flat out.
    /// </summary>
    private const double MinimisedFrameTime = 1 / 20.0;

    /// <summary>
    /// Starts before the constructor's body, so RealTime includes the time taken to open the window
    /// and devices.
    /// </summary>
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly GlSurface _surface;
    private readonly SdlWindow _window;
    private readonly GlDevice _device;
    private readonly SdlDevices _inputDevices;
    private readonly SdlSoundOutput _sound;
    /// <summary>
    /// In seconds of RealTime. 0 means that no frame has started yet.
    /// </summary>
    private double _frameStart;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(string title, string dataFolder, string contentFolder)
    {
        (DataFolder, ContentFolder) = (dataFolder, contentFolder);
        // The surface comes first, because the window and the device are built on its SDL window
        // and OpenGL context.
        _surface = new GlSurface(title, isOffscreen: false);
        _window = new SdlWindow(_surface.Window);
        _device = new GlDevice(_surface.Gl, contentFolder);
        _inputDevices = new SdlDevices(_window);
        _sound = new SdlSoundOutput();
    }

    /// <summary>Every line of the log, from the first moment of a boot.</summary>
    public event Action<LogEntry>? Logged;

    public override string ContentFolder { get; }

    public override string DataFolder { get; }

    /// <summary>
    /// Drawn once for each host, from 0 up to but not including int.MaxValue, so repeated reads
    /// agree.
    /// </summary>
    public override int RandomSeed { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    public override double RealTime => _clock.Elapsed.TotalSeconds;

    public override DateTimeOffset Now => TimeProvider.System.GetLocalNow();

    public override bool PlaysSound => _sound.IsOpen;

    public override IWindow Window => _window;

    /// <summary>
    /// Becomes null and comes back as the window is minimised and restored, so a caller must read
    /// it afresh and be ready to skip drawing.
    /// </summary>
    public override IGraphicsDevice? Graphics => _window.IsMinimised ? null : _device;

    /// <summary>Runs a game until it quits and gives its exit code. If it cannot start, the player is told why.</summary>
    public static int Run(string title, Assembly game)
    {
        try
        {
            // FindContent runs before the constructor, so a missing content folder is reported
            // without a window opening. The host is disposed on leaving the try block, before the
            // handler below shows its message.
            using var host = new DesktopHost(title, DataFolderOf(title), FindContent());
            return Kernel.Run(host, game);
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);

            // Elsewhere a game is usually started with no terminal to read.
            if (!OperatingSystem.IsLinux())
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, exception.Message, null);

            return 1;
        }
    }

    public void Dispose()
    {
        // The surface goes last, since it takes the window and the OpenGL context with it.
        _sound.Dispose();
        _inputDevices.Dispose();
        _surface.Dispose();
    }

    protected internal override void ConnectDevices() => _inputDevices.Connect();

    protected internal override double NextFrameTime()
    {
        var previous = _frameStart;
        _frameStart = RealTime;
        // The first frame has nothing to measure from and is given a sixtieth of a second. Later
        // ones get the whole gap between starts, with no upper limit, so a long stall arrives as
        // one long frame.
        return previous == 0 ? 1 / 60.0 : _frameStart - previous;
    }

    protected internal override void PollEvents()
    {
        SDL_Event received;
        // Empties the queue, so input does not lag behind by a frame. The window and the device
        // outputs are updated once afterwards, when every event has been handled.
        while (SDL_PollEvent(&received))
        {
            switch (received.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    App.ReportFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.ReportFocus(false);
                    break;
                default:
                    _inputDevices.Handle(received);
                    break;
            }
        }

        _window.Refresh();
        _inputDevices.UpdateOutputs();
    }

    protected internal override void Present()
    {
        if (_window.IsMinimised)
        {
            HoldFrameFor(MinimisedFrameTime);
            return;
        }

        // The picture has to be in the back buffer before the swap, which is what puts it on the
        // screen.
        _device.ShowInWindow(_window.PictureArea);
        SDL_GL_SwapWindow(_window.Handle);

        // Some drivers refuse vertical sync, and some accept it and do not wait. Where it works, this never has to.
        if (_window.VerticalSync)
            HoldFrameFor(0.9 / _window.RefreshRate);
    }

    /// <summary>
    /// AbsoluteUri throws for a relative address.
    /// </summary>
    protected internal override void OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    protected internal override void WriteLog(LogEntry entry)
    {
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        // Raised after the console has the line, so a subscriber that throws does not lose it
        // there.
        Logged?.Invoke(entry);
    }

    /// <summary>
    /// Static, because Run needs the folder before there is a host. The exception is the one that
    /// Run catches.
    /// </summary>
    private static string FindContent() => Content.ContentFolder.Find()
        ?? throw new StartupException($"The game's content folder is missing from {AppContext.BaseDirectory}.");

    // On Linux this follows XDG_DATA_HOME.
    private static string DataFolderOf(string title) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        title);

    /// <summary>
    /// Counts from the start of the frame, so work already done shortens the wait. At 60 Hz,
    /// Present asks for 0.9 / 60, or 15 ms; after 9 ms of work this sleeps for 6 ms. Working
    /// vertical sync has already used about 16.7 ms, which leaves nothing to wait for. The test for
    /// more than 0 also keeps a negative number out of the unsigned cast.
    /// </summary>
    private void HoldFrameFor(double seconds)
    {
        if (_frameStart + seconds - RealTime is > 0 and var left)
            SDL_DelayNS((ulong)(left * 1e9));
    }
}
