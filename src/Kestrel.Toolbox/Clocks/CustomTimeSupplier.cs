namespace Kestrel;

/// <summary>A named clock that runs on unscaled time and its own factors. Get one from <see cref="BriskTime.Custom"/>.</summary>
public sealed class CustomTimeSupplier : IScalableTimeSupplier, IDisposable
{
    public const long SECONDS_TO_TICKS = TimeSpan.TicksPerSecond;
    public const double TICKS_TO_SECONDS = 1e-7;

    private const double SmallestScaleChange = 1e-7;

    private readonly Dictionary<string, double> _scales = [];
    private long _startTime;
    private long _updateTicks;
    private long _fixedTicks;
    private double _scale = 1;

    internal CustomTimeSupplier(string id) => Id = id;

    public event Action? TimeScaleChanged;

    /// <summary>Null once the clock is destroyed.</summary>
    public string? Id { get; private set; }

    public bool Valid => Id is not null;

    /// <summary>An offset to both totals.</summary>
    public double StartTime { get => _startTime * TICKS_TO_SECONDS; set => _startTime = ToTicks(value); }

    public float Total => (float)TotalPrecise;

    public double TotalPrecise => TotalSpan.Ticks * TICKS_TO_SECONDS;

    public TimeSpan TotalSpan => IsFixedStep ? FixedTotalSpan : UpdateTotalSpan;

    public double UpdateTotal => UpdateTotalSpan.Ticks * TICKS_TO_SECONDS;

    public TimeSpan UpdateTotalSpan => new(_startTime + _updateTicks);

    public double FixedTotal => FixedTotalSpan.Ticks * TICKS_TO_SECONDS;

    public TimeSpan FixedTotalSpan => new(_startTime + _fixedTicks);

    public float Delta => Paused ? 0 : (float)(IsFixedStep ? FixedDelta : UpdateDelta);

    /// <summary>Ignores the pause, as does <see cref="FixedDelta"/>.</summary>
    public double UpdateDelta => _scale * Clock.UnscaledDeltaTime;

    public double FixedDelta => _scale * Clock.PhysicsDeltaTime;

    public float Scale => (float)_scale;

    public IEnumerable<string> ScaleIds => _scales.Keys;

    public bool Paused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            TimeScaleChanged?.Invoke();
        }
    }

    private static bool IsFixedStep => GameLoop.CurrentSequence == UpdateSequence.FixedUpdate;

    public void SetScale(string id, float scale)
    {
        _scales[id] = scale;
        SyncTimeScale();
    }

    public float GetScale(string id) => (float)_scales.GetValueOrDefault(id, double.NaN);

    public bool RemoveScale(string id)
    {
        var existed = _scales.Remove(id);
        SyncTimeScale();
        return existed;
    }

    public bool HasScale(string id) => _scales.ContainsKey(id);

    public void Reset(double startTime = 0) => (_startTime, _updateTicks, _fixedTicks) = (ToTicks(startTime), 0, 0);

    public void AdjustTime(double seconds) => _startTime += ToTicks(seconds);

    /// <summary>Stops the clock for good and frees its name. It keeps its times.</summary>
    public bool Destroy()
    {
        if (!BriskTime.RemoveCustomTime(this))
            return false;

        Id = null;
        return true;
    }

    public void Dispose() => Destroy();

    /// <summary>Advances the clock. The clocks' registry calls it first in every update and physics step.</summary>
    public void Update(bool isFixed)
    {
        if (Paused)
            return;

        if (isFixed)
            _fixedTicks += ToTicks(FixedDelta);
        else
            _updateTicks += ToTicks(UpdateDelta);
    }

    // The cast saturates, and makes 0 of NaN.
    private static long ToTicks(double seconds) => (long)(seconds * SECONDS_TO_TICKS);

    private void SyncTimeScale()
    {
        var previous = _scale;
        _scale = 1;
        foreach (var factor in _scales.Values)
            _scale *= factor;

        if (Math.Abs(_scale - previous) > SmallestScaleChange)
            TimeScaleChanged?.Invoke();
    }
}
