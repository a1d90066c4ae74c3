namespace Quillmoor.Analytics;

/// <summary>An event as a graph authors it.</summary>
public sealed class AnalyticsCustomEvent
{
    public string EventName = "";
    public List<StringEventParam> StringParams = [];
    public List<IntEventParam> IntParams = [];
    public List<FloatEventParam> FloatParams = [];
    public List<BoolEventParam> BoolParams = [];
}
