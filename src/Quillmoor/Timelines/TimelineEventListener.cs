using Kestrel.Engine.Animation;

namespace Quillmoor.Timelines;

/// <summary>Sits beside a timeline director and passes the signals of its markers on to the rest of the game.</summary>
public sealed class TimelineEventListener : Behaviour, ITimelineListener
{
    [Stored] private TimelineInstanceModel? _instanceModel;

    /// <summary>Raised for the signals of every listener.</summary>
    public static event Action<TimelineInstanceModel?, TimelineEventModel?>? OnEventTriggered;

    public void OnNotify(TimelineDirector origin, TimelineMarker notification, TimelineNotifyContext context)
    {
        if (notification is TimelineEventMarker signal)
            OnEventTriggered?.Invoke(_instanceModel, signal.EventModel);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => OnEventTriggered = null;
}
