/*
 * Holds the range, step count and display choices of a slider option on top of the value kept by
 * the base class. Setters hand the backing field and the matching event to Change.Set, and the
 * slider view listens to those events to update its control. The names and the display flag have
 * no setter and no event here.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>An option whose value lies on a range. Changing the range never moves the value.</summary>
public abstract class SliderOptionModel<T> : OptionModel<T>
{
    [Stored] private T _min = default!;
    [Stored] private T _max = default!;
    /// <summary>
    /// The view divides the range by this: 0 to 50 in 10 steps moves by 5.
    /// </summary>
    [Stored] private int _incrementSteps = 10;
    [Stored] private LocalizedString _minValueName = new();
    [Stored] private LocalizedString _maxValueName = new();
    [Stored] private bool _shouldShowValue;

    public event Action<T>? OnMinChanged;
    public event Action<T>? OnMaxChanged;
    public event Action<int>? OnStepChanged;

    public T MinSliderValue
    {
        get => _min;
        set => Change.Set(ref _min, value, OnMinChanged);
    }

    public T MaxSliderValue
    {
        get => _max;
        set => Change.Set(ref _max, value, OnMaxChanged);
    }

    public int IncrementSteps
    {
        get => _incrementSteps;
        set => Change.Set(ref _incrementSteps, value, OnStepChanged);
    }

    public LocalizedString MinValueName => _minValueName;

    public LocalizedString MaxValueName => _maxValueName;

    public bool ShouldShowValue => _shouldShowValue;
}

/// <summary>A slider of fractions.</summary>
public class SliderFloatOptionModel : SliderOptionModel<float>
{
    /// <summary>
    /// The view passes this to Math.Round, which accepts 0 to 15 and throws outside that; at 2,
    /// 0.256 shows as 0.26.
    /// </summary>
    [Stored] private int _decimalPlacesToDisplayTo = 2;

    public int DecimalPlacesToDisplayTo => _decimalPlacesToDisplayTo;
}

/// <summary>A slider of whole numbers.</summary>
public class SliderIntegerOptionModel : SliderOptionModel<int>;
