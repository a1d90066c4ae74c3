namespace Kestrel.Gestures;

/// <summary>A point that waits for as long as the player takes.</summary>
public sealed class TriggerGesturePoint : GesturePoint
{
    public override GesturePointTriggerStatus Run(Vector2 inputPosition)
    {
        if (!ValidityCheck(inputPosition))
            return Fail();

        return Vector2.Distance(inputPosition, InputPosition) <= TriggerZoneRadius
            ? StayOnPoint(TriggerTimer >= HoldTime)
            : StayAway();
    }
}

/// <summary>A point that fails when the input stays away from it for too long.</summary>
public sealed class TimedTriggerGesturePoint : GesturePoint
{
    [Stored] private float _arrivalTime = 10;

    private float _arrivalTimer;

    public override GesturePointTriggerStatus Run(Vector2 inputPosition)
    {
        _arrivalTimer += Clock.DeltaTime;
        if (!ValidityCheck(inputPosition) || _arrivalTimer > _arrivalTime)
        {
            _arrivalTimer = 0;
            return Fail();
        }

        if (Vector2.Distance(inputPosition, InputPosition) >= TriggerZoneRadius)
            return StayAway();

        _arrivalTimer = 0;
        return StayOnPoint(TriggerTimer > HoldTime);
    }
}
