/*
 * Ties the icon models to the zone and to the start and stop of map rendering. Regional views are
 * made once on waking; after that, while enabled, zone changes rescale the constant icons,
 * pre-render requests icons and post-render withdraws the requests, all through the controller.
 */
namespace Quillmoor.Minimap;

/// <summary>Makes a view for each regional icon, and switches the icons on while the local map is rendered.</summary>
public class MinimapIconSystemView : Behaviour
{
    [Stored] private MinimapIconSystemModel _minimapIconSystemModel = null!;

    /// <summary>
    /// Kept after first use, because the unsubscription in OnDisable works only if its delegate has
    /// the same controller as target.
    /// </summary>
    private MinimapIconSystemController Controller => field ??= new MinimapIconSystemController(_minimapIconSystemModel);

    protected override void OnWake()
    {
        foreach (var icon in _minimapIconSystemModel.RegionalMinimapIconModels)
            Instantiate(_minimapIconSystemModel.MinimapIconViewTemplate, Transform).Setup(icon);
    }

    protected override void OnEnable()
    {
        // The event reports only later changes, so the zone that is already active is applied by
        // hand.
        Controller.UpdateToZoneModel(_minimapIconSystemModel.MinimapZoneSystemModel.ActiveZone);
        _minimapIconSystemModel.MinimapZoneSystemModel.OnActiveZoneChanged += Controller.UpdateToZoneModel;
        _minimapIconSystemModel.MinimapSystemModel.OnPreRender += OnPreRender;
        _minimapIconSystemModel.MinimapSystemModel.OnPostRender += OnPostRender;
    }

    protected override void OnDisable()
    {
        _minimapIconSystemModel.MinimapZoneSystemModel.OnActiveZoneChanged -= Controller.UpdateToZoneModel;
        _minimapIconSystemModel.MinimapSystemModel.OnPreRender -= OnPreRender;
        _minimapIconSystemModel.MinimapSystemModel.OnPostRender -= OnPostRender;
    }

    protected virtual void OnPreRender() => Controller.EnableIconsForZone();

    protected virtual void OnPostRender() => Controller.DisableAllIcons();
}
