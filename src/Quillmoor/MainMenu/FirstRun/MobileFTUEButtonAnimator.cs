using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;

namespace Quillmoor.MainMenu;

/// <summary>Touch has no selection to show, so there the chosen first-run button is the one that stands out.</summary>
public sealed class MobileFTUEButtonAnimator : Behaviour
{
    [Stored, FromSameObject] private FtueBoolOptionView _optionView = null!;
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private string _normalTrigger = "Normal";
    [Stored] private string _selectedTrigger = "Selected";

    private BoolOptionModel? Option => _optionView.OptionModel as BoolOptionModel;

    // A new button is enabled before it is given its option.
    protected override void OnStart() => Follow();

    protected override void OnEnable()
    {
        if (HasStarted)
            Follow();
    }

    protected override void OnDisable() => Option?.ValueChanged -= OnValueChanged;

    private void Follow()
    {
        if (Option is not { } option)
            return;

        option.ValueChanged += OnValueChanged;
        OnValueChanged(option.Value);
    }

    private void OnValueChanged(bool value)
    {
        if (BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive.Value)
            _animator.SetTrigger(value == _optionView.RepresentsInvertedValue ? _normalTrigger : _selectedTrigger);
    }
}
