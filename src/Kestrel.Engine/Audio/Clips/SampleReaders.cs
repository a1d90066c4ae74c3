using NVorbis;

namespace Kestrel.Engine.Audio;

/// <summary>One voice's place in a clip.</summary>
internal interface ISampleReader
{
    /// <returns>How many samples were read, in whole frames: 0 at the end.</returns>
    int Read(Span<float> samples);

    void Seek(long frame);
}

/// <summary>Reads a clip that is held decoded.</summary>
internal sealed class MemoryReader(float[] source, int channels) : ISampleReader
{
    private int _next;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, source.Length - _next);
        source.AsSpan(_next, count).CopyTo(samples);
        _next += count;
        return count;
    }

    public void Seek(long frame) => _next = (int)Math.Min(frame * channels, source.Length);
}

/// <summary>Decodes a clip as it is read.</summary>
internal sealed class OggReader(byte[] ogg) : ISampleReader
{
    private VorbisReader _decoder = Open(ogg);
    private long _samplesRead;

    public int Read(Span<float> samples)
    {
        var count = _decoder.ReadSamples(samples);
        _samplesRead += count;
        return count;
    }

    // The decoder's own seek throws on a stream that it has not read yet. Play only ever rewinds, so reading there will do.
    public void Seek(long frame)
    {
        var target = frame * _decoder.Channels;
        if (target < _samplesRead)
            (_decoder, _samplesRead) = (Open(ogg), 0);

        Span<float> passed = stackalloc float[1024];
        while (_samplesRead < target)
        {
            if (Read(passed[..(int)Math.Min(passed.Length, target - _samplesRead)]) == 0)
                return;
        }
    }

    private static VorbisReader Open(byte[] ogg) => new(new MemoryStream(ogg, writable: false));
}
