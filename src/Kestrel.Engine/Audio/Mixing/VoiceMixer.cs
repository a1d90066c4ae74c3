using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kestrel.Engine.Audio;

/// <summary>
/// Adds the playing voices up into one stereo signal. It is driven by one thread, the sound device's or the game's, and the
/// game's thread never waits for it.
/// </summary>
public sealed class VoiceMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.97f;
    private const float LimiterRecoveryPerSample = 1 / (0.15f * SampleRate);

    private readonly ConcurrentQueue<Voice[]> _starting = [];
    private readonly ConcurrentQueue<Exception> _failures = [];
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;

    /// <summary>The voices that took part in the last mix and have more to play.</summary>
    public int VoiceCount => _voices.Count;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        TakeStartingVoices();
        foreach (var voice in _voices)
        {
            try
            {
                voice.Mix(frames);
            }
            catch (Exception exception)
            {
                // A damaged file must not take the sound thread, and with it the process, down.
                voice.Kill();
                _failures.Enqueue(exception);
            }
        }

        _voices.RemoveAll(voice => voice.IsFinished);
        Limit(frames);
    }

    /// <summary>Starts voices on the same sample, as the layers of a piece of music must.</summary>
    internal void Start(params Voice[] voices) => _starting.Enqueue(voices);

    internal void Skip(int frames)
    {
        TakeStartingVoices();
        foreach (var voice in _voices)
            voice.Skip(frames);

        _voices.RemoveAll(voice => voice.IsFinished);
    }

    internal void LogFailures()
    {
        while (_failures.TryDequeue(out var failure))
            Log.Exception(failure);
    }

    private void TakeStartingVoices()
    {
        while (_starting.TryDequeue(out var voices))
            _voices.AddRange(voices);
    }

    /// <summary>Turns a mix that is too loud down at once and back up slowly, which is far kinder than clipping it.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRecoveryPerSample;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;

            frame *= _limiterGain;
        }
    }
}
