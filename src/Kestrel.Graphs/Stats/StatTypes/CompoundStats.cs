using System.ComponentModel;
using Newtonsoft.Json;

namespace Kestrel.BriskActionGraph.StatTypes;

/// <summary>The sum of other stats. It has no value of its own to set, to start from or to save.</summary>
public abstract class CompoundStat : FloatStat
{
    [JsonIgnore]
    public sealed override float Value
    {
        get => Sum();
        set => throw new InvalidOperationException(
            "Cannot set or add directly to a compound stat, you must add or set the constituent stats");
    }

    // Starting from an initial value would write the sum, which refuses to be written, and stop the data layer's start.
    public sealed override void Init()
    {
    }

    protected abstract float Sum();

    /// <summary>Added up as floats, in order, as the stat itself would be: a sum kept wider rounds differently.</summary>
    protected static float SumOf<T>(T[] stats, Func<T, float> valueOf)
    {
        var sum = 0f;
        foreach (var stat in stats)
            sum += valueOf(stat);

        return sum;
    }
}

/// <summary>The sum of several float stats.</summary>
public sealed class CompoundFloatStat : CompoundStat
{
    [Stored] public FloatStat[] targetStats = [];

    protected override float Sum() => SumOf(targetStats, stat => stat.Value);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var stat in targetStats)
            stat.PropertyChanged += OnConstituentChanged;
    }

    protected override void OnDisable()
    {
        foreach (var stat in targetStats)
            stat.PropertyChanged -= OnConstituentChanged;

        base.OnDisable();
    }

    private void OnConstituentChanged(object? sender, PropertyChangedEventArgs change) => OnPropertyChanged(nameof(Value));
}

/// <summary>The sum of several counts.</summary>
public sealed class CompoundIntStat : CompoundStat
{
    [Stored] public IntStat[] targetStats = [];

    protected override float Sum() => SumOf(targetStats, stat => (float)stat.Value);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var stat in targetStats)
            stat.ValueChanged += OnConstituentChanged;
    }

    protected override void OnDisable()
    {
        foreach (var stat in targetStats)
            stat.ValueChanged -= OnConstituentChanged;

        base.OnDisable();
    }

    private void OnConstituentChanged(int value) => OnPropertyChanged(nameof(Value));
}
