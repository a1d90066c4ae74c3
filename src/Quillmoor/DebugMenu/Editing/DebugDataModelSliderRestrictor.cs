using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;

namespace Quillmoor.DebugMenu;

/// <summary>Gives the slider beside it the range of the picked data model, and its value when it is of the slider's kind.</summary>
public abstract class DebugDataModelSliderRestrictor<TNumber, TModel> : Behaviour
    where TNumber : INumber<TNumber>
    where TModel : SingleVariableDataModel<TNumber>
{
    [Stored] private DebugMenuHandlerModel _utility = null!;
    [Stored, FromSameObject] private SliderOptionView<TNumber> _optionView = null!;

    private DebugMenuHandlerController Controller => field ??= new DebugMenuHandlerController(_utility);

    // From waking, not enabling: the row is hidden until a model of its kind is picked, and has to hear of that pick.
    protected override void OnWake() => _utility.DataModelSelector.OnSelectionChanged += OnSelectionChanged;

    protected override void OnEnable() => OnSelectionChanged(_utility.DataModelSelector.CurrentSelection);

    protected override void OnDestroy() => _utility.DataModelSelector.OnSelectionChanged -= OnSelectionChanged;

    private void OnSelectionChanged(DataAsset? selection)
    {
        if (_optionView.OptionModel is not SliderOptionModel<TNumber> slider)
            return;

        var limit = Controller.GetSliderLimit(selection as BaseDataModel) ?? _utility.DefaultSettingLimit;
        slider.MinSliderValue = TNumber.CreateTruncating(limit.MinValue);
        slider.MaxSliderValue = TNumber.CreateTruncating(limit.MaxValue);
        slider.IncrementSteps = (int)limit.NumberOfSteps;
        if (selection is TModel picked)
            slider.Value = picked.Value;
        else
            Controller.UpdateDataModelOptionViews(selection);
    }
}

public sealed class FloatDebugDataModelSliderRestrictor : DebugDataModelSliderRestrictor<float, FloatDataModel>;

public sealed class IntegerDebugDataModelSliderRestrictor : DebugDataModelSliderRestrictor<int, IntegerDataModel>;
