using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Shows a multiple-choice option as a carousel, or as a drop-down while the touchscreen is in use.</summary>
public sealed class TouchscreenDynamicMultipleChoiceSettingView : MultipleChoiceOptionView
{
    [Stored] private TouchscreenDynamicControls _controls = new();

    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        ColourText(_controls.CarouselText, _controls.ToggleInteractable(value));
    }

    protected override void PopulateUI() => _controls.SetChoices(MultipleChoiceOptionModel.Options);

    protected override void Setup() => _controls.Setup(
        backward: TryDecrementValue,
        forward: TryIncrementValue,
        chosen: OnMenuValueChanged,
        faceChanged: () => ToggleInteractable(IsInteractable));

    protected override void TearDown() => _controls.TearDown();

    protected override void UpdateMenuView(int value) => _controls.Show(value);
}
