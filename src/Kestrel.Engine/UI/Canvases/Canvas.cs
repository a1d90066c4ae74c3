using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.UI;

/// <summary>Where a root canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything, filling the window. World positions are screen pixels.</summary>
    Screen,

    /// <summary>Over one camera's picture and filling it, also when that goes into a texture. It stands ahead of the camera.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, like any other object.</summary>
    World,
}

/// <summary>
/// The root of a piece of UI. Under another canvas it only hides its subtree when disabled or, given a sorting order,
/// lifts that subtree out of its parent's order and masks.
/// </summary>
[ExecutionOrder(-900)]
public sealed partial class Canvas : UIBehaviour
{
    [Stored] private CanvasMode _mode;
    [Stored] private SceneCamera? _camera;
    [Stored] private float _planeDistance = 1;
    [Stored] private float _scaleFactor = 1;
    [Stored] private int? _sortingOrder;

    public CanvasMode Mode
    {
        get => _mode;
        set => SetAndFit(ref _mode, value);
    }

    /// <summary>The camera that shows this canvas and aims pointers at it; the main one if none is set.</summary>
    public SceneCamera? Camera
    {
        get => _camera;
        set => SetAndFit(ref _camera, value);
    }

    public float PlaneDistance
    {
        get => _planeDistance;
        set => SetAndFit(ref _planeDistance, value);
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set => SetAndFit(ref _scaleFactor, value);
    }

    /// <summary>Higher is in front. Canvases of one order are drawn as they were enabled.</summary>
    public int? SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    public Canvas Root => Transform.Parent?.GetComponentInParent<Canvas>(includeInactive: true)?.Root ?? this;
    public bool IsRoot => Root == this;

    /// <summary>The camera to convert screen points with: null for a canvas drawn straight on the screen.</summary>
    public SceneCamera? EventCamera =>
        Root is { _mode: not CanvasMode.Screen } root ? root._camera.OrNull() ?? SceneCamera.Main : null;

    /// <summary>The size in pixels of what the canvas is drawn on.</summary>
    public Vector2 DisplaySize => EventCamera?.PixelRect.Size ?? Screen.Size;

    /// <summary>Whether an object belongs to this canvas's own share of the drawing, given that its parent does.</summary>
    internal bool Draws(Transform transform) =>
        transform.SceneObject.ActiveInHierarchy
        && (transform == Transform || transform.GetComponent<Canvas>() is null or { Enabled: true, _sortingOrder: null });

    protected override void OnEnable()
    {
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    protected internal override void OnParentChanged() => Fit();

    private void SetAndFit<T>(ref T field, T value)
    {
        field = value;
        Fit();
    }

    private void Fit()
    {
        var pixels = DisplaySize;
        if (!IsActiveAndEnabled || _mode == CanvasMode.World || !IsRoot || pixels.X <= 0 || pixels.Y <= 0)
            return;

        if (GetComponent<CanvasScaler>() is { Enabled: true } scaler)
            _scaleFactor = scaler.ScaleFor(pixels);

        var rect = RectTransform;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = pixels / _scaleFactor;
        if (EventCamera is { } camera)
        {
            var viewHeight = 2 * (camera.IsOrthographic
                ? camera.OrthographicSize
                : _planeDistance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians));
            rect.SetPositionAndRotation(camera.Transform.Position + camera.Transform.Forward * _planeDistance, camera.Transform.Rotation);
            rect.LocalScale = new Vector3(viewHeight / rect.Size.Y);
        }
        else
        {
            rect.SetPositionAndRotation((pixels / 2).WithZ(0), Quaternion.Identity);
            rect.LocalScale = new Vector3(_scaleFactor);
        }
    }
}
