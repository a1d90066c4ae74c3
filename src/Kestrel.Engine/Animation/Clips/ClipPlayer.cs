namespace Kestrel.Engine.Animation;

/// <summary>Plays one clip at a time with no state machine: for a turning windmill, or for code that scrubs a clip by hand.</summary>
public sealed class ClipPlayer : Behaviour, IAnimated
{
    /// <summary>Played whenever the component is enabled, if set.</summary>
    [Stored] private AnimationClip? _clip;
    [Stored] private float _speed = 1;

    /// <summary>Starts at a random time, so that a row of copies does not move in step.</summary>
    [Stored] private bool _randomStart;

    private readonly Dictionary<string, ClipPlayback> _playbacks = [];
    private readonly ClipEventQueue _events = new();
    private Pose? _pose;
    private bool _isStarting;

    public ClipPlayback? Current { get; private set; }

    public IEnumerable<ClipPlayback> Playbacks => _playbacks.Values;

    /// <summary>The playback of the clip that was added under this name.</summary>
    public ClipPlayback? this[string name] => _playbacks.GetValueOrDefault(name);

    public ClipPlayback AddClip(AnimationClip clip, string name) => _playbacks[name] = new ClipPlayback(clip);

    /// <summary>Makes the named clip the current one. It goes on from whatever time its playback has.</summary>
    public void Play(string name)
    {
        Current = this[name] ?? throw new ArgumentException($"'{Name}' has no clip named '{name}'.", nameof(name));
        _isStarting = true;
    }

    /// <summary>Poses the objects at the current time at once, also while inactive.</summary>
    public void Sample()
    {
        if (Current is null)
            return;

        _pose ??= new Pose(Transform);
        _pose.Add(Current.Clip, Current.Clip.TimeAt(Current.NormalizedTime), 1);
        _pose.CloseLayer();
        _pose.Apply();
    }

    void IAnimated.Animate()
    {
        if (Current is not { } playback || playback.Speed == 0 || (playback.HasEnded && !_isStarting))
            return;

        var from = _isStarting && playback.Time == 0 ? -1 : playback.NormalizedTime;
        _isStarting = false;
        playback.Time += Clock.DeltaTime * playback.Speed;
        Sample();
        _events.Collect(playback.Clip, from, playback.NormalizedTime);
        _events.Send(SceneObject);
    }

    protected override void OnEnable()
    {
        AnimationLoop.Animators.Add(this);
        if (!_clip.IsAlive())
            return;

        var playback = AddClip(_clip, _clip.Name);
        playback.Speed = _speed;
        playback.NormalizedTime = _randomStart ? Rng.Value : 0;
        Play(_clip.Name);
    }

    protected override void OnDisable() => AnimationLoop.Animators.Remove(this);
}

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands, and how fast it moves.</summary>
public sealed class ClipPlayback(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    public float Length => clip.Length;

    /// <summary>In seconds.</summary>
    public float Time { get; set; }

    /// <summary>At 0 the player leaves the time to code.</summary>
    public float Speed { get; set; } = 1;

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    internal bool HasEnded => !clip.IsLooping && Speed > 0 && Time >= Length;
}
