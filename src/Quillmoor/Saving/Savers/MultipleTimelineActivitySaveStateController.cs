namespace Quillmoor.Saving;

/// <summary>Keeps at most one timeline of a group marked as playing.</summary>
public sealed class MultipleTimelineActivitySaveStateController(MultipleTimelineActivitySaveStateModel model)
{
    /// <summary>Adds an entry, not playing, for each identifier that has none.</summary>
    public void Initialize(IEnumerable<string> guids)
    {
        // Not a fresh set at every wake: until one of them played, the save would grow by a set at each load of the scene.
        foreach (var guid in guids.Where(guid => GetDirectorFromGuid(guid) is null))
            model.PlayableDirectorStates.Add(new DirectorState(guid, isPlaying: false));
    }

    public void SetExclusivelyPlaying(string guid)
    {
        model.PlayableDirectorStates.ForEach(state => state.IsPlaying = false);
        GetDirectorFromGuid(guid)?.IsPlaying = true;
        model.HasState = true;
    }

    public DirectorState? GetDirectorFromGuid(string guid) => model.PlayableDirectorStates.Find(state => state.Guid == guid);

    public bool IsDirectorPlaying(string guid) => GetDirectorFromGuid(guid) is { IsPlaying: true };
}
