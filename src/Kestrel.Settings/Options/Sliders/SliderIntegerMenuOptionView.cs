using System.Globalization;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a slider of whole numbers.</summary>
public class SliderIntegerMenuOptionView : SliderOptionView<int>
{
    public SliderIntegerOptionModel? SliderOptionModel => OptionModel as SliderIntegerOptionModel;

    /// <summary>A whole number, and at least 1 so that a short range can be stepped.</summary>
    public override float SliderStepAmount
    {
        get => base.SliderStepAmount;
        set => base.SliderStepAmount = Math.Max(1, MathF.Round(value));
    }

    // The control can rest between whole numbers; its rounded position would show a number that the option does not hold.
    protected override string FormatCounter(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void OnMinimumSliderValueChanged(int value) => Slider.Min = value;

    protected override void OnMaximumSliderValueChanged(int value) => Slider.Max = value;

    protected override void OnSettingValueChanged(int newValue) => Slider.Value = newValue;

    protected override void OnStepNumberChanged(int value) => SliderStepAmount = StepAcrossRange(value);
}
