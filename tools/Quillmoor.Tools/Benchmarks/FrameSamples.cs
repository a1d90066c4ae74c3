/*
 * Keeps the time and the allocated bytes of each measured frame in two lists that grow together,
 * and works the figures out from them when asked.
 */
using System.Diagnostics;

namespace Quillmoor.Tools.Benchmarks;

/// <summary>What a stretch of frames cost the main thread.</summary>
internal sealed class FrameSamples
{
    private readonly List<double> _milliseconds = [];
    private readonly List<long> _bytes = [];

    public double TotalMs => _milliseconds.Sum();

    public double MeanBytes => _bytes.Average();

    /// <summary>
    /// Takes the lower neighbour instead of interpolating: 60 samples at 50 percent give index 59 *
    /// 50 / 100 = 29.5, cut to 29. Needs at least one sample.
    /// </summary>
    public double PercentileMs(double percent) => _milliseconds.Order().ElementAt((int)((_milliseconds.Count - 1) * percent / 100));

    public void Measure(Action frame)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var (elapsed, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        _milliseconds.Add(elapsed.TotalMilliseconds);
        _bytes.Add(allocated);
    }

    public static FrameSamples Of(int frames, Action frame)
    {
        var samples = new FrameSamples();
        for (var i = 0; i < frames; i++)
            samples.Measure(frame);

        return samples;
    }
}
