using System.Collections;
using Kestrel.Collections;

namespace Kestrel;

/// <summary>Waits for so many seconds of a clock, counted from its first tick and not while its routine is paused.</summary>
public class WaitForDuration : IBriskEnumerator, IPausibleYieldInstruction, IProgressingYieldInstruction, IDisposable
{
    private static readonly ObjectCachePool<PooledWaitForDuration> Pool = new(-1, static () => new PooledWaitForDuration());

    private ITimeSupplier? _supplier;
    private double? _lastTotal;
    private bool _isPaused;

    public WaitForDuration()
    {
    }

    public WaitForDuration(float dur, ITimeSupplier? supplier = null) => Reset(dur, supplier);

    public event BriskAction? OnComplete;

    public float Duration { get; private set; }

    public double CurrentTime { get; private set; }

    public bool IsComplete => CurrentTime >= Duration;

    public float Progress => IsComplete ? 1 : Math.Max((float)(CurrentTime / Duration), 0);

    object? IEnumerator.Current => null;

    private double Now => (_supplier ?? BriskTime.Normal).TotalPrecise;

    /// <summary>A pooled wait.</summary>
    public static WaitForDuration Seconds(float seconds, ITimeSupplier? supplier = null)
    {
        var wait = Pool.GetInstance();
        wait.Reset(seconds, supplier);
        return wait;
    }

    /// <summary>A pooled wait as long as the engine's; null when that is no time at all, unless told otherwise.</summary>
    public static WaitForDuration? FromSecondsWait(SecondsWait wait, bool returnObjEvenIfZero = false) =>
        // On the normal clock, a wait on real time would stand still through the pause it was made to outlast.
        wait.Duration > 0 || returnObjEvenIfZero ? Seconds(wait.Duration, wait.IsUnscaled ? BriskTime.Real : null) : null;

    /// <summary>A pooled wait.</summary>
    public static WaitForDuration Period(BriskTimePeriod period) => Seconds(period.Seconds, period.TimeSupplier);

    public void Reset(float dur, ITimeSupplier? supplier = null)
    {
        (Duration, _supplier) = (dur, supplier);
        Reset();
    }

    public void Reset() => (CurrentTime, _lastTotal, _isPaused) = (0, null, false);

    /// <summary>Ends the wait without raising <see cref="OnComplete"/>.</summary>
    public void Cancel() => CurrentTime = double.PositiveInfinity;

    /// <summary>Whether it still waits.</summary>
    public bool Tick()
    {
        // A wait of no length is complete from the start, but has yet to say so.
        var hasEnded = IsComplete && (_lastTotal.HasValue || CurrentTime > 0);
        if (hasEnded || _isPaused)
            return !IsComplete;

        var now = Now;
        CurrentTime += now - (_lastTotal ?? now);
        _lastTotal = now;
        if (!IsComplete)
            return true;

        OnComplete?.Invoke(this);
        return false;
    }

    public void OnPause() => _isPaused = true;

    public void OnResume() => (_lastTotal, _isPaused) = (Now, false);

    public virtual void Dispose()
    {
        OnComplete = null;
        Reset(0);
    }

    bool IBriskYieldInstruction.Tick(out object? yieldObject)
    {
        yieldObject = null;
        return Tick();
    }

    bool IEnumerator.MoveNext()
    {
        if (Tick())
            return true;

        (this as IPooledYieldInstruction)?.Dispose();
        return false;
    }

    private sealed class PooledWaitForDuration : WaitForDuration, IPooledYieldInstruction
    {
        public override void Dispose()
        {
            base.Dispose();
            Pool.Release(this);
        }
    }
}
