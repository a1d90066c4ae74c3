/*
 * Sends SDL's quit event to a booted desktop host, once while the game refuses and once while it
 * agrees. CloseWindow pushes the event and runs the frame in which the host handles it.
 */
using SDL;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop.Tests;

public sealed unsafe class WindowTests : IDisposable
{
    private const string DriverVariable = "SDL_VIDEO_DRIVER";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kestrel-window-");

    public WindowTests() => SDL_SetEnvironmentVariable(SDL_GetEnvironment(), DriverVariable, "offscreen", true);

    public void Dispose()
    {
        SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), DriverVariable);
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Closing_the_window_is_a_quit_that_the_game_can_refuse()
    {
        var content = _folder.CreateSubdirectory("content").FullName;
        using var host = DrawingTest.OpenOrSkip(() => new DesktopHost("Test", _folder.FullName, content));
        Kernel.Boot(host, typeof(WindowTests).Assembly);
        try
        {
            var (isWilling, quits) = (false, 0);
            // The handler reads the variable at each request, so changing it later changes the
            // answer.
            App.WantsToQuit += () => isWilling;
            App.Quitting += () => quits++;

            CloseWindow();
            Assert.False(App.IsQuitting);

            isWilling = true;
            CloseWindow();
            // One Quitting call in total shows that the refused request did not raise it.
            Assert.Equal((true, 1, 0), (App.IsQuitting, quits, App.ExitCode));
        }
        finally
        {
            // Has to come before the using disposes the host, even when an assertion fails.
            Kernel.Shutdown();
        }
    }

    private static void CloseWindow()
    {
        var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&request);
        FrameLoop.Step();
    }
}
