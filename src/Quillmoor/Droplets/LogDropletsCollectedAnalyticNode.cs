using Quillmoor.Analytics;

namespace Quillmoor;

/// <summary>Records droplets as found. Putting them in the purse is another node's business.</summary>
[OneLine("dropletAmount", "dropletObject")]
public sealed class LogDropletsCollectedAnalyticNode : InstantNode
{
    [Stored] private SharedInt _dropletAmount = 1;
    [Stored] private SharedSceneObject _dropletObject = new();

    protected override void Perform()
    {
        AnalyticsServiceController.ForService().LogDropletsCollected(_dropletAmount.Value);
        DropletTrackerSystemController.ForService().CollectDroplet(_dropletAmount.Value, _dropletObject.Value);
    }
}
