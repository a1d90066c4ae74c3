/*
 * Opens an SDL audio stream on the default playback device and lets SDL pull sound through the
 * Supply callback, which renders blocks from the shared mixer. Opening is tried once as the field
 * is initialised and, if that fails, again with the dummy driver. IsOpen may still be false after
 * both attempts.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop;

/// <summary>Feeds the mixer to the default sound device, on the device's own thread so that a slow frame is not heard.</summary>
internal sealed unsafe class SdlSoundOutput : IDisposable
{
    private const int BlockSamples = 512 * VoiceMixer.Channels;

    /// <summary>
    /// Field initialisers run before the constructor's body, which therefore sees the result of
    /// this first attempt.
    /// </summary>
    private SDL_AudioStream* _stream = TryOpen();

    public SdlSoundOutput()
    {
        if (IsOpen)
            return;

        // A machine with no sound card plays into a device that only keeps time.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        _stream = TryOpen();
    }

    public bool IsOpen => _stream is not null;

    public void Dispose()
    {
        if (!IsOpen)
            return;

        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Makes a second Dispose do nothing.
        _stream = null;
    }

    private static SDL_AudioStream* TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = VoiceMixer.Channels, freq = VoiceMixer.SampleRate };
        // The stream starts paused, so it must be resumed before SDL calls Supply.
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, IntPtr.Zero);
        if (stream is null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        else
            SDL_ResumeAudioStreamDevice(stream);

        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(IntPtr userData, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Sends whole blocks only: a request for one and a half blocks gets two, and the surplus
        // waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            SoundSystem.Mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }
}
