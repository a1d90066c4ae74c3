using System.Collections;
using Kestrel.Collections;
using Kestrel.Utils;

namespace Kestrel;

/// <summary>Waits until a clock reads a time. The factories give pooled waits.</summary>
public class WaitUntilTime(float time = 0, ITimeSupplier? timeSupplier = null) : IBriskEnumerator, IDisposable
{
    private static readonly ObjectCachePool<PooledWaitForNextInterval> Pool = new(-1, static () => new PooledWaitForNextInterval());

    private ITimeSupplier? _timeSupplier = timeSupplier;
    private float _finishTime = time;

    public bool IsComplete => TotalOf(_timeSupplier) >= _finishTime;

    object? IEnumerator.Current => null;

    // The factories below leave this wait as it is and hand out a pooled one.

    public WaitUntilTime Time(float time, ITimeSupplier? timeSupplier = null)
    {
        var wait = Pool.GetInstance();
        wait.Init(time, timeSupplier);
        return wait;
    }

    /// <summary>Waits for the next multiple of the interval. On one exactly, that is the one after.</summary>
    public WaitUntilTime NextInterval(float interval, ITimeSupplier? timeSupplier = null) => NextInterval(interval, 0, timeSupplier);

    public WaitUntilTime NextInterval(float interval, float offset, ITimeSupplier? timeSupplier = null) =>
        Time(MathUtil.FloorToInterval(TotalOf(timeSupplier), interval, offset) + interval, timeSupplier);

    public WaitUntilTime NextInterval(BriskTimePeriod period) => NextInterval(period, 0);

    public WaitUntilTime NextInterval(BriskTimePeriod period, float offset) => NextInterval(period.Seconds, offset, period.TimeSupplier);

    public void Init(float time, ITimeSupplier? timeSupplier = null) => (_finishTime, _timeSupplier) = (time, timeSupplier);

    public bool Tick(out object? yieldObject)
    {
        yieldObject = null;
        return !IsComplete;
    }

    public virtual void Dispose() => Init(0);

    bool IEnumerator.MoveNext() => !IsComplete;

    void IEnumerator.Reset() { }

    private static float TotalOf(ITimeSupplier? clock) => (clock ?? BriskTime.Normal).Total;

    private sealed class PooledWaitForNextInterval : WaitUntilTime, IPooledYieldInstruction
    {
        public override void Dispose()
        {
            base.Dispose();
            Pool.Release(this);
        }
    }
}
