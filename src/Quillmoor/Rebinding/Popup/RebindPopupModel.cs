/*
 * Holds what the rebind popup shows: its step, its target and its countdown. RebindPopupController
 * writes these values, and the setters pass the matching event to Change.Set so that views such as
 * RebindPopupDynamicElementsView can follow them. The stored fields are the popup's settings,
 * while the step, target and timer belong to the running popup.
 */
using Kestrel.Engine.Localization;
using Kestrel.InputSystem;
using Quillmoor.Rebinding;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>The popup that waits for a new control and then asks whether to keep it.</summary>
public sealed class RebindPopupModel : PopupModel
{
    [Stored] private InputInteractionStyle? _iconPromptStyle;
    [Stored] private LocalizedString _timerDescription = new();
    [Stored] private LocalizedString _timerText = new();
    /// <summary>
    /// The starting value of the countdown: ResetPopup copies it into Timer, and it isn't itself
    /// counted down.
    /// </summary>
    [Stored] private int _timeToDisplay;
    private RebindPopupState _popupState;
    private RebindInputData? _inputData;
    private int _timer;

    public event Action<LocalizedString>? OnTimerDescriptionChanged;
    public event Action<LocalizedString>? OnTimerTextChanged;
    public event Action<RebindPopupState>? OnPopupStateChanged;
    public event Action<RebindInputData?>? OnRebindTargetChanged;
    public event Action<int>? OnTimerChanged;

    public enum RebindPopupState
    {
        /// <summary>
        /// Being first, this is also the value of a new model's _popupState. ProgressPopup moves on
        /// to ConfirmBinding and ResetPopup comes back here.
        /// </summary>
        SetBinding,
        ConfirmBinding,
    }

    public InputInteractionStyle? IconPromptStyle => _iconPromptStyle;

    public LocalizedString TimerDescription
    {
        get => _timerDescription;
        set => Change.Set(ref _timerDescription, value, OnTimerDescriptionChanged);
    }

    /// <summary>The text that holds the countdown, as <c>{popupTimer}</c>.</summary>
    public LocalizedString TimerText
    {
        get => _timerText;
        set => Change.Set(ref _timerText, value, OnTimerTextChanged);
    }

    public int TimeToDisplay => _timeToDisplay;

    public RebindPopupState PopupState
    {
        get => _popupState;
        set => Change.Set(ref _popupState, value, OnPopupStateChanged);
    }

    public RebindInputData? InputData
    {
        get => _inputData;
        // Null is allowed and means no target, so listeners must handle it.
        set => Change.Set(ref _inputData, value, OnRebindTargetChanged);
    }

    /// <summary>The seconds left, as shown.</summary>
    public int Timer
    {
        get => _timer;
        set => Change.Set(ref _timer, value, OnTimerChanged);
    }

    public override void ResetAfterPlayInEditor()
    {
        base.ResetAfterPlayInEditor();
        // Written to the field and not the property, so OnPopupStateChanged isn't raised by this
        // reset.
        _popupState = RebindPopupState.SetBinding;
    }
}
