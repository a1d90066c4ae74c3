/*
 * Follows the shared touchscreen flag while enabled, switching the control's image object and its
 * transition off and on again. The transition to return to is read on wake, before anything here
 * can replace it with None.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.Settings;

/// <summary>Hides a control's highlight while the touchscreen is in use: a finger has no selection to keep track of.</summary>
public sealed class MobileSettingsSelectionDisabler : Behaviour
{
    [Stored, FromSameObject] private Selectable _selectable = null!;
    private SelectableTransition _defaultTransition;

    private SingleVariableDataModel<bool> IsTouchscreenActive =>
        field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;

    protected override void OnWake() => _defaultTransition = _selectable.Transition;

    protected override void OnEnable()
    {
        IsTouchscreenActive.ValueChanged += OnTouchscreenActiveChanged;
        // Applies the present value at once, which also catches up with a change made while this
        // component was disabled.
        OnTouchscreenActiveChanged(IsTouchscreenActive.Value);
    }

    protected override void OnDisable() => IsTouchscreenActive.ValueChanged -= OnTouchscreenActiveChanged;

    private void OnTouchscreenActiveChanged(bool isActive)
    {
        _selectable.Image?.SceneObject.SetActive(!isActive);
        _selectable.Transition = isActive ? SelectableTransition.None : _defaultTransition;
    }
}
