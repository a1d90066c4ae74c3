using Newtonsoft.Json;

namespace Quillmoor.Saving;

/// <summary>Which one of a group of timelines was playing.</summary>
public sealed class MultipleTimelineActivitySaveStateModel : SaveStateModel
{
    [JsonProperty("_playableDirectorStates")] public List<DirectorState> PlayableDirectorStates { get; set; } = [];
    [JsonProperty("_hasState")] public bool HasState { get; set; }
}

/// <summary>Whether the timeline with an identifier is playing.</summary>
public sealed class DirectorState(string guid, bool isPlaying)
{
    public string Guid { get; } = guid;
    public bool IsPlaying { get; set; } = isPlaying;
}
