using Kestrel.Engine.Animation;

namespace Quillmoor.Saving;

/// <summary>Of a group of timelines, brings back the one that was started last and stops the others.</summary>
// It overrules the directors' playing on wake, so it must go first.
[ExecutionOrder(-1)]
public sealed class MultipleTimelineActivitySaveStateView
    : SaveStateAwakeDestroyView<MultipleTimelineActivitySaveStateModel, MultipleTimelineActivitySaveStateController>
{
    [Stored] private List<SaveableTimelineReference> _timelineReferences = [];

    // The model follows the directors as they start, so a save has nothing to add and a load nothing to interrupt.
    protected override void OnBeforeSave() { }

    protected override void OnStateLoaded() { }

    protected override void AddModelListeners()
    {
        ListenForLoads();
        StateController.Initialize(_timelineReferences.Select(reference => reference.GUID));
        if (!StateModel.HasState && _timelineReferences.Find(reference => reference.Director.IsPlaying) is { } playing)
            StateController.SetExclusivelyPlaying(playing.GUID);

        _timelineReferences.ForEach(reference => reference.Director.Played += OnPlayed);
    }

    protected override void RemoveModelListeners()
    {
        StopListeningForLoads();
        _timelineReferences.ForEach(reference => reference.Director.Played -= OnPlayed);
    }

    protected override void UpdateActivityState()
    {
        if (!StateModel.HasState)
            return;

        foreach (var reference in _timelineReferences)
        {
            reference.Director.PlayOnWake = false;
            if (StateController.IsDirectorPlaying(reference.GUID))
                reference.Director.Play();
            else
                reference.Director.Stop();
        }
    }

    protected override MultipleTimelineActivitySaveStateController CreateController(MultipleTimelineActivitySaveStateModel model) =>
        new(model);

    private void OnPlayed(TimelineDirector director) =>
        StateController.SetExclusivelyPlaying(_timelineReferences.First(reference => reference.Director == director).GUID);
}
