/*
 * Adds a countdown to the input popup. The number travels through the model: the tween sets
 * TimedPopupModel.Timer, the model raises OnTimerChanged, and SetTimerText copies the value into
 * the variable that the localized text reads. Showing starts the countdown, and hiding or
 * disabling stops it.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Tweening;
using Kestrel.Localization;

namespace Quillmoor.UI;

/// <summary>Counts a <see cref="TimedPopupModel"/> down in real time, and declines it unless it is answered first.</summary>
public sealed class TimedInputPopupView : InputOnlyPopupView, IImported
{
    private IntVariable _timerIntVariable = new();

    [Stored] private LocalizedStringDisplay _timerDescription = null!;
    private Tweener? _timerTween;

    private TimedPopupModel TimedPopupModel => (TimedPopupModel)PopupModel;

    void IImported.OnImported(ImportInfo info)
    {
        // An empty slot passes. Another kind of model is logged and cleared, because the
        // TimedPopupModel property casts without a check and would throw.
        if (PopupModel is null or UI.TimedPopupModel)
            return;

        Log.Error($"Expected timed popup model on {Name}", this);
        ClearPopupModel();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _timerIntVariable = new IntVariable();
        TimedPopupModel.OnTimerChanged += SetTimerText;
        TimedPopupModel.OnTimerDescriptionChanged += SetTimerDescription;
        // The events report only later changes, so the current values are applied by hand.
        SetTimerText(TimedPopupModel.Timer);
        SetTimerDescription(TimedPopupModel.TimerDescription);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _timerTween?.Stop();
        TimedPopupModel.OnTimerChanged -= SetTimerText;
        TimedPopupModel.OnTimerDescriptionChanged -= SetTimerDescription;
    }

    protected override void ShowPopup()
    {
        // A countdown still running from an earlier show would otherwise decline this one early.
        // The new one starts before the base call because it sets the full time at once, so the
        // popup does not appear with an old number.
        _timerTween?.Stop();
        _timerTween = GetTimerSequence(TimedPopupModel.TimeToDisplay);
        base.ShowPopup();
    }

    protected override void HidePopup()
    {
        // Stopped first, so that a popup already answered is not declined later.
        _timerTween?.Stop();
        base.HidePopup();
    }

    public void SetTimerText(int time)
    {
        _timerIntVariable.Value = time;
        if (_timerDescription.StringReference is { } text)
        {
            text[PopupCountdown.PopupTimer] = _timerIntVariable;
            text.Refresh();
        }
    }

    public void SetTimerDescription(LocalizedString timerText)
    {
        // The variable goes in before the text is assigned, so the display has a value for the
        // placeholder from the start.
        timerText[PopupCountdown.PopupTimer] = _timerIntVariable;
        _timerDescription.StringReference = timerText;
    }

    /// <summary>
    /// With a time of 3 it shows 3, 2 and 1 for a second each, then calls DeclinePopup.
    /// </summary>
    public TweenSequence GetTimerSequence(int time) => PopupCountdown.Start(time, left => TimedPopupModel.Timer = left, DeclinePopup);
}
