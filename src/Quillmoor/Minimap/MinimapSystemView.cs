/*
 * Applies the active zone's map settings to the cameras, the image and the positioner, and turns
 * the map camera on and off with ShouldRender. Zone changes also set the active minimap through
 * the controller. Changes to ShouldRender run the pre-render or post-render callbacks that prepare
 * the icons and the canvas.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.Zones;
using Quillmoor.Zones.Minimap;

namespace Quillmoor.Minimap;

/// <summary>Hangs the map cameras over the player's map zone, and runs one of them while a page shows the map.</summary>
public sealed class MinimapSystemView : Behaviour
{
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;
    [Stored] private Transform _minimapPositioner = null!;
    [Stored] private SceneCamera? _minimapCamera;

    /// <summary>Never draws: the drawing's canvas takes its size from it.</summary>
    [Stored] private SceneCamera _scalingCamera = null!;

    [Stored] private ZoneSystemModel _minimapZoneSystemModel = null!;
    [Stored] private Image _minimapImage = null!;

    private MinimapSystemController Controller => field ??= new MinimapSystemController(_minimapSystemModel);

    protected override void OnWake()
    {
        _minimapCamera?.Enabled = false;
        _scalingCamera.Enabled = false;
        _minimapPositioner.SceneObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        // Both handlers are called by hand on enabling, since the events report only changes and
        // either value may have been set earlier.
        OnShouldRenderChanged(_minimapSystemModel.ShouldRender);
        _minimapZoneSystemModel.OnActiveZoneChanged += OnActiveZoneChanged;
        _minimapSystemModel.OnShouldRenderChanged += OnShouldRenderChanged;
        OnActiveZoneChanged(_minimapZoneSystemModel.ActiveZone);
    }

    protected override void OnDisable()
    {
        _minimapZoneSystemModel.OnActiveZoneChanged -= OnActiveZoneChanged;
        _minimapSystemModel.OnShouldRenderChanged -= OnShouldRenderChanged;
    }

    private void OnShouldRenderChanged(bool shouldRender)
    {
        // The callbacks run before the camera is switched, so the canvas and icons are ready by
        // the time it starts to draw.
        if (shouldRender)
            Controller.PerformPreRender();
        else
            Controller.PerformPostRender();

        _minimapCamera?.Enabled = shouldRender;
    }

    private void OnActiveZoneChanged(ZoneModel? zone)
    {
        // A zone without a map, or no zone, leaves the last map's settings in place.
        if (zone is not MinimapZoneModel { MinimapCameraModel: var settings })
            return;

        // Checked before anything is written, so a missing camera leaves the active minimap
        // unchanged too.
        if (!_minimapCamera.IsAlive())
        {
            Log.Error("Couldn't find minimap camera settings for region", this);
            return;
        }

        Controller.SetActiveMinimap(settings);
        // Takes the whole drawing's half height, not what the page shows. For a level 120 wide and
        // 60 high with a page aspect of 1.5, Size is 30 while OrthographicSize is 40.
        _scalingCamera.OrthographicSize = settings.Size;
        _minimapImage.Sprite = settings.MinimapImage;
        _minimapCamera.NearClip = _scalingCamera.NearClip = settings.NearClippingPlane;
        _minimapCamera.FarClip = _scalingCamera.FarClip = settings.FarClippingPlane;
        _minimapPositioner.Position = settings.Position;
    }
}
