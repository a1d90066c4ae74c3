namespace Kestrel.Engine.Rendering;

/// <summary>A point of view that draws the world onto the screen or into a texture, every frame while it is enabled.</summary>
public sealed partial class SceneCamera : Behaviour
{
    public const string MainTag = "MainCamera";

    private static readonly List<SceneCamera> EnabledCameras = [];

    [Stored] private float _fieldOfView = 60;
    [Stored] private bool _isOrthographic;
    [Stored] private float _orthographicSize = 5;
    [Stored] private float _nearClip = 0.3f;
    [Stored] private float _farClip = 300;
    [Stored] private LayerMask _cullingMask = LayerMask.Everything;
    [Stored] private CameraClear _clear = CameraClear.Sky;
    [Stored] private Color _backgroundColor = Color.Black;
    [Stored] private float _depth;
    [Stored] private Rect _viewport = new(0, 0, 1, 1);
    [Stored] private RenderTexture? _targetTexture;
    [Stored] private bool _usesPostProcessing = true;
    [Stored] private bool _allowsAntiAliasing = true;
    [Stored] private bool _allowsDepthOfField = true;
    [Stored] private float _shadowDistance = 45;

    /// <summary>Raised just before each picture.</summary>
    public event Action? PreRender;

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<SceneCamera> All => EnabledCameras;

    /// <summary>The first enabled camera that is tagged <see cref="MainTag"/>.</summary>
    public static SceneCamera? Main => EnabledCameras.Find(static camera => camera.HasTag(MainTag));

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get => _fieldOfView; set => _fieldOfView = value; }

    public bool IsOrthographic { get => _isOrthographic; set => _isOrthographic = value; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get => _orthographicSize; set => _orthographicSize = value; }

    public float NearClip { get => _nearClip; set => _nearClip = value; }

    public float FarClip { get => _farClip; set => _farClip = value; }

    public LayerMask CullingMask { get => _cullingMask; set => _cullingMask = value; }

    public CameraClear Clear { get => _clear; set => _clear = value; }

    public Color BackgroundColor { get => _backgroundColor; set => _backgroundColor = value; }

    /// <summary>Cameras draw in order of depth, lowest first.</summary>
    public float Depth { get => _depth; set => _depth = value; }

    /// <summary>The part of its target that the camera fills, as fractions from the bottom left.</summary>
    public Rect Viewport { get => _viewport; set => _viewport = value; }

    /// <summary>Null stands for the screen.</summary>
    public RenderTexture? TargetTexture { get => _targetTexture; set => _targetTexture = value; }

    /// <summary>Whether volumes and the colour filter apply.</summary>
    public bool UsesPostProcessing { get => _usesPostProcessing; set => _usesPostProcessing = value; }

    public bool AllowsAntiAliasing { get => _allowsAntiAliasing; set => _allowsAntiAliasing = value; }

    public bool AllowsDepthOfField { get => _allowsDepthOfField; set => _allowsDepthOfField = value; }

    /// <summary>How far ahead shadows reach: the nearer, the sharper. Zero for none.</summary>
    public float ShadowDistance { get => _shadowDistance; set => _shadowDistance = value; }

    /// <summary>From where volumes are judged. Every volume applies everywhere, so this is stored and has no effect.</summary>
    public Transform? VolumeTrigger { get; set; }

    /// <summary>Kept for camera snapshots, as are the next three. There is one way of drawing, so none has any effect.</summary>
    public int RenderingPath { get; set; }

    public bool UsesOcclusionCulling { get; set; }

    public bool AllowsHighDynamicRange { get; set; }

    public bool AllowsDynamicResolution { get; set; }

    internal bool IsRendering { get; set; }

    /// <summary>Draws one picture now, enabled or not.</summary>
    public void Render() => RenderPipeline.Render(this);

    internal static bool AnySees(in Bounds bounds, int layer)
    {
        foreach (var camera in EnabledCameras)
        {
            if (camera.CullingMask.Includes(layer) && camera.Frustum.Intersects(bounds))
                return true;
        }

        return false;
    }

    internal void RaisePreRender() => Guarded.Raise(PreRender);

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => EnabledCameras.Clear();
}
