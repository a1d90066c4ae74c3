using Kestrel.Engine.Animation;

namespace Quillmoor.Timelines;

/// <summary>One kind of signal that a timeline can give. Signals match only when they are the same asset.</summary>
public sealed class TimelineEventModel : BaseDataModel;

/// <summary>Stands for one timeline director, so that data can listen to its signals without a reference into a scene.</summary>
public sealed class TimelineInstanceModel : BaseDataModel;

/// <summary>Gives a signal at a moment of a timeline.</summary>
public sealed class TimelineEventMarker : TimelineMarker
{
    [Stored] private TimelineEventModel? _eventModel;

    public TimelineEventModel? EventModel => _eventModel;
}
