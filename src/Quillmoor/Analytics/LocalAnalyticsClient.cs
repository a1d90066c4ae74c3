using Kestrel.Runtime.Serialisation;

namespace Quillmoor.Analytics;

/// <summary>Appends events to a file in the data folder, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class LocalAnalyticsClient : IAnalyticsClient
{
    private const int MostWaiting = 32;

    private readonly List<string> _waiting = [];
    private bool _isCollecting;

    public static string FilePath => $"{App.DataFolder}/Analytics.jsonl";

    public void StartDataCollection() => _isCollecting = true;

    public void StopDataCollection() => _isCollecting = false;

    public void RecordEvent(AnalyticsRecord record)
    {
        if (!_isCollecting)
            return;

        _waiting.Add(JsonConvert.SerializeObject(new { time = Clock.UtcNow, name = record.Name, parameters = record.Parameters }));
        if (_waiting.Count % MostWaiting == 0)
            Flush();
    }

    // On the main thread, because the last flush comes as the game quits and a deletion must never overtake a write.
    public void Flush()
    {
        if (_waiting.Count == 0)
            return;

        try
        {
            Directory.CreateDirectory(App.DataFolder);
            File.AppendAllLines(FilePath, _waiting);
            _waiting.Clear();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning($"LocalAnalyticsClient: Could not write {FilePath}: {exception.Message}");
        }
    }

    public void RequestDataDeletion()
    {
        _waiting.Clear();
        try
        {
            if (File.Exists(FilePath))
                File.Delete(FilePath);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"LocalAnalyticsClient: Could not delete {FilePath}: {exception.Message}");
        }
    }
}
