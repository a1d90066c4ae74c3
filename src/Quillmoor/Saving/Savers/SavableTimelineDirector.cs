using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Saving;

/// <summary>Plays and stops a timeline so that it comes back playing or stopped, and if asked at the same time.</summary>
// It overrules the director's playing on wake, and reads its time before it is disabled, so it must go first.
[ExecutionOrder(-1)]
public sealed class SavableTimelineDirector : SaveStateAwakeDestroyView<TimelineActivitySaveStateModel, TimelineActivitySaveStateController>
{
    [Stored, FromSameObject] private TimelineDirector _playableDirector = null!;
    [Stored] private bool _saveTime;

    public void Play()
    {
        StateController.SetPlaying(true);
        _playableDirector.Play();
    }

    public void Stop()
    {
        StateController.SetPlaying(false);
        _playableDirector.Stop();
    }

    protected override void OnDisable() => OnBeforeSave();

    protected override void OnBeforeSave()
    {
        // A disabled director has wound back to its start.
        if (_saveTime && _playableDirector.IsActiveAndEnabled)
            StateController.UpdatedSavedTime(_playableDirector.Time);
    }

    protected override void UpdateActivityState()
    {
        if (!StateModel.HasState)
            return;

        if (_saveTime)
            _playableDirector.Time = StateModel.TimeRanFor;

        _playableDirector.PlayOnWake = false;
        if (StateModel.IsPlaying)
            _playableDirector.Play();
        else
            _playableDirector.Stop();
    }

    protected override void AddModelListeners() => ListenForLoads();

    protected override void RemoveModelListeners() => StopListeningForLoads();

    protected override TimelineActivitySaveStateController CreateController(TimelineActivitySaveStateModel model) => new(model);
}
