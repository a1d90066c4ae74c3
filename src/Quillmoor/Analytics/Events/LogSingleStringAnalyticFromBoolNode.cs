/*
 * Looks up a flag's ID in the analytics service and logs that ID as a text parameter. What is
 * recorded is which flag it is, not whether it is true or false.
 */
using Quillmoor.Analytics;

namespace Quillmoor;

/// <summary>Records an event whose one parameter is the ID that the analytics service lists for a flag.</summary>
[OneLine("eventName", "paramName", "boolean")]
public sealed class LogSingleStringAnalyticFromBoolNode : InstantNode
{
    [Stored] private SharedString _eventName = new();
    [Stored] private SharedString _paramName = new();
    [Stored] private SharedBooleanDataModel _boolean = new();

    protected override void Perform()
    {
        var analytics = AnalyticsServiceController.ForService();
        // When the lookup fails, no event is recorded and only the error below tells of it.
        if (analytics.GetIDFromBoolean(_boolean.Value, out var id))
        {
            analytics.LogEvent(_eventName.Value, [new StringEventParam(_paramName.Value, id)]);
            return;
        }

        Log.Error($"ANALYTICS: Unable to log analytics event {_eventName.Value} with param {_paramName.Value} and value " +
            $"{_boolean.Value}. Boolean Model not found in relations lookup for {this}");
    }
}
