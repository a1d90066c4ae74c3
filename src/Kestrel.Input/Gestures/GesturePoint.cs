/*
 * Gives gesture points their shared zone check, hold timer and callbacks. A runner calls Run with
 * the current input, and the subclass answers through Fail, StayAway or StayOnPoint, which keep
 * the timer and callbacks in line with the returned status.
 */
namespace Kestrel.Gestures;

public enum GesturePointTriggerStatus
{
    Success,
    InProgress,
    Failed,
}

public enum ValidationType
{
    Any,
    All,
}

/// <summary>A place that the input has to reach, without leaving the subscribed zones on the way.</summary>
public abstract class GesturePoint : GestureComponent
{
    public List<ValidationZone> SubscribedZones = [];

    [Stored] private float _triggerZoneRadius = 0.25f;
    [Stored] private float _holdTime;
    [Stored] private ValidationType _validationType;

    /// <summary>
    /// A plain delegate property, not an event: assigning it replaces the handlers already there,
    /// so use += to add one.
    /// </summary>
    public Action<GesturePoint>? GesturePointTriggered { get; set; }

    public Action<GesturePoint>? GesturePointFailed { get; set; }

    public float TriggerZoneRadius => _triggerZoneRadius;

    public ValidationType CurrentValidationType => _validationType;

    /// <summary>For the owner's own book-keeping.</summary>
    public bool IsTriggered { get; set; }

    protected float HoldTime => _holdTime;

    /// <summary>Seconds spent on the point.</summary>
    protected float TriggerTimer { get; set; }

    public abstract GesturePointTriggerStatus Run(Vector2 inputPosition);

    public bool ValidityCheck(Vector2 inputPosition)
    {
        var passed = 0;
        foreach (var zone in SubscribedZones)
            passed += zone.Validate(inputPosition) ? 1 : 0;

        // With three zones and the input inside one, Any passes and All does not. A point without
        // zones passes under both, since 0 equals 0.
        return passed == SubscribedZones.Count || (_validationType == ValidationType.Any && passed > 0);
    }

    protected GesturePointTriggerStatus Fail()
    {
        GesturePointFailed?.Invoke(this);
        return GesturePointTriggerStatus.Failed;
    }

    protected GesturePointTriggerStatus StayAway()
    {
        // The hold has to be unbroken, so time gathered before leaving the point is dropped.
        TriggerTimer = 0;
        return GesturePointTriggerStatus.InProgress;
    }

    /// <summary>
    /// The caller compares the timer before this frame's time is added. With a hold of 0.5, steps
    /// of 0.25 and a &gt;= test, two frames fill the timer and the third succeeds.
    /// </summary>
    protected GesturePointTriggerStatus StayOnPoint(bool isLongEnough)
    {
        if (!isLongEnough)
        {
            TriggerTimer += Clock.DeltaTime;
            return GesturePointTriggerStatus.InProgress;
        }

        GesturePointTriggered?.Invoke(this);
        TriggerTimer = 0;
        return GesturePointTriggerStatus.Success;
    }
}
