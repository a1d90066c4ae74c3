/*
 * Follows the option of the button beside it and, while a touchscreen is active, sets the
 * animator's trigger for chosen or not chosen. Follow subscribes and applies the present value at
 * once; it runs at the start and on each later enabling, and disabling unsubscribes.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.MainMenu;

/// <summary>Touch has no selection to show, so there the chosen first-run button is the one that stands out.</summary>
public sealed class MobileFTUEButtonAnimator : Behaviour
{
#pragma warning disable CS0169, CS0414 // The button's other states keep their names for the animator, though touch only shows two.
    [Stored, FromSameObject] private Selectable? _selectable;
    [Stored, FromSameObject] private FtueBoolOptionView _optionView = null!;
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private string _normalTrigger = "Normal";
    [Stored] private string _highlightedTrigger = "Highlighted";
    [Stored] private string _pressedTrigger = "Pressed";
    [Stored] private string _selectedTrigger = "Selected";
    [Stored] private string _disabledTrigger = "Disabled";
#pragma warning restore CS0169, CS0414

    private InputUtilityServiceModel? _inputUtility;

    private BoolOptionModel? Option => _optionView.OptionModel as BoolOptionModel;

    // A new button is enabled before it is given its option.
    protected override void OnStart() => Follow();

    protected override void OnEnable()
    {
        // The first enabling is left to OnStart. Following in both places could subscribe twice,
        // and OnDisable removes only one subscription.
        if (HasStarted)
            Follow();
    }

    protected override void OnDisable() => Option?.ValueChanged -= OnValueChanged;

    private void Follow()
    {
        // Without a bool option there is nothing to follow, and the animator is left alone.
        if (Option is not { } option)
            return;

        option.ValueChanged += OnValueChanged;
        OnValueChanged(option.Value);
    }

    private void OnValueChanged(bool value)
    {
        _inputUtility ??= BriskServiceLocator.Get<InputUtilityServiceModel>();
        // With the value false, the inverted button compares false == true and gets the selected
        // trigger, while the other compares false == false and gets the normal one.
        if (_inputUtility.IsTouchscreenActive.Value)
            _animator.SetTrigger(value == _optionView.RepresentsInvertedValue ? _normalTrigger : _selectedTrigger);
    }
}
