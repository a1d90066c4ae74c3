namespace Kestrel.BriskHotspots;

/// <summary>Switches one hotspot on and off.</summary>
public sealed class HotspotController(HotspotModel model)
{
    public void SetHotspotEnabled(bool isEnabled) => model.Enabled = isEnabled;

    public void ResetToStartingValue() => SetHotspotEnabled(model.StartingValue);
}
