/*
 * Follows the droplet count of one region at a time, the one that belongs to the active minimap.
 * OnActiveZoneChanged picks the region's data, Follow moves the subscription to it, and ShowCount
 * writes the label on each change.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Quillmoor.Minimap;

namespace Quillmoor;

/// <summary>Shows, on the local map, how many of the mapped region's droplets have been found.</summary>
public sealed class LocalMapDropletTrackerView : Behaviour
{
    /// <summary>A region that is not listed shows its own icon.</summary>
    [Stored] private List<RegionIconKvp> _regionIconKvps = [];

    [Stored] private Image _regionIcon = null!;
    [Stored] private TextLabel _counter = null!;
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;
    [Stored] private DropletTrackerSystemModel _dropletTrackerSystemModel = null!;
    /// <summary>
    /// The data now subscribed to, or null when there is none. Only Follow sets it, which keeps it
    /// in step with the subscription.
    /// </summary>
    private RegionDropletData? _shown;

    protected override void OnEnable()
    {
        _minimapSystemModel.OnActiveZoneChanged += OnActiveZoneChanged;
        // The zone may have changed while this was disabled, so the current one is read at once.
        OnActiveZoneChanged(_minimapSystemModel.ActiveMinimap);
    }

    protected override void OnDisable()
    {
        _minimapSystemModel.OnActiveZoneChanged -= OnActiveZoneChanged;
        Follow(null);
    }

    private void OnActiveZoneChanged(MinimapCameraModel? map)
    {
        Follow(_dropletTrackerSystemModel.DataOf(map?.DropletRegionModel));
        // With no active map, or a region the tracker has no entry for, both the icon and the
        // count are hidden.
        _regionIcon.Enabled = _counter.Enabled = _shown is not null;
        if (_shown is not { Region: var region })
            return;

        ShowCount(region, _shown.Current, _shown.Total);
        _regionIcon.Sprite = _regionIconKvps.Find(entry => entry.RegionModel == region)?.Icon ?? region.RegionIcon;
    }

    private void Follow(RegionDropletData? droplets)
    {
        // The old region is let go before the field changes, so that its later finds cannot
        // overwrite the label. Passing null only unsubscribes.
        _shown?.OnCounterUpdated -= ShowCount;
        _shown = droplets;
        _shown?.OnCounterUpdated += ShowCount;
    }

    private void ShowCount(RegionModel region, int current, int total) => _counter.Text = $"{current}/{total}";

    /// <summary>The icon to show for a region.</summary>
    public sealed class RegionIconKvp
    {
        public Sprite Icon = null!;
        public RegionModel RegionModel = null!;
    }
}
