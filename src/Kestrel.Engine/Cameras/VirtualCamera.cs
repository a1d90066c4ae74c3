namespace Kestrel.Engine.Cameras;

/// <summary>
/// A shot that a <see cref="CameraDriver"/> may take. It draws nothing itself. Of those enabled, the one with the highest priority
/// is live, and among equals the one that was enabled or re-prioritised last.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private static readonly List<VirtualCamera> Candidates = [];

    [Stored] private int _priority = 10;
    [Stored] private float _fieldOfView = 40;
    [Stored] private float _nearClip = 0.3f;
    [Stored] private float _farClip = 300;
    [Stored] private Transform? _follow;
    [Stored] private Vector3 _followOffset;
    [Stored] private Vector3 _damping;
    [Stored] private Transform? _lookAt;
    [Stored] private Vector3 _lookAtOffset;
    [Stored] private CameraNoise _noise = new();

    /// <summary>Seconds to blend to this camera, in place of the driver's own time. 0 is a cut.</summary>
    [Stored] private float? _blendTime;

    private Vector3? _trackedPoint;
    private Viewpoint _view;
    private int _viewFrame = -1;

    public int Priority
    {
        get => _priority;
        set
        {
            if (_priority != value && Candidates.Remove(this))
                Candidates.Add(this);
            _priority = value;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get => _fieldOfView; set => _fieldOfView = value; }

    public float NearClip { get => _nearClip; set => _nearClip = value; }

    public float FarClip { get => _farClip; set => _farClip = value; }

    /// <summary>What it keeps <see cref="FollowOffset"/> away from. It jumps to a new target, and without one it stays put.</summary>
    public Transform? Follow
    {
        get => _follow;
        set
        {
            if (_follow != value)
                _trackedPoint = null;
            _follow = value;
        }
    }

    /// <summary>Along the world's axes.</summary>
    public Vector3 FollowOffset { get => _followOffset; set => _followOffset = value; }

    /// <summary>For each world axis, the seconds it takes to all but catch up with the followed target.</summary>
    public Vector3 Damping { get => _damping; set => _damping = value; }

    /// <summary>What it turns towards. Without a target it keeps its own rotation.</summary>
    public Transform? LookAt { get => _lookAt; set => _lookAt = value; }

    public CameraNoise Noise => _noise;

    internal float? BlendTime => _blendTime;

    /// <summary>The shot for this frame. Asking for it is what moves the camera, once a frame however often it is asked.</summary>
    internal Viewpoint View
    {
        get
        {
            if (_viewFrame == Clock.FrameCount || !this.IsAlive())
                return _view;

            // Having been out of use, it has no recent position to glide from.
            if (_viewFrame != Clock.FrameCount - 1)
                _trackedPoint = null;
            _viewFrame = Clock.FrameCount;
            Track(Clock.DeltaTime);
            var steady = new Viewpoint(Transform.Position, Transform.Rotation, _fieldOfView, _nearClip, _farClip);
            return _view = _noise.Disturb(steady, Clock.DeltaTime);
        }
    }

    internal static VirtualCamera? Highest
    {
        get
        {
            VirtualCamera? highest = null;
            foreach (var camera in Candidates)
            {
                if (highest is null || camera._priority >= highest._priority)
                    highest = camera;
            }

            return highest;
        }
    }

    /// <summary>Tells it that a target was teleported, so that it jumps along and does not glide after it.</summary>
    public void OnTargetWarped(Transform target, Vector3 displacement)
    {
        if (target == _follow)
            _trackedPoint += displacement;
    }

    protected override void OnEnable() => Candidates.Add(this);

    protected override void OnDisable() => Candidates.Remove(this);

    private void Track(float deltaTime)
    {
        if (_follow.IsAlive())
        {
            var (from, to) = (_trackedPoint ?? _follow.Position, _follow.Position);
            var share = new Vector3(CatchUp(_damping.X, deltaTime), CatchUp(_damping.Y, deltaTime), CatchUp(_damping.Z, deltaTime));
            _trackedPoint = from + (to - from) * share;
            Transform.Position = _trackedPoint.Value + _followOffset;
        }

        if (!_lookAt.IsAlive())
            return;

        // Aiming at the same lagging point that it follows keeps the horizon still as the target starts and stops.
        var aim = _lookAt == _follow ? _trackedPoint!.Value : _lookAt.Position;
        Transform.Rotation = Quaternion.LookRotation(aim + _lookAtOffset - Transform.Position);
    }

    private static float CatchUp(float damping, float deltaTime) => damping > 0 ? 1 - MathF.Pow(0.01f, deltaTime / damping) : 1;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Candidates.Clear();
}
