namespace Kestrel.Timers;

/// <summary>Counts each time that its interval has passed.</summary>
/// <param name="repeatCount">The counts after the first. Below 0 they never end.</param>
public class Timer(float interval = 0, int repeatCount = 0) : ITimer
{
    public event Action<Timer>? TimerCount;

    public event Action<Timer>? TimerComplete;

    public float Interval { get; set; } = interval;

    public int RepeatCount { get; set; } = repeatCount;

    public float CurrentTime { get; private set; }

    public int ElapsedCount { get; private set; }

    public void Reset() => (CurrentTime, ElapsedCount) = (0, 0);

    public bool Update(float dt)
    {
        CurrentTime += dt;
        while (CurrentTime > Interval)
        {
            var wouldNeverCatchUp = RepeatCount < 0 && CurrentTime - Interval >= CurrentTime;
            CurrentTime = wouldNeverCatchUp ? 0 : CurrentTime - Interval;
            ElapsedCount++;
            TimerCount?.Invoke(this);
            if (RepeatCount >= 0 && ElapsedCount > RepeatCount)
            {
                TimerComplete?.Invoke(this);
                return false;
            }

            if (wouldNeverCatchUp)
                break;
        }

        return true;
    }

    internal static Timer WithHandlers(float delay, int repeatCount, Action<Timer> complete, Action<Timer>? count)
    {
        var timer = new Timer(delay, repeatCount);
        timer.TimerComplete += complete ?? throw new ArgumentNullException(nameof(complete), "complete event handler must be non-null");
        timer.TimerCount += count;
        return timer;
    }
}
