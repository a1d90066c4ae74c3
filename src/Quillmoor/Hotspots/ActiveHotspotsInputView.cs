/*
 * Subscribes to four signals about the interact input, its button and the touchscreen, and leads
 * them all to Refresh. The value that each brings is ignored: one of them alone cannot settle
 * whether hotspots are available, so the controller judges all its conditions again.
 */
using Kestrel.InputSystem;
using Quillmoor;
using Quillmoor.HUD;

namespace Kestrel.BriskHotspots;

/// <summary>Has the availability of hotspots judged anew whenever the means of pressing one change.</summary>
public sealed class ActiveHotspotsInputView : ActiveHotspotsView
{
    [Stored] private InputActionDefinition _hotspotInteractInput = null!;
    [Stored] private InteractButtonModel _interactButton = null!;

    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    protected override void OnEnable()
    {
        _hotspotInteractInput.OnIsEnabledChanged += Refresh;
        _hotspotInteractInput.OnIsMaskedChanged += Refresh;
        _interactButton.OnIsShownChanged += Refresh;
        InputUtility.IsTouchscreenActive.ValueChanged += Refresh;
        App.Quitting += OnQuitting;
    }

    protected override void OnDisable()
    {
        _hotspotInteractInput.OnIsEnabledChanged -= Refresh;
        _hotspotInteractInput.OnIsMaskedChanged -= Refresh;
        _interactButton.OnIsShownChanged -= Refresh;
        InputUtility.IsTouchscreenActive.ValueChanged -= Refresh;
        App.Quitting -= OnQuitting;
    }

    private void Refresh(bool changedValue) => HotspotsController.RefreshHotspotAvailability();

    /// <summary>
    /// Leads to OnDisable, which drops the subscriptions, so that input changes during closing no
    /// longer reach the controller.
    /// </summary>
    private void OnQuitting() => Enabled = false;
}
