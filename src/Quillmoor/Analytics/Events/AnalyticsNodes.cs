using Kestrel.BriskInventory;

namespace Quillmoor.Analytics;

/// <summary>Records an authored event.</summary>
public sealed class LogAnalyticEventNode : InstantNode
{
    [Stored] private AnalyticsCustomEvent _event = new();

    protected override void Perform() => AnalyticsServiceController.ForService().LogEvent(_event);
}

/// <summary>Records an event whose one parameter is the name of an item.</summary>
[OneLine("eventName", "paramName", "item")]
public sealed class LogSingleStringAnalyticFromItemNode : InstantNode
{
    [Stored] private SharedString _eventName = new();
    [Stored] private SharedString _paramName = new();
    [Stored] private SharedItemModel _item = new();

    protected override void Perform() =>
        AnalyticsServiceController.ForService().LogEvent(_eventName.Value, [new StringEventParam(_paramName.Value, _item.Value.Name)]);
}
