namespace Kestrel.Engine.Animation;

/// <summary>A moment of a timeline. Derive from it to carry data to an <see cref="ITimelineListener"/>.</summary>
public abstract class TimelineMarker
{
    [Stored] private float _time;

    public float Time => _time;

    internal virtual void Act(TimelineDirector director)
    {
    }
}

/// <summary>A component beside a <see cref="TimelineDirector"/> that hears of each marker passed, however fast time moves.</summary>
public interface ITimelineListener
{
    void OnNotify(TimelineDirector origin, TimelineMarker marker, TimelineNotifyContext context);
}

/// <summary>Where the director had got to when it passed a marker: past the marker's own time when a long frame stepped over it.</summary>
public readonly record struct TimelineNotifyContext(double DirectorTime);

/// <summary>Calls a method by name on an object's components: to start a sound or an effect on cue.</summary>
public sealed class SignalMarker : TimelineMarker
{
    [Stored] private string _target = AnimatedObjects.Self;
    [Stored] private string _call = "";

    internal override void Act(TimelineDirector director) => director.Find<Transform>(_target)?.SceneObject.SendMessage(_call);
}
