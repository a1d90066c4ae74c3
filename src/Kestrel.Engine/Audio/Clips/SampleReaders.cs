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
    private readonly VorbisReader _decoder = new(new MemoryStream(ogg, writable: false));

    public int Read(Span<float> samples) => _decoder.ReadSamples(samples);

    public void Seek(long frame) => _decoder.SeekTo(frame);
}
