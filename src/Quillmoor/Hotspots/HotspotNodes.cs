namespace Kestrel.BriskHotspots;

/// <summary>A node that switches a hotspot.</summary>
public abstract class SwitchHotspotNode(bool isEnabled) : InstantNode
{
    [Stored] private SharedHotspotModel _hotspot = new();

    protected override void Perform()
    {
        if (TryGetHeld(_hotspot, out var hotspot))
            new HotspotController(hotspot).SetHotspotEnabled(isEnabled);
    }
}

/// <summary>Lets the player use a hotspot.</summary>
[OneLine("hotspot")]
public sealed class EnableHotspotNode() : SwitchHotspotNode(isEnabled: true);

/// <summary>Takes a hotspot out of use.</summary>
[OneLine("hotspot")]
public sealed class DisableHotspotNode() : SwitchHotspotNode(isEnabled: false);
