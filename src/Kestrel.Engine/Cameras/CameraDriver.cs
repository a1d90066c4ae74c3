using Kestrel.Engine.Rendering;
using Kestrel.Engine.Tweening;

namespace Kestrel.Engine.Cameras;

/// <summary>Puts the real camera beside it where the live virtual camera is, and blends when another takes over.</summary>
/// <remarks>It runs first among the late updates, so that whatever follows the screen sees this frame's camera.</remarks>
[ExecutionOrder(-1000)]
public sealed class CameraDriver : Behaviour
{
    private static readonly List<CameraDriver> Running = [];

    /// <summary>In seconds of real time, so that a blend also finishes while the game is paused.</summary>
    [Stored] private float _blendTime = 1;
    [Stored] private EaseKind _blendEase = EaseKind.InOutSine;

    private Viewpoint _shown;
    private Viewpoint _blendStart;
    private VirtualCamera? _outgoing;
    private float _blendDuration;
    private float _blendElapsed;

    /// <summary>Raised each frame by each driver, once its camera is in place.</summary>
    public static event Action<CameraDriver>? CameraUpdated;

    /// <summary>The driver that has been enabled longest.</summary>
    public static CameraDriver? Main => Running.Count > 0 ? Running[0] : null;

    public SceneCamera Camera => field ??= GetComponent<SceneCamera>()
        ?? throw new InvalidOperationException($"The CameraDriver on '{Name}' needs a SceneCamera beside it.");

    /// <summary>The virtual camera that it shows or is blending to.</summary>
    public VirtualCamera? LiveCamera { get; private set; }

    public bool IsBlending => _blendElapsed < _blendDuration;

    internal CameraOverride? Override { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        LiveCamera = null;
    }

    protected override void OnLateUpdate()
    {
        if (VirtualCamera.Highest is var highest && highest != LiveCamera)
            SwitchTo(highest);

        if (LiveCamera is not null)
        {
            _blendElapsed += Clock.UnscaledDeltaTime;
            _shown = IsBlending
                ? Viewpoint.Blend(_outgoing?.View ?? _blendStart, LiveCamera.View, _blendEase.Evaluate(_blendElapsed / _blendDuration))
                : LiveCamera.View;
        }
        else
        {
            _shown = new Viewpoint(Transform.Position, Transform.Rotation, Camera.FieldOfView, Camera.NearClip, Camera.FarClip);
        }

        if (Override is var (from, to, weight))
            Show(Viewpoint.Blend(from?.View ?? _shown, to?.View ?? _shown, weight));
        else if (LiveCamera is not null)
            Show(_shown);

        Guarded.Raise(CameraUpdated, this);
    }

    private void SwitchTo(VirtualCamera? next)
    {
        // An interrupted blend goes on from where the picture is; otherwise the outgoing camera keeps moving as it fades.
        _outgoing = IsBlending ? null : LiveCamera;
        _blendStart = _shown;

        // A camera that was cut to and has since been destroyed stood in a place that is gone: there is nothing to blend from.
        var hasOrigin = LiveCamera is not null && (LiveCamera.IsAlive() || LiveCamera.BlendTime != 0);
        _blendDuration = !hasOrigin || next is null ? 0 : next.BlendTime ?? _blendTime;
        _blendElapsed = 0;
        LiveCamera = next;
    }

    private void Show(in Viewpoint view)
    {
        Transform.SetPositionAndRotation(view.Position, view.Rotation);
        Camera.FieldOfView = view.FieldOfView;
        Camera.NearClip = view.NearClip;
        Camera.FarClip = view.FarClip;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Running.Clear();
        CameraUpdated = null;
    }
}
