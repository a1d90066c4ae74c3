/*
 * Starts the desktop host with an audio driver name that SDL doesn't know, and checks that a sound
 * still advances on a silent device. The variables are set before the host opens and removed after
 * the kernel has stopped.
 */
using Kestrel.Engine.Audio;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop.Tests;

public sealed unsafe class SoundOutputTests : IDisposable
{
    private static readonly Dictionary<string, string> Drivers = new()
    {
        ["SDL_VIDEO_DRIVER"] = "offscreen",
        ["SDL_AUDIO_DRIVER"] = "no-such-driver",
    };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kestrel-sound-");

    public SoundOutputTests()
    {
        foreach (var (variable, driver) in Drivers)
            SDL_SetEnvironmentVariable(SDL_GetEnvironment(), variable, driver, true);
    }

    public void Dispose()
    {
        Kernel.Shutdown();
        foreach (var variable in Drivers.Keys)
            SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), variable);

        _folder.Delete(recursive: true);
    }

    [Fact]
    public void With_no_working_driver_a_silent_device_still_draws_on_the_mixer()
    {
        using var host = DrawingTest.OpenOrSkip(() => new DesktopHost("Test", _folder.FullName, _folder.FullName));
        Kernel.Boot(host, typeof(SoundOutputTests).Assembly);
        var instance = SoundSystem.CreateInstance(SoundEvent.Of(SoundClip.FromSamples(new float[VoiceMixer.SampleRate])))!;

        instance.Start();

        Assert.True(host.PlaysSound);
        // No frames are stepped here, so time can only move if the device itself pulls samples
        // from the mixer.
        Assert.True(SpinWait.SpinUntil(() => instance.Time > 0, TimeSpan.FromSeconds(30)));
        // Stops the kernel while the host is still alive, since the using disposes it on leaving
        // the method.
        Kernel.Shutdown();
    }
}
