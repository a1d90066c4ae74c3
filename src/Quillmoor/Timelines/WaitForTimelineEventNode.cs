/*
 * Listens to the static event of TimelineEventListener while it waits, and completes on a signal
 * that matches both of its assets.
 */
namespace Quillmoor.Timelines;

/// <summary>Waits until one timeline gives one signal.</summary>
[OneLine("timelineModel", "timelineEvent")]
public sealed class WaitForTimelineEventNode : ListeningNode
{
    [Stored] private TimelineInstanceModel? _timelineModel;
    [Stored] private TimelineEventModel? _timelineEvent;

    protected override void Begin() => TimelineEventListener.OnEventTriggered += OnSignal;

    protected override void End() => TimelineEventListener.OnEventTriggered -= OnSignal;

    private void OnSignal(TimelineInstanceModel? timeline, TimelineEventModel? signal)
    {
        // An unset field is no wildcard: null matches only a signal whose own side is null.
        if (IsWaiting && timeline.OrNull() == _timelineModel.OrNull() && signal.OrNull() == _timelineEvent.OrNull())
            CompleteSelf();
    }
}
