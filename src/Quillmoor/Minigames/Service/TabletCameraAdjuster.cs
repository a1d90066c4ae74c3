/*
 * Checks the main canvas before each render and sets the camera's field of view when the display
 * size has changed. OnEnable records the camera's own view as the default, from which Refresh
 * works and to which OnDisable returns.
 */
using Kestrel.Engine.Cameras;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.Minigames;

/// <summary>Widens a diorama's camera a little on screens that are nearer to square.</summary>
public sealed class TabletCameraAdjuster : Behaviour
{
    private const float _extraFOV = 2;

    [Stored] private SceneObjectReferenceModel _mainCanvasRef = null!;
    [Stored] private Vector2 _minimumAspectRatio = new(16, 10);
    [Stored, FromSameObject] private VirtualCamera _camera = null!;

    private Canvas? _mainCanvas;
    private Vector2 _previousDisplaySize;
    private float _defaultFOV = 10;

    private Canvas? MainCanvas
    {
        get
        {
            // The canvas is kept while it is alive and looked up again after it has been
            // destroyed.
            if (_mainCanvas.IsAlive())
                return _mainCanvas;

            if (!_mainCanvasRef.Reference.IsAlive())
                _mainCanvasRef.RequestReference();

            return _mainCanvas = _mainCanvasRef.Reference.OrNull()?.GetComponent<Canvas>();
        }
    }

    protected override void OnEnable()
    {
        _mainCanvasRef.RequestReference();
        _defaultFOV = _camera.FieldOfView;
        Refresh();
        Canvas.BeforeRender += Refresh;
    }

    protected override void OnDisable()
    {
        Canvas.BeforeRender -= Refresh;

        // Or the widened view would be taken for the default next time.
        _camera.FieldOfView = _defaultFOV;
        // A zero size makes the next OnEnable work out the view afresh, even on an unchanged
        // screen.
        _previousDisplaySize = Vector2.Zero;
    }

    private void Refresh()
    {
        // Without a root canvas nothing is recorded, so the check is simply made again before the
        // next render.
        if (MainCanvas is not { IsRoot: true, DisplaySize: var size } || size.IsCloseTo(_previousDisplaySize))
            return;

        // With the default 16:10, or 1.6, a 4:3 screen at 1.33 is widened and a 16:9 one at 1.78
        // is not. Exactly 16:10 counts as narrow.
        var isNarrow = size.X / size.Y <= _minimumAspectRatio.X / _minimumAspectRatio.Y;
        _camera.FieldOfView = isNarrow ? _defaultFOV + _extraFOV : _defaultFOV;
        _previousDisplaySize = size;
    }
}
