using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Utils.Diminish;

/// <summary>The weight of a choice that grows less likely each time it is taken, and recovers with time.</summary>
public class DiminishingWeightOverDuration(float weight)
{
    [Stored] private float _weight = weight;

    /// <summary>Number of times that can be selected before weight is forced to zero no matter the diminish rate.</summary>
    [Stored] private DiscreteFloat _maxCount = float.PositiveInfinity;

    [Stored] private float _diminishRate = 1;
    [Stored] private float _diminishPeriodDuration = 1;

    private int _count;
    private float _lastTime;

    public DiminishingWeightOverDuration() : this(1)
    {
    }

    [AllowNull]
    public ITimeSupplier TimeSupplier
    {
        get => field ??= BriskTime.Normal;
        set;
    }

    public float Weight
    {
        get => _weight;
        set => _weight = value;
    }

    /// <summary>Every time the option is selected the weight is multiplied by this rate.</summary>
    public float DiminishRate
    {
        get => _diminishRate;
        set => _diminishRate = MathF.Max(value, 0);
    }

    /// <summary>Amount of time each compounded diminish lasts against the weight.</summary>
    public float DiminishPeriodDuration
    {
        get => _diminishPeriodDuration;
        set => _diminishPeriodDuration = MathF.Max(value, 0);
    }

    /// <summary>Counts one use.</summary>
    public void Signal()
    {
        Recover();
        if (_count++ == 0)
            _lastTime = TimeSupplier.Total;
    }

    /// <summary>Once at the maximum count it stays 0 until the next <see cref="Signal"/>.</summary>
    public float GetAdjustedWeight()
    {
        if (new DiscreteFloat(_count) >= _maxCount)
            return 0;

        if (_count == 0 || MathUtil.FuzzyEqual(_diminishRate, 1))
            return _weight;

        Recover();
        var weight = _weight;
        for (var use = 0; use < _count; use++)
            weight *= _diminishRate;
        return weight;
    }

    private void Recover()
    {
        var periods = MathF.Floor((TimeSupplier.Total - _lastTime) / _diminishPeriodDuration);
        if (!float.IsFinite(periods) || periods <= 0)
            return;

        _count = Math.Max(_count - (int)periods, 0);
        _lastTime += _diminishPeriodDuration * periods;
    }
}
