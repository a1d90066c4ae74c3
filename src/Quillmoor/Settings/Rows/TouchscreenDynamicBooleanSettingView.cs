using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Shows a bool option as a carousel, or as a drop-down while the touchscreen is in use.</summary>
public sealed class TouchscreenDynamicBooleanSettingView : BoolOptionView
{
    [Stored] private TouchscreenDynamicControls _controls = new();

    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        if (BoolOptionModel is not null)
            UpdateMenuView(BoolOptionModel.Value);

        ColourText(_controls.CarouselText, _controls.ToggleInteractable(value));
    }

    protected override void PopulateUI() => _controls.SetChoices([BoolOptionModel.OffMenuName, BoolOptionModel.OnMenuName]);

    protected override void Setup() => _controls.Setup(
        backward: OnCarouselValueChanged,
        forward: OnCarouselValueChanged,
        chosen: index => OnMenuValueChanged(index != 0),
        faceChanged: () => ToggleInteractable(IsInteractable),
        followsFace: !string.IsNullOrEmpty(BoolOptionModel.Name));

    protected override void TearDown() => _controls.TearDown();

    protected override void UpdateMenuView(bool value) => _controls.Show(value ? 1 : 0);

    private void OnCarouselValueChanged() => FlipValue();
}
