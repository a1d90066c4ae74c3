/*
 * Offers a sword button that presses the swing's ButtonModel, and listens to the swing, its
 * availability and the interact button only while the memory is active. A memory change swaps
 * those listeners and then recomputes _isVisible, which RefreshButton puts on screen. Subclasses
 * override RefreshButton and OnSwingInProgressChanged to change the look, and read the result
 * through IsVisible.
 */
using Kestrel.SettingsToolkit;
using Quillmoor.Memories;

namespace Quillmoor.HUD;

/// <summary>The button that swings the sword, while its memory is being played. It gives way to the interact button.</summary>
public class Memory2SwordButtonFunctionalView : ClickView
{
    [Stored] private MemoryModel _memory2Model = null!;
    [Stored] private InteractButtonModel _interactButton = null!;
    [Stored] private ButtonModel _swordSwingButtonModel = null!;
    [Stored] private SingleVariableDataModel<bool> _isSwordSwingAvailable = null!;
    [Stored] private SingleVariableDataModel<bool> _isSwordSwingInProgress = null!;

    private bool _isVisible;

    public bool IsVisible => _isVisible;

    protected override void OnEnable()
    {
        _memory2Model.OnMemoryActiveChanged += OnMemoryActiveChanged;
        OnMemoryActiveChanged(_memory2Model.IsMemoryActive);
        // UpdateVisibility refreshes only on a change, so a button that starts out hidden needs
        // this call to have that state applied.
        RefreshButton();
    }

    protected override void OnDisable()
    {
        _memory2Model.OnMemoryActiveChanged -= OnMemoryActiveChanged;
        RemoveListeners();
    }

    public void OnSwingSword() => new ButtonMenuSettingController(_swordSwingButtonModel).PressButton();

    protected sealed override void OnClick() => OnSwingSword();

    protected virtual void OnSwingInProgressChanged(bool isInProgress) => Button.Interactable = !isInProgress;

    protected virtual void RefreshButton() => SetClickable(Button.Graphic!, _isVisible);

    private void OnMemoryActiveChanged(bool isActive)
    {
        // Removing first keeps each handler subscribed once, even if the memory is reported active
        // twice: OnEnable calls this method by hand, besides the event.
        RemoveListeners();
        if (isActive)
            AddListeners();

        UpdateVisibility();
    }

    private void AddListeners()
    {
        _isSwordSwingInProgress.ValueChanged += OnSwingInProgressChanged;
        _isSwordSwingAvailable.ValueChanged += UpdateVisibility;
        _interactButton.OnIsShownChanged += UpdateVisibility;
        _interactButton.OnShowRequestedChanged += UpdateVisibility;
        Button.OnClick.AddListener(OnSwingSword);
        // A swing may already be under way when the listeners go on, and the event tells only of
        // later changes.
        OnSwingInProgressChanged(_isSwordSwingInProgress.Value);
    }

    private void RemoveListeners()
    {
        _isSwordSwingInProgress.ValueChanged -= OnSwingInProgressChanged;
        _isSwordSwingAvailable.ValueChanged -= UpdateVisibility;
        _interactButton.OnIsShownChanged -= UpdateVisibility;
        _interactButton.OnShowRequestedChanged -= UpdateVisibility;
        Button.OnClick.RemoveListener(OnSwingSword);
    }

    /// <summary>
    /// The bool from whichever event fired is ignored and everything is read afresh, so one handler
    /// can serve three events and the direct call.
    /// </summary>
    private void UpdateVisibility(bool cause = default)
    {
        // A request counts as taking the room. InteractButtonController.Show sets IsShown before
        // it clears the request, so this stays false all the way from requested to shown and the
        // sword button does not flash up in between.
        var hasRoom = _interactButton is { IsShown: false, IsShownRequested: false };

        // Its memory counts too: once the memory is over nothing would take a shown sword button away, and it would stay there, dead.
        if (Change.Set(ref _isVisible, _memory2Model.IsMemoryActive && _isSwordSwingAvailable.Value && hasRoom))
            RefreshButton();
    }
}
