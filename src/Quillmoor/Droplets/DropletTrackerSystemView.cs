/*
 * Writes each region's count into the label paired with that region, once on enabling and again
 * whenever its RegionDropletData announces a change.
 */
using Kestrel.Engine.Text;

namespace Quillmoor;

/// <summary>Shows "found/total" for every region, each in its own label.</summary>
public sealed class DropletTrackerSystemView : Behaviour
{
    [Stored] private DropletTrackerSystemModel _model = null!;
    [Stored] private List<RegionCounterData> _counters = [];

    protected override void OnEnable()
    {
        foreach (var data in _model.DropletData)
        {
            data.OnCounterUpdated += ShowCount;
            // The event announces changes only, so the present count has to be shown by hand.
            ShowCount(data.Region, data.Current, data.Total);
        }
    }

    protected override void OnDisable() => _model.DropletData.ForEach(data => data.OnCounterUpdated -= ShowCount);

    private void ShowCount(RegionModel region, int current, int total)
    {
        // When no entry matches, Find returns a default struct whose label is null, so a missing
        // region and an unset label both end in the error.
        if (_counters.Find(counter => counter.Region == region).Counter is { } label)
            label.Text = $"{current}/{total}";
        else
            Log.Error(DropletTrackerSystemController.InvalidRegion, this);
    }

    public struct RegionCounterData
    {
        [Stored] private RegionModel _region;
        [Stored] private TextLabel _counter;

        public readonly RegionModel Region => _region;

        public readonly TextLabel Counter => _counter;
    }
}
