using Newtonsoft.Json;

namespace Quillmoor.Saving;

/// <summary>Whether a timeline was playing, and how far it had come.</summary>
public sealed class TimelineActivitySaveStateModel : SaveStateModel
{
    [JsonProperty("_timeRanFor")] public double TimeRanFor { get; set; }
    [JsonProperty("_isPlaying")] public bool IsPlaying { get; set; }
    [JsonProperty("_hasState")] public bool HasState { get; set; }
}

/// <summary>Records a timeline.</summary>
public sealed class TimelineActivitySaveStateController(TimelineActivitySaveStateModel model)
{
    public void UpdatedSavedTime(double time) => (model.TimeRanFor, model.HasState) = (time, true);

    public void SetPlaying(bool isPlaying) => (model.IsPlaying, model.HasState) = (isPlaying, true);
}
