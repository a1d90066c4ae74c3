namespace Kestrel.Engine.Audio;

/// <summary>
/// One clip being played. The game's thread writes the controls and the sound thread moves towards them sample by sample, so
/// that no change clicks. Each control is a single word, and needs no lock.
/// </summary>
internal sealed class Voice(SoundClip clip, bool loops, float fadeInSeconds)
{
    /// <summary>The quickest that a level may cross its whole range.</summary>
    public const float ShortestFade = 0.008f;

    private const float GainStep = 1 / (ShortestFade * VoiceMixer.SampleRate);
    private const int BlockSamples = 512;

    // Made by the sound thread on first mixing, so that a voice that is only skipped costs the game's thread nothing.
    private float[] _block = [];
    private ISampleReader? _reader;
    private int _blockLength;
    private int _blockIndex;
    private bool _isReaderInPlace;
    private bool _hasRunOut;

    private double _position;
    private double _fraction;
    private Vector2 _before;
    private Vector2 _after;

    private Vector2? _gain;
    private float _envelope = fadeInSeconds > 0 ? 0 : 1;
    private volatile float _envelopeStep = StepOver(fadeInSeconds);
    private volatile bool _isFinished;

    public float Left { get; set; }
    public float Right { get; set; }
    public float Pitch { get; set; } = 1;
    public bool IsPaused { get; set; }

    public bool IsFinished => _isFinished;

    /// <summary>How far into the clip it has come, in seconds.</summary>
    public double Time => _position % Math.Max(1, clip.FrameCount) / clip.SampleRate;

    private double FramesPerSample => Math.Max(0, Pitch) * (double)clip.SampleRate / VoiceMixer.SampleRate;

    public void FadeOut(float seconds) => _envelopeStep = Math.Min(_envelopeStep, -StepOver(seconds));

    public void Kill() => _isFinished = true;

    /// <summary>Adds the voice's next samples to a stereo buffer.</summary>
    public void Mix(Span<Vector2> output)
    {
        var (isPaused, speed, envelopeStep) = (IsPaused, FramesPerSample, _envelopeStep);
        var target = isPaused ? Vector2.Zero : new Vector2(Left, Right);
        var gain = _gain ?? target;
        if (!_isReaderInPlace)
            PlaceReader();

        for (var i = 0; i < output.Length && !_isFinished && !(isPaused && gain == Vector2.Zero); i++)
        {
            gain += Vector2.Clamp(target - gain, new Vector2(-GainStep), new Vector2(GainStep));
            MoveEnvelope(envelopeStep);
            output[i] += (_before + (_after - _before) * (float)_fraction) * gain * _envelope;

            _position += speed;
            for (_fraction += speed; _fraction >= 1; _fraction--)
                StepToNextFrame();
        }

        _gain = gain;
        EndIfFadingWhilePaused(isPaused && gain == Vector2.Zero);
    }

    /// <summary>Lets time pass as mixing would, without decoding anything.</summary>
    public void Skip(int frames)
    {
        EndIfFadingWhilePaused(IsPaused);
        if (IsPaused)
            return;

        _isReaderInPlace = false;
        _position += frames * FramesPerSample;
        MoveEnvelope(frames * _envelopeStep);
        if (!loops && _position >= clip.FrameCount)
            Kill();
    }

    private static float StepOver(float seconds) => 1 / (Math.Max(seconds, ShortestFade) * VoiceMixer.SampleRate);

    // The rest of the fade would otherwise be heard on unpausing, long after the sound was stopped.
    private void EndIfFadingWhilePaused(bool isSilent)
    {
        if (isSilent && _envelopeStep < 0)
            Kill();
    }

    private void MoveEnvelope(float step)
    {
        _envelope = Math.Clamp(_envelope + step, 0, 1);
        if (_envelope == 0 && step < 0)
            Kill();
    }

    private void PlaceReader()
    {
        _reader ??= clip.OpenReader();
        if (_block.Length == 0)
            _block = new float[BlockSamples];

        _reader.Seek((long)_position % Math.Max(1, clip.FrameCount));
        (_blockIndex, _blockLength, _isReaderInPlace, _hasRunOut) = (0, 0, true, false);
        _before = ReadFrame();
        _after = ReadFrame();
    }

    private void StepToNextFrame()
    {
        if (_hasRunOut)
            Kill();

        _before = _after;
        _after = ReadFrame();
    }

    private Vector2 ReadFrame()
    {
        if (_blockIndex == _blockLength && !ReadBlock())
            return Vector2.Zero;

        var frame = new Vector2(_block[_blockIndex], _block[_blockIndex + clip.Channels - 1]);
        _blockIndex += clip.Channels;
        return frame;
    }

    private bool ReadBlock()
    {
        (_blockIndex, _blockLength) = (0, _reader!.Read(_block));
        if (_blockLength == 0 && loops)
        {
            _reader.Seek(0);
            _blockLength = _reader.Read(_block);
        }

        _hasRunOut = _blockLength == 0;
        return !_hasRunOut;
    }
}
