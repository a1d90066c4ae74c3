using Kestrel.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop;

/// <summary>
/// The real window. In a window the picture has the window's size; on the full screen it has the chosen resolution and is
/// scaled to fit.
/// </summary>
internal sealed unsafe class SdlWindow : IWindow
{
    private static readonly Resolution[] CommonSizes =
        [new(1024, 768), new(1280, 720), new(1280, 800), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    private readonly (int Width, int Height) _firstSize;
    private (int Width, int Height)? _chosenSize;
    private (int Width, int Height) _pixelSize = (1, 1);

    public SdlWindow(SDL_Window* handle)
    {
        Handle = handle;
        var desktop = PixelsOf(SDL_GetDesktopDisplayMode(Display));
        Resolutions = ListResolutions(desktop);

        // A listed size, so that the options menu finds it, with room to spare for the desktop's own bars.
        var first = Resolutions.LastOrDefault(
            size => size.Width <= Math.Max(1280, desktop.Width * 0.85f) && size.Width * 9 == size.Height * 16
                && size.Height <= Math.Max(720, desktop.Height * 0.85f),
            Resolutions[0]);
        _firstSize = (first.Width, first.Height);

        SDL_SetWindowMinimumSize(handle, 640, 360);
        ShowInWindow(_firstSize);
        SDL_ShowWindow(handle);
        Refresh();
        VerticalSync = true;
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) Size => IsFullScreen ? _chosenSize ?? _pixelSize : _pixelSize;

    public FullScreenMode Mode { get; private set; } = FullScreenMode.Windowed;

    public IReadOnlyList<Resolution> Resolutions { get; }

    public bool VerticalSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    // Desktops tell only how far they scale up from 96 to the inch.
    public float Dpi => 96 * SDL_GetWindowDisplayScale(Handle) * Size.Height / PictureArea.Height;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public float RefreshRate => PixelsOf(SDL_GetCurrentDisplayMode(Display)).RefreshRate;

    /// <summary>Where the picture goes, in the window's pixels: as large as fits, with bars if the shapes differ.</summary>
    public Rect PictureArea
    {
        get
        {
            var (window, picture) = (new Vector2(_pixelSize.Width, _pixelSize.Height), new Vector2(Size.Width, Size.Height));
            var size = Vector2.Round(picture * Math.Min(window.X / picture.X, window.Y / picture.Y));
            return new Rect(Vector2.Round((window - size) / 2), size);
        }
    }

    private bool IsFullScreen => Mode is FullScreenMode.ExclusiveFullScreen or FullScreenMode.FullScreenWindow;

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(Handle);

    /// <summary>From a point as SDL reports it, counted from the window's top left, to the game's screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        var area = PictureArea;
        var pixel = new Vector2(x * density, _pixelSize.Height - y * density);
        return (pixel - area.Min) / area.Size * new Vector2(Size.Width, Size.Height);
    }

    /// <summary>As <see cref="ToScreen"/>, for a touch, which comes as fractions of the window.</summary>
    public Vector2 FractionToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return ToScreen(x * _pixelSize.Width / density, y * _pixelSize.Height / density);
    }

    public void SetResolution(int width, int height, FullScreenMode mode)
    {
        // Until a size is picked, each mode shows its own best: the full screen is not held to the first window's size.
        if ((width, height) != Size)
            _chosenSize = (width, height);
        else if (mode == Mode)
            return;

        Mode = mode;
        if (IsFullScreen)
            ShowOnFullScreen();
        else
            ShowInWindow(_chosenSize ?? _firstSize);

        Refresh();
    }

    /// <summary>Reads the window's size again. Called once a frame, so that the size holds still within one.</summary>
    public void Refresh()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
            _pixelSize = (width, height);
    }

    private static Resolution PixelsOf(SDL_DisplayMode* mode) => mode is null
        ? new Resolution(1280, 720)
        : new Resolution(
            (int)(mode->w * mode->pixel_density),
            (int)(mode->h * mode->pixel_density),
            mode->refresh_rate > 0 ? mode->refresh_rate : 60);

    private List<Resolution> ListResolutions(Resolution desktop)
    {
        var found = CommonSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height).ToList();
        int count;
        var modes = SDL_GetFullscreenDisplayModes(Display, &count);
        for (var i = 0; modes is not null && i < count; i++)
            found.Add(PixelsOf(modes[i]));

        SDL_free(modes);
        found.RemoveAll(size => size.Width < 1024 || size.Height < 720);
        return [.. found.Append(desktop).Distinct().OrderBy(size => (size.Width, size.Height, size.RefreshRate))];
    }

    private void ShowOnFullScreen()
    {
        SDL_DisplayMode closest;
        var changesDisplay = Mode == FullScreenMode.ExclusiveFullScreen && _chosenSize is var (width, height)
            && SDL_GetClosestFullscreenDisplayMode(Display, width, height, 0, false, &closest);
        SDL_SetWindowFullscreenMode(Handle, changesDisplay ? &closest : null);
        SDL_SetWindowFullscreen(Handle, true);
        SDL_SyncWindow(Handle);
    }

    private void ShowInWindow((int Width, int Height) size)
    {
        SDL_SetWindowFullscreen(Handle, false);
        if (Mode == FullScreenMode.MaximizedWindow)
        {
            SDL_MaximizeWindow(Handle);
        }
        else
        {
            if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0)
                SDL_RestoreWindow(Handle);

            SDL_SyncWindow(Handle);
            var density = SDL_GetWindowPixelDensity(Handle);
            var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)Display);
            SDL_SetWindowSize(Handle, (int)(size.Width / density), (int)(size.Height / density));
            SDL_SetWindowPosition(Handle, centred, centred);
        }

        SDL_SyncWindow(Handle);
    }
}
