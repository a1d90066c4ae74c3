/*
 * Moves the player's marker to the map location whose region matches the player's, on enabling and
 * at each change of region while the page is open.
 */
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.Player;

namespace Quillmoor.Logbook;

/// <summary>The logbook's drawing of the whole valley, with a marker on the player's region.</summary>
public sealed class WorldMapPageView : LogbookPageView
{
    [Stored] private List<MapRegionLocation> _regionLocations = [];
    [Stored] private RectTransform _playerMarker = null!;

    private PlayerModel PlayerModel => field ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer;

    public override void ReselectLastNavigation() => InitialSelectionEventData.Select(SceneObject);

    public override void CacheLastNavigation() { }

    protected override void OnEnable()
    {
        PlayerModel.OnRegionChanged += UpdateRegion;
        UpdateRegion(PlayerModel.Region);
    }

    protected override void OnDisable() => PlayerModel.OnRegionChanged -= UpdateRegion;

    private void UpdateRegion(RegionModel? region)
    {
        // With no region, or one that has no location on this map, the marker stays where it was.
        if (region is null || _regionLocations.Find(location => location.Region == region) is not { } here)
            return;

        // Takes over the location's anchors and clears the marker's own offset and size delta,
        // which would otherwise shift or stretch it from them. The location's own offset is not
        // copied.
        _playerMarker.AnchorMin = here.RectTransform.AnchorMin;
        _playerMarker.AnchorMax = here.RectTransform.AnchorMax;
        _playerMarker.AnchoredPosition = Vector2.Zero;
        _playerMarker.SizeDelta = Vector2.Zero;
    }
}
