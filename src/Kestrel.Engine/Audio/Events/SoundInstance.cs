namespace Kestrel.Engine.Audio;

/// <summary>Where an instance is in its playing. A paused instance is still playing.</summary>
public enum PlaybackState
{
    Stopped,
    Playing,
    Stopping,
}

/// <summary>One playing of a sound event, which can be started, stopped and started again until it is released.</summary>
public sealed class SoundInstance
{
    private const float WidestPan = 0.7f;

    private readonly LayerPlayback[] _layers;
    private readonly SoundBus _bus;
    private Dictionary<string, float>? _parameters;
    private Transform? _followed;
    private bool _isReleased;

    internal SoundInstance(SoundEvent sound)
    {
        Event = sound;
        _bus = SoundSystem.GetBus(sound.Bus);
        _layers = [.. sound.Layers.SelectMany(layer => LayerPlayback.For(this, layer))];
    }

    public SoundEvent Event { get; }

    public PlaybackState State { get; private set; }

    /// <summary>False once it has been released and has played out.</summary>
    public bool IsValid => !_isReleased || State != PlaybackState.Stopped;

    public bool IsPaused { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Where a positional sound is heard from.</summary>
    public Vector3 Position { get; set; }

    /// <summary>How far into its first layer's clip it has come, in seconds.</summary>
    public double Time => _layers.Length > 0 ? _layers[0].Time : 0;

    /// <summary>Whether it is paused, by itself or by a bus.</summary>
    public bool IsHeld => IsPaused || _bus.IsHeld;

    /// <summary>Makes the sound follow an object. It stays where the object was last when that is destroyed.</summary>
    public void AttachTo(Transform transform) => (_followed, Position) = (transform, transform.Position);

    /// <summary>The parameter's value here, or else its global value.</summary>
    public float GetParameter(string name) =>
        _parameters is not null && _parameters.TryGetValue(name, out var value) ? value : SoundSystem.GetGlobalParameter(name);

    public void SetParameter(string name, float value) => (_parameters ??= [])[name] = value;

    /// <returns>False when the event has no such label. The parameter then takes its first.</returns>
    public bool SetParameter(string name, string label)
    {
        var value = Event.ValueOfLabel(name, label);
        SetParameter(name, Math.Max(0, value));
        return value >= 0;
    }

    /// <summary>Plays from the beginning, also when it is playing already.</summary>
    public void Start()
    {
        if (!IsValid)
            return;

        FadeOut(0);
        State = PlaybackState.Playing;
        var voices = _layers.Select(layer => layer.Begin()).OfType<Voice>().ToArray();
        Steer(0);
        SoundSystem.Begin(this, voices);
    }

    /// <param name="allowFadeOut">Whether to take the time of the event's fade-out.</param>
    public void Stop(bool allowFadeOut = true)
    {
        if (State == PlaybackState.Stopped)
            return;

        var seconds = allowFadeOut && !IsHeld ? Event.FadeOut : 0;
        FadeOut(seconds);
        State = seconds > 0 ? PlaybackState.Stopping : PlaybackState.Stopped;
    }

    /// <summary>Gives the instance up. One that is playing plays out.</summary>
    public void Release() => _isReleased = true;

    internal void Update(float deltaTime)
    {
        if (State != PlaybackState.Stopped && !Steer(deltaTime))
            State = PlaybackState.Stopped;
    }

    /// <returns>Whether any layer has more to play.</returns>
    private bool Steer(float deltaTime)
    {
        var gain = Placement() * Event.Volume * Volume * _bus.TotalGain;
        var hasMore = false;
        foreach (var layer in _layers)
            hasMore |= layer.Update(IsHeld ? 0 : deltaTime, gain);

        return hasMore;
    }

    private void FadeOut(float seconds)
    {
        foreach (var layer in _layers)
            layer.FadeOut(seconds);
    }

    /// <summary>The gain in each ear that the sound's place gives it.</summary>
    private Vector2 Placement()
    {
        if (_followed.IsAlive())
            Position = _followed.Position;

        if (Event.Range is not { } range || SoundListener.Current is not { } listener)
            return Vector2.One;

        var offset = Position - listener.HearingPosition;
        var distance = offset.Length();
        var nearness = Maths.InverseLerp(range.Y, range.X, distance);

        // Close by, the side is left vague: a footstep must not jump from ear to ear.
        var pan = WidestPan * Vector3.Dot(offset, listener.Transform.Right) / Math.Max(distance, Math.Max(range.X, 1));
        return nearness * nearness * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }
}
