using Kestrel.SettingsToolkit;
using Quillmoor.Minimap;

namespace Quillmoor.Logbook;

/// <summary>The logbook's map of the player's surroundings, which is rendered only while this page is open.</summary>
public sealed class LocalMapPageView : LogbookPageView
{
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;

    private MinimapSystemController Controller => field ??= new MinimapSystemController(_minimapSystemModel);

    public override void ReselectLastNavigation() => InitialSelectionEventData.Select(SceneObject);

    public override void CacheLastNavigation() { }

    protected override void OnEnable() => Controller.PerformRender(true);

    protected override void OnDisable() => Controller.PerformRender(false);
}
