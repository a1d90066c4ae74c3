using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Quillmoor;

/// <summary>On the local map: "found/total" for the region on show. An area that has no droplets shows a dash.</summary>
public sealed class LocalMapDropletTrackerView : Behaviour
{
    [Stored] private List<RegionIconKvp> _regionIconKvps = [];
    [Stored] private Image _regionIcon = null!;
    [Stored] private TextLabel _counter = null!;
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;
    [Stored] private DropletTrackerSystemModel _dropletTrackerSystemModel = null!;

    private RegionDropletData? _shown;

    protected override void OnEnable()
    {
        _minimapSystemModel.OnActiveZoneChanged += OnActiveZoneChanged;
        OnActiveZoneChanged(_minimapSystemModel.ActiveMinimap);
    }

    protected override void OnDisable()
    {
        _minimapSystemModel.OnActiveZoneChanged -= OnActiveZoneChanged;
        Follow(null);
    }

    private void OnActiveZoneChanged(MinimapCameraModel? map)
    {
        var region = map?.DropletRegionModel;
        Follow(_dropletTrackerSystemModel.DataOf(region));
        _regionIcon.Sprite = _regionIconKvps.Find(pair => pair.RegionModel == region)?.Icon ?? region?.RegionIcon;
        _regionIcon.Enabled = _regionIcon.Sprite is not null;
        if (_shown is null)
            _counter.Text = "-";
        else
            ShowCount(_shown.Region, _shown.Current, _shown.Total);
    }

    private void Follow(RegionDropletData? data)
    {
        _shown?.OnCounterUpdated -= ShowCount;
        _shown = data;
        _shown?.OnCounterUpdated += ShowCount;
    }

    private void ShowCount(RegionModel region, int current, int total) => _counter.Text = $"{current}/{total}";

    /// <summary>An icon to show in place of the region's own.</summary>
    public sealed class RegionIconKvp
    {
        public Sprite Icon = null!;
        public RegionModel RegionModel = null!;
    }
}
