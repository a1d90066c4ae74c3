using Kestrel.SettingsToolkit;
using Quillmoor.Minimap;

namespace Quillmoor.Logbook;

/// <summary>The logbook's map of the player's surroundings, which is rendered only while this page is open.</summary>
public sealed class LocalMapPageView : LogbookPageView
{
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;

    private MinimapSystemController _minimapSystemController = null!;

    public override void ReselectLastNavigation() => InitialSelectionEventData.Select(SceneObject);

    public override void CacheLastNavigation() { }

    protected override void OnWake() => _minimapSystemController = new MinimapSystemController(_minimapSystemModel);

    protected override void OnEnable() => _minimapSystemController.PerformRender(true);

    protected override void OnDisable() => _minimapSystemController.PerformRender(false);
}
