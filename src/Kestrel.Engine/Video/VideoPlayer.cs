using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Video;

/// <summary>Plays a <see cref="VideoClip"/> into a texture, in real time, and shows it on a <see cref="TextureImage"/> beside it.</summary>
public sealed class VideoPlayer : Behaviour
{
    [Stored] private VideoClip? _clip;
    [Stored] private float _frameRate = 15;
    [Stored] private bool _loop = true;

    private List<byte[]> _frames = [];
    private Task? _preparation;
    private int _preparationsEnded;
    private int _shownFrame = -1;
    private double _position;

    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised with the reason when the clip cannot be read or a frame cannot be shown.</summary>
    public event Action<VideoPlayer, string>? Failed;

    public Texture Texture => field ??= new Texture(1, 1) { Name = Name, Filter = TextureFilter.Bilinear };

    public bool IsPrepared => _frames.Count > 0;

    public bool IsPlaying { get; private set; }

    public int FrameCount => _frames.Count;

    /// <summary>The frame on show. Setting it seeks.</summary>
    public int Frame
    {
        get => (int)_position;
        set
        {
            _position = Math.Clamp(value, 0, Math.Max(0, FrameCount - 1));
            ShowFrame();
        }
    }

    /// <summary>Reads the clip in the background, and then raises <see cref="Prepared"/> or <see cref="Failed"/>.</summary>
    public void Prepare()
    {
        if (!IsPrepared && _preparation is not { IsCompleted: false })
            (_preparation = PrepareAsync()).Forget();
    }

    /// <summary>Plays on from the current frame, once prepared.</summary>
    public void Play()
    {
        IsPlaying = true;
        Prepare();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Winds back and lets go of the frames, so that it has to be prepared again.</summary>
    public void Stop()
    {
        IsPlaying = false;
        (_frames, _preparation, _shownFrame, _position) = ([], null, -1, 0);
        _preparationsEnded++;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || !IsPrepared)
            return;

        _position += Clock.UnscaledDeltaTime * _frameRate;
        if (_position >= FrameCount)
        {
            IsPlaying = _loop;
            _position = _loop ? _position % FrameCount : FrameCount - 1;
        }

        ShowFrame();
    }

    protected override void OnDestroy()
    {
        Stop();
        Destroy(Texture);
    }

    private async Task PrepareAsync()
    {
        var attempt = _preparationsEnded;
        try
        {
            var frames = await Background.Run(ReadFrames);
            if (attempt != _preparationsEnded)
                return;

            _frames = frames;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            if (attempt == _preparationsEnded)
                Fail(exception.Message);
            return;
        }

        ShowFrame();
        if (IsPrepared)
            Prepared?.Invoke(this);
    }

    private List<byte[]> ReadFrames() => _clip?.ReadFrames() ?? throw new InvalidDataException("No video clip is set.");

    private void ShowFrame()
    {
        if (!IsPrepared || _shownFrame == Frame)
            return;

        _shownFrame = Frame;
        if (!Texture.LoadImage(_frames[Frame]))
            Fail($"Frame {Frame} of the video is not a picture.");
        else if (GetComponent<TextureImage>() is { } image)
            image.Texture = Texture;
    }

    private void Fail(string message)
    {
        Stop();
        if (Failed is null)
            Log.Error(message, this);
        else
            Failed(this, message);
    }
}
