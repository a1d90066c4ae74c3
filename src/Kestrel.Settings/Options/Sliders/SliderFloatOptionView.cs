/*
 * Feeds a float option's range, value and step count into the slider control, and formats its
 * counter. The base class calls these overrides once at set-up and again whenever the option
 * reports a change.
 */
using System.Globalization;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a slider of fractions.</summary>
public class SliderFloatOptionView : SliderOptionView<float>
{
    public SliderFloatOptionModel? SliderOptionModel => OptionModel as SliderFloatOptionModel;

    // Adding zero turns a rounded -0 into 0.
    protected override string FormatCounter(float value) =>
        (Math.Round(value, SliderOptionModel?.DecimalPlacesToDisplayTo ?? 0) + 0d).ToString(CultureInfo.CurrentCulture);

    protected override void OnMinimumSliderValueChanged(float value) => Slider.Min = value;

    protected override void OnMaximumSliderValueChanged(float value) => Slider.Max = value;

    protected override void OnSettingValueChanged(float newValue) => Slider.Value = newValue;

    /// <summary>
    /// Reads the control's range, so both ends must be set first: 0 to 1 in 10 steps gives 0.1.
    /// </summary>
    protected override void OnStepNumberChanged(int value) => SliderStepAmount = StepAcrossRange(value);
}
