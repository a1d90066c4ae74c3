namespace Quillmoor.Minimap;

/// <summary>Has the local map rendered while it is enabled, for a display outside the logbook.</summary>
public sealed class MinimapPageView : Behaviour
{
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;

    private MinimapSystemController _minimapSystemController = null!;

    protected override void OnWake() => _minimapSystemController = new MinimapSystemController(_minimapSystemModel);

    protected override void OnEnable() => _minimapSystemController.PerformRender(true);

    protected override void OnDisable() => _minimapSystemController.PerformRender(false);
}
