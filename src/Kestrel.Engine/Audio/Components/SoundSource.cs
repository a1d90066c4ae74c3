namespace Kestrel.Engine.Audio;

/// <summary>Plays plain clips from a scene object, for code that picks the clip, pitch and volume itself.</summary>
public sealed class SoundSource : Behaviour
{
    private readonly List<SoundInstance> _oneShots = [];
    private SoundInstance? _main;

    [Stored] private bool _playOnEnable;
    [Stored] private float _volume = 1;
    [Stored] private float _pitch = 1;

    /// <summary>Makes the source positional, as on a sound event.</summary>
    [Stored] private Vector2? _range;

    [field: Stored] public SoundClip? Clip { get; set; }

    [field: Stored] public bool Loop { get; set; }

    [field: Stored] public string Bus { get; set; } = "";

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            _main?.Volume = value;
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            _main?.Pitch = value;
        }
    }

    /// <summary>Whether its clip, or any one-shot, is still sounding.</summary>
    public bool IsPlaying => _main is { IsValid: true } || _oneShots.Exists(shot => shot.IsValid);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Clip.IsAlive() ? Begin(Clip, Loop, 1) : null;
    }

    /// <summary>Plays a clip once, over whatever is playing, at the present pitch and volume.</summary>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1)
    {
        _oneShots.RemoveAll(shot => !shot.IsValid);
        _oneShots.Add(Begin(clip, loop: false, volumeScale));
    }

    public void Stop()
    {
        _main?.Stop();
        _oneShots.ForEach(shot => shot.Stop());
        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private SoundInstance Begin(SoundClip clip, bool loop, float volumeScale)
    {
        var sound = SoundEvent.Of(clip, made => (made.Bus, made.Loop, made.Range, made.Volume) = (Bus, loop, _range, volumeScale));
        var instance = new SoundInstance(sound) { Volume = _volume, Pitch = _pitch };
        instance.AttachTo(Transform);
        instance.Start();
        instance.Release();
        return instance;
    }
}
