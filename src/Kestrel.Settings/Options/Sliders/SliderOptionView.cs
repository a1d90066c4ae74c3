using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Keeps a slider control, and a counter beside it, in step with a slider option.</summary>
public abstract class SliderOptionView<T> : OptionView<T> where T : INumber<T>
{
    private const int StepDecimals = 5;

    [Stored, FromSameObject] private Slider _slider = null!;
    [Stored] private LocalizedStringDisplay? _counterText;

    private float _sliderStepAmount = 1;
    private SliderOptionModel<T>? _sliderSettingModel;

    /// <summary>Derived from the range when the view is set up and when the number of steps changes.</summary>
    public virtual float SliderStepAmount
    {
        get => _sliderStepAmount;
        set => _sliderStepAmount = value;
    }

    protected Slider Slider => _slider;

    private LocalizedStringDisplay? ShownCounter => _sliderSettingModel is { ShouldShowValue: true } ? _counterText : null;

    public virtual void InitializeController(SliderOptionModel<T> optionModel)
    {
        base.InitializeController(optionModel);
        _sliderSettingModel = optionModel;

        // The menu steps the option by its own amount; the control must not add a step of its own.
        _slider.StepsOnMove = false;
        OnMaximumSliderValueChanged(optionModel.MaxSliderValue);
        OnMinimumSliderValueChanged(optionModel.MinSliderValue);
        OnStepNumberChanged(optionModel.IncrementSteps);
        OnSettingValueChanged(optionModel.Value);
        OnMenuValueChanged(optionModel.Value);
        AddListeners();
        _counterText?.SceneObject.SetActive(optionModel.ShouldShowValue);
    }

    public override void OnMenuValueChanged(T value)
    {
        base.OnMenuValueChanged(value);
        ShownCounter?.TextComponent.Text = FormatCounter(OptionController.GetMenuValue());
    }

    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        _slider.Interactable = value;
        ColourText(ShownCounter, value);
    }

    protected abstract string FormatCounter(T value);

    protected virtual void AddListeners()
    {
        if (_sliderSettingModel is not { } model)
            return;

        model.ValueChanged += OnSettingValueChanged;
        model.OnMinChanged += OnMinimumSliderValueChanged;
        model.OnMaxChanged += OnMaximumSliderValueChanged;
        model.OnStepChanged += OnStepNumberChanged;
        _slider.OnValueChanged.AddListener(OnSliderMoved);
    }

    protected virtual void RemoveListeners()
    {
        if (_sliderSettingModel is not { } model)
            return;

        model.ValueChanged -= OnSettingValueChanged;
        model.OnMinChanged -= OnMinimumSliderValueChanged;
        model.OnMaxChanged -= OnMaximumSliderValueChanged;
        model.OnStepChanged -= OnStepNumberChanged;
        _slider.OnValueChanged.RemoveListener(OnSliderMoved);
    }

    /// <summary>Sets the control's minimum.</summary>
    protected abstract void OnMinimumSliderValueChanged(T value);

    /// <summary>Sets the control's maximum.</summary>
    protected abstract void OnMaximumSliderValueChanged(T value);

    /// <summary>Places the control at the option's value.</summary>
    protected abstract void OnSettingValueChanged(T newValue);

    /// <summary>Derives the step amount from the control's range, for example through <see cref="StepAcrossRange"/>.</summary>
    protected abstract void OnStepNumberChanged(int value);

    protected override void IncrementValue() => Step(SliderStepAmount);

    protected override void DecrementValue() => Step(-SliderStepAmount);

    protected override void OnEnable()
    {
        if (_sliderSettingModel is not null)
            OnSettingValueChanged(_sliderSettingModel.Value);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveListeners();
    }

    /// <summary>An even share of the control's range for each of so many steps.</summary>
    // No steps on an empty range would make the step NaN, which the control would hand on to the option and its setting.
    private protected float StepAcrossRange(int steps) => (_slider.Max - _slider.Min) / (steps == 0 ? 1 : steps);

    private void OnSliderMoved(float position) => OnMenuValueChanged(T.CreateTruncating(position));

    // Rounded, so that a step and a step back give exactly the stored value again and the option is clean.
    private void Step(float amount) => _slider.Value = (float)Math.Round((double)_slider.Value + amount, StepDecimals);
}
