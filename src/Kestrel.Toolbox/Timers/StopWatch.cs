namespace Kestrel.Timers;

/// <summary>Adds up time, and never finishes.</summary>
public sealed class StopWatch : ITimer
{
    public float CurrentTime { get; private set; }

    public void Reset() => CurrentTime = 0;

    public bool Update(float dt)
    {
        CurrentTime += dt;
        return true;
    }
}
