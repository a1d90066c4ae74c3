using Kestrel.Engine.Animation;
using Quillmoor.Saving;

namespace Quillmoor.Timelines;

/// <summary>A node that starts or stops the director on an object, and does not wait. An object without one is skipped.</summary>
public abstract class TimelineNode<TDirector> : InstantNode where TDirector : Component
{
    [Stored] private SharedSceneObject _timelinePlayerObject = new();

    protected TDirector? Director => _timelinePlayerObject.Value.OrNull()?.GetComponent<TDirector>();
}

/// <summary>Plays a timeline.</summary>
[OneLine("timelinePlayerObject")]
public sealed class PlayTimelineNode : TimelineNode<TimelineDirector>
{
    protected override void Perform() => Director?.Play();
}

/// <summary>Stops a timeline.</summary>
[OneLine("timelinePlayerObject")]
public sealed class StopTimelineNode : TimelineNode<TimelineDirector>
{
    protected override void Perform() => Director?.Stop();
}

/// <summary>Plays a timeline, and has the save remember that it plays.</summary>
[OneLine("timelinePlayerObject")]
public sealed class PlaySavableTimelineNode : TimelineNode<SavableTimelineDirector>
{
    protected override void Perform() => Director?.Play();
}

/// <summary>Stops a timeline, and has the save remember that it has stopped.</summary>
[OneLine("timelinePlayerObject")]
public sealed class StopSavableTimelineNode : TimelineNode<SavableTimelineDirector>
{
    protected override void Perform() => Director?.Stop();
}
