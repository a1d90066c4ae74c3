namespace Kestrel.Engine.Audio;

/// <summary>Plays a sound event from a scene object. An endless sound stops with the object; any other plays out.</summary>
public sealed class SoundEmitter : Behaviour
{
    private readonly Dictionary<string, float> _parameters = [];

    [Stored] private SoundEvent? _event;
    [Stored] private bool _playOnEnable;

    public SoundEvent? Event
    {
        get => _event;
        set => _event = value;
    }

    /// <summary>The instance started last.</summary>
    public SoundInstance? Instance { get; private set; }

    public bool IsPlaying => Instance is { State: PlaybackState.Playing };

    /// <summary>Starts the event. Short sounds overlap; an endless one that is playing already just goes on.</summary>
    public void Play()
    {
        if (IsPlaying && Instance!.Event.IsEndless && Instance.Event == _event)
            return;

        StopEndlessSound();
        Instance = SoundSystem.CreateInstance(_event);
        if (Instance is null)
            return;

        foreach (var (name, value) in _parameters)
            Instance.SetParameter(name, value);

        Instance.AttachTo(Transform);
        Instance.Start();
        Instance.Release();
    }

    public void Stop() => Instance?.Stop();

    /// <summary>Sets a parameter of the playing instance and of every later one.</summary>
    public void SetParameter(string name, float value)
    {
        _parameters[name] = value;
        Instance?.SetParameter(name, value);
    }

    // The first play waits for the start step, so that components that choose the event have woken.
    protected override void OnStart() => PlayIfAutomatic();

    protected override void OnEnable()
    {
        if (HasStarted)
            PlayIfAutomatic();
    }

    protected override void OnDisable() => StopEndlessSound();

    protected override void OnDestroy() => StopEndlessSound();

    private void PlayIfAutomatic()
    {
        if (_playOnEnable)
            Play();
    }

    private void StopEndlessSound()
    {
        if (Instance is { Event.IsEndless: true })
            Stop();
    }
}
