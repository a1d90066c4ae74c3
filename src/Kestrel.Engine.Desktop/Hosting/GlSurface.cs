using Kestrel.Engine.Desktop.Input;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* _context;

    /// <summary>Opens the window hidden.</summary>
    /// <param name="title">Also the name that the desktop shows for the application.</param>
    /// <param name="isOffscreen">Whether to do without a display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlSurface(string title, bool isOffscreen)
    {
        StartVideo(title, isOffscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Window = SDL_CreateWindow(title, 64, 64, Flags);
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
        {
            Dispose();
            throw new StartupException($"{title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    /// <summary>Everything on the graphics card goes with the context.</summary>
    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);

        if (Window is not null)
            SDL_DestroyWindow(Window);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title, bool isOffscreen)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        if (isOffscreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

            // Nothing polls events offscreen, so Ctrl+C must keep its usual meaning.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        }
        else
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            X11Input.Configure();

            // Trying Wayland where there is none makes its library complain on the terminal.
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
                SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        var hasStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

        // With no display SDL falls back on drawing nowhere, which a player would take for a hang.
        var isUnseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (hasStarted && !isUnseen)
            return;

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new StartupException($"{title} found no display to open its window on.");
    }
}
