namespace Kestrel.Engine.Audio;

/// <summary>A recording, mono or stereo. A short one is decoded once and kept; a long one is decoded as it plays.</summary>
public sealed class SoundClip : DataAsset
{
    private const float LongestKeptSeconds = 8;

    private byte[]? _ogg;
    private Lazy<float[]> _samples = new([]);

    public int Channels { get; private set; } = 1;

    public int SampleRate { get; private set; } = VoiceMixer.SampleRate;

    /// <summary>The samples in each channel.</summary>
    public long FrameCount { get; private set; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public bool IsStreamed => _ogg is not null && Length > LongestKeptSeconds;

    /// <param name="samples">From -1 to 1; for stereo, left and right in turn.</param>
    public static SoundClip FromSamples(float[] samples, int channels = 1, int sampleRate = VoiceMixer.SampleRate) =>
        Create<SoundClip>(clip =>
        {
            (clip.Channels, clip.SampleRate, clip.FrameCount) = (channels, sampleRate, samples.Length / channels);
            clip._samples = new Lazy<float[]>(samples);
        });

    /// <exception cref="InvalidDataException">The bytes are not mono or stereo Ogg Vorbis.</exception>
    internal void SetOgg(byte[] ogg)
    {
        (Channels, SampleRate, FrameCount) = OggHeader.Read(ogg);
        _ogg = ogg;
        _samples = new Lazy<float[]>(Decode);
    }

    /// <summary>Decodes a short clip ahead of need, so that the sound thread does not have to.</summary>
    internal void Prepare()
    {
        if (!IsStreamed)
            _ = _samples.Value;
    }

    internal ISampleReader OpenReader() => IsStreamed ? new OggReader(_ogg!) : new MemoryReader(_samples.Value, Channels);

    private float[] Decode()
    {
        var samples = new float[FrameCount * Channels];
        var reader = new OggReader(_ogg!);
        for (var filled = 0; filled < samples.Length && reader.Read(samples.AsSpan(filled)) is > 0 and var count;)
            filled += count;

        return samples;
    }
}
