namespace Quillmoor.Minimap;

/// <summary>Has the local map rendered while it is enabled, for a display outside the logbook.</summary>
public sealed class MinimapPageView : Behaviour
{
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;

    private MinimapSystemController Controller => field ??= new MinimapSystemController(_minimapSystemModel);

    protected override void OnEnable() => Controller.PerformRender(true);

    protected override void OnDisable() => Controller.PerformRender(false);
}
