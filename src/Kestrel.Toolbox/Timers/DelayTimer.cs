namespace Kestrel.Timers;

/// <summary>A countdown that blocks something for a while after each time that it is set.</summary>
public sealed class DelayTimer(float delay = 0) : ITimer
{
    private float _timeLeft;

    public float Delay { get; set; } = delay;

    public bool Blocking => _timeLeft > 0;

    public void Set() => _timeLeft = Delay;

    public void Stop() => _timeLeft = 0;

    public bool Update(float dt)
    {
        if (Blocking)
            _timeLeft -= dt;

        return Blocking;
    }
}
