namespace Quillmoor.Analytics;

/// <summary>An event with its parameters' values (text, bool, int or float), in the order they were added.</summary>
public sealed record AnalyticsRecord(string Name, OrderedDictionary<string, object?> Parameters);

/// <summary>Where recorded events go. It starts stopped, and discards whatever is recorded while it is.</summary>
public interface IAnalyticsClient
{
    void StartDataCollection();

    void StopDataCollection();

    void RecordEvent(AnalyticsRecord record);

    /// <summary>Passes on the events that are waiting.</summary>
    void Flush();

    /// <summary>Erases everything that has been collected.</summary>
    void RequestDataDeletion();
}

/// <summary>Holds the game's one analytics client.</summary>
public static class AnalyticsService
{
    public static IAnalyticsClient Client { get; set; } = new LocalAnalyticsClient();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Client = new LocalAnalyticsClient();
}
