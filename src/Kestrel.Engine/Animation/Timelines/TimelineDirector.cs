namespace Kestrel.Engine.Animation;

/// <summary>Plays a timeline on the objects beneath it, in scaled time.</summary>
public sealed class TimelineDirector : Behaviour, IAnimated
{
    [Stored] private TimelineAsset _timeline = null!;
    [Stored] private bool _playOnWake;

    /// <summary>Shows the timeline's opening frame until it is played, as a cutscene must while the screen is uncovered.</summary>
    [Stored] private bool _waitOnFirstFrame;
    [Stored] private TimelineEnding _ending;

    /// <summary>Objects that the timeline names but that are not beneath the director.</summary>
    [Stored] private Dictionary<string, SceneObject> _bindings = [];

    private ITrackPlayback[]? _tracks;
    private double _time;
    private int _jumps;

    /// <summary>Raised when it starts playing.</summary>
    public event Action<TimelineDirector>? Played;

    /// <summary>Raised when it is stopped, or stops at its end.</summary>
    public event Action<TimelineDirector>? Stopped;

    public TimelineAsset Timeline => _timeline;

    public bool PlayOnWake { get => _playOnWake; set => _playOnWake = value; }

    /// <summary>Also true while the last frame is held.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>In seconds. Setting it jumps there without passing the markers on the way.</summary>
    public double Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0, _timeline.Length);
            _jumps++;
        }
    }

    /// <summary>Plays on from <see cref="Time"/>.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        _waitOnFirstFrame = false;
        IsPlaying = true;
        Played?.Invoke(this);
    }

    /// <summary>Lets go of the objects and winds back to the start.</summary>
    public void Stop()
    {
        var wasPlaying = IsPlaying;
        IsPlaying = false;
        Time = 0;
        foreach (var track in _tracks ?? [])
            track.Stop();
        _tracks = null;
        if (wasPlaying)
            Stopped?.Invoke(this);
    }

    /// <summary>The component on the bound or descendant object of that name. Its absence is logged as an error.</summary>
    public T? Find<T>(string name) where T : Component
    {
        var holder = _bindings.GetValueOrDefault(name).OrNull()?.Transform ?? AnimatedObjects.Find(Transform, name);
        var found = holder?.GetComponent<T>();
        if (found is null)
            Log.Error($"The timeline '{_timeline.Name}' needs a {typeof(T).Name} on '{name}', but '{Name}' has none.", this);

        return found;
    }

    void IAnimated.Animate()
    {
        if (IsPlaying)
            PlayOn(Clock.DeltaTime);
        else if (_waitOnFirstFrame)
            Show();
    }

    protected override void OnEnable()
    {
        AnimationLoop.Directors.Add(this);
        if (_playOnWake)
            Play();
    }

    protected override void OnDisable()
    {
        AnimationLoop.Directors.Remove(this);
        Stop();
    }

    private void PlayOn(double deltaTime)
    {
        var (from, to, length, jumps) = (_time, _time + deltaTime, _timeline.Length, _jumps);
        _time = Math.Min(to, length);
        Show();
        if (deltaTime > 0)
            PassMarkers(from == 0 ? -1 : from, to, jumps);

        // A listener may have stopped the timeline or sent it elsewhere.
        if (to < length || jumps != _jumps || _ending == TimelineEnding.Hold)
            return;

        if (_ending == TimelineEnding.Stop)
        {
            Stop();
            return;
        }

        _time = (to - length) % length;
        if (_time > 0)
            PassMarkers(-1, _time, jumps);
    }

    private void Show()
    {
        var tracks = _tracks ??= StartTracks();
        for (var i = 0; i < tracks.Length && tracks == _tracks; i++)
            tracks[i].Show((float)_time);
    }

    private ITrackPlayback[] StartTracks() =>
        [.. _timeline.Tracks.Select(track => track.Start(this, _timeline.Length)).OfType<ITrackPlayback>()];

    private void PassMarkers(double from, double to, int jumps)
    {
        var markers = _timeline.Markers;
        for (var i = 0; i < markers.Count && jumps == _jumps; i++)
        {
            if (markers[i].Time <= from || markers[i].Time > to)
                continue;

            markers[i].Act(this);
            foreach (var listener in GetComponents<ITimelineListener>())
                listener.OnNotify(this, markers[i], new TimelineNotifyContext(_time));
        }
    }
}

/// <summary>What a director does on reaching the end of its timeline.</summary>
public enum TimelineEnding
{
    Stop,
    Hold,
    Loop,
}
