namespace Kestrel.Engine.UI;

/// <summary>Fires when a key goes down and, after a pause, again and again while it stays down.</summary>
internal struct KeyRepeat
{
    private const float Pause = 0.4f;
    private const float Interval = 0.1f;

    private float? _untilNext;

    /// <summary>Call once a frame.</summary>
    public bool Fires(bool pressed, bool held)
    {
        _untilNext = pressed ? Pause : held ? _untilNext - Clock.UnscaledDeltaTime : null;
        if (_untilNext is not <= 0)
            return pressed;

        _untilNext = Interval;
        return true;
    }
}
