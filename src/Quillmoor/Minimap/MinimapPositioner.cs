/*
 * Prepares the canvas and camera when map rendering starts, and gives the canvas back to its
 * camera when it stops. Both steps are driven by the minimap system model's callbacks, which are
 * heard only while this is enabled.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Quillmoor.Minimap;

/// <summary>Leaves the drawing lying in the world while the map is rendered, and lets its camera size it again afterwards.</summary>
public sealed class MinimapPositioner : Behaviour
{
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;
    [Stored] private SceneCamera _camera = null!;
    [Stored] private Canvas _canvas = null!;

    protected override void OnEnable()
    {
        _minimapSystemModel.OnPreRender += OnPreRender;
        _minimapSystemModel.OnPostRender += OnPostRender;
    }

    protected override void OnDisable()
    {
        _minimapSystemModel.OnPreRender -= OnPreRender;
        _minimapSystemModel.OnPostRender -= OnPostRender;
    }

    private void OnPreRender()
    {
        _canvas.Mode = CanvasMode.World;
        // Without an active map the camera keeps the size it had.
        if (_minimapSystemModel.ActiveMinimap is { } settings)
            _camera.OrthographicSize = settings.OrthographicSize;

        _camera.Transform.LocalRotation = Quaternion.Identity;
    }

    private void OnPostRender() => _canvas.Mode = CanvasMode.Camera;
}
