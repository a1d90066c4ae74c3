using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Animation;

/// <summary>Runs a <see cref="Animation.StateMachine"/> on its object and that object's descendants.</summary>
public sealed partial class Animator : Behaviour, IAnimated
{
    /// <summary>As a layer: whichever layer has the state.</summary>
    public const int AnyLayer = -1;

    [Stored] private StateMachine? _stateMachine;
    [Stored] private float _speed = 1;
    [Stored] private bool _unscaledTime;
    [Stored] private bool _keepStateWhenInactive;
    [Stored] private bool _cullOffScreen;

    private readonly ClipEventQueue _events = new();
    private readonly List<(object Track, AnimationClip Clip, float Time, float Weight)> _overlays = [];
    private Pose? _pose;
    private Playback? _run;

    public StateMachine? StateMachine
    {
        get => _stateMachine;
        set
        {
            _stateMachine = value;
            EndRun();
        }
    }

    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UnscaledTime { get => _unscaledTime; set => _unscaledTime = value; }

    /// <summary>Without this, deactivating the object sends every layer and parameter back to its start.</summary>
    public bool KeepStateWhenInactive { get => _keepStateWhenInactive; set => _keepStateWhenInactive = value; }

    /// <summary>Stands completely still, events included, while the main camera is not looking this way.</summary>
    public bool CullOffScreen { get => _cullOffScreen; set => _cullOffScreen = value; }

    /// <summary>Whether it is running, and so will act on what it is asked to play.</summary>
    public bool IsReady => IsActiveAndEnabled && _stateMachine.IsAlive();

    public int LayerCount => Run.Layers.Length;

    private Playback Run => _run ??= new Playback(this, _stateMachine);

    /// <summary>The layer's current state. During a transition that is the state being entered.</summary>
    public StateProgress GetState(int layer = 0) => layer < LayerCount ? Run.Layers[layer].Progress : default;

    public bool IsInTransition(int layer = 0) => layer < LayerCount && Run.Layers[layer].IsInTransition;

    /// <summary>
    /// Jumps to a state. With no time given, a state that is already current plays on, and any other starts from its beginning.
    /// The hash 0 stands for the current state.
    /// </summary>
    public void Play(AnimatorKey state, int layer = AnyLayer, float? normalizedTime = null) =>
        CrossFade(state, 0, layer, normalizedTime);

    /// <summary>As <see cref="Play"/>, but fading over the given share of the length of the state being left.</summary>
    public void CrossFade(AnimatorKey state, float normalizedDuration, int layer = AnyLayer, float? normalizedTime = null)
    {
        for (var i = 0; i < LayerCount; i++)
        {
            var playback = Run.Layers[i];
            if ((layer != AnyLayer && layer != i) || (state.Hash == 0 ? playback.State : playback.Find(state.Hash)) is not { } target)
                continue;

            if (target != playback.State || normalizedTime is not null)
                playback.Request(target, normalizedDuration * playback.Progress.Length, normalizedTime ?? 0);
            return;
        }

        ReportUnknown("state", state);
    }

    /// <summary>Plays on by the given time at once and poses the objects. The frame loop calls this for a running animator.</summary>
    public void Advance(float deltaTime)
    {
        var layers = Run.Layers;
        Vector3? travel = null;
        foreach (var layer in layers)
        {
            if (layer.Advance(deltaTime * MathF.Max(0, _speed), _events) is { } layerTravel)
                travel = travel.GetValueOrDefault() + layerTravel;
        }

        MoveRoot(travel);

        // Handlers go before transitions, so that a trigger set in answer to an event takes effect without a frame's delay.
        _events.Send(SceneObject);
        foreach (var layer in layers)
            layer.TakeTransition();

        UndoIK();
        ApplyPose(layers);
        RunIK();
    }

    void IAnimated.Animate()
    {
        if (!_cullOffScreen || _overlays.Count > 0 || IsOnScreen())
            Advance(_unscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
    }

    /// <summary>Lays a timeline's clip over the state machine for this frame. Each track is a layer of its own.</summary>
    internal void Overlay(object track, AnimationClip clip, float time, float weight) => _overlays.Add((track, clip, time, weight));

    protected override void OnEnable() => AnimationLoop.Animators.Add(this);

    protected override void OnDisable()
    {
        AnimationLoop.Animators.Remove(this);
        _heldHeight = null;
        if (!_keepStateWhenInactive && !SceneObject.ActiveInHierarchy)
            _run?.Restart();
    }

    protected override void OnDestroy() => EndRun();

    private void ApplyPose(LayerPlayback[] layers)
    {
        _pose ??= new Pose(Transform);
        foreach (var layer in layers)
            layer.AddTo(_pose);

        for (var i = 0; i < _overlays.Count; i++)
        {
            var (track, clip, time, weight) = _overlays[i];
            _pose.Add(clip, time, weight);
            if (i == _overlays.Count - 1 || _overlays[i + 1].Track != track)
                _pose.CloseLayer();
        }

        _overlays.Clear();
        _pose.Apply();
    }

    private bool IsOnScreen()
    {
        // Generous, since only the pivot is tested: half a screen beyond each edge.
        const float margin = 0.5f;
        return SceneCamera.Main?.WorldToViewportPoint(Transform.Position)
            is null or { Z: > 0, X: > -margin and < 1 + margin, Y: > -margin and < 1 + margin };
    }

    private void EndRun()
    {
        foreach (var layer in _run?.Layers ?? [])
            layer.DestroyBehaviours();
        _run = null;
    }

    /// <summary>This animator's own parameter values and layer states.</summary>
    private sealed class Playback
    {
        public Playback(Animator animator, StateMachine? machine)
        {
            Declared = machine?.Parameters ?? [];
            Parameters = new float[Declared.Length];
            Layers = [.. (machine?.Layers ?? []).Select((layer, index) => new LayerPlayback(animator, index, layer, Parameters))];
            Restart();
        }

        public AnimatorParameter[] Declared { get; }

        public float[] Parameters { get; }

        public LayerPlayback[] Layers { get; }

        public void Restart()
        {
            for (var i = 0; i < Declared.Length; i++)
                Parameters[i] = Declared[i].InitialValue;
            foreach (var layer in Layers)
                layer.Restart();
        }
    }
}
