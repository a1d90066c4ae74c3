/*
 * Mirrors the popup model's countdown on screen while enabled. Enabling binds the texts,
 * subscribes to the model and starts the timer tween; from then on each change of Timer repaints
 * number and bar, until disabling unsubscribes and stops the tween. The number reaches the text
 * through one shared IntVariable.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Quillmoor.UI;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Counts the rebind popup down for as long as it is enabled, as a number and as a bar.</summary>
public sealed class RebindPopupTimerView : Behaviour
{
    [Stored] private RebindPopupModel _rebindPopupModel = null!;
    [Stored] private LocalizedStringDisplay _timerLabel = null!;
    [Stored] private LocalizedStringDisplay _timerText = null!;
    [Stored] private Image _timerBarImage = null!;
    private IntVariable _timerIntVariable = new();
    private Tweener? _timerTween;

    private RebindPopupController RebindController => field ??= new RebindPopupController(_rebindPopupModel);

    protected override void OnEnable()
    {
        // Must come before OnTimerTextChanged, which puts this very instance into the text.
        _timerIntVariable = new IntVariable();
        _timerLabel.StringReference = _rebindPopupModel.TimerDescription;
        OnTimerTextChanged(_rebindPopupModel.TimerText);
        _rebindPopupModel.OnTimerChanged += OnTimerChanged;
        _rebindPopupModel.OnTimerTextChanged += OnTimerTextChanged;
        _timerTween = RebindController.GetTimerSequence(_rebindPopupModel.TimeToDisplay);
        // Paints the first frame by hand, since the event reports only later changes.
        OnTimerChanged(_rebindPopupModel.Timer);
    }

    protected override void OnDisable()
    {
        _rebindPopupModel.OnTimerChanged -= OnTimerChanged;
        _rebindPopupModel.OnTimerTextChanged -= OnTimerTextChanged;
        _timerTween?.Stop();
    }

    /// <summary>
    /// With 3 of 5 seconds left the bar fills to 0.6; without the cast, integer division would give
    /// 0.
    /// </summary>
    private void OnTimerChanged(int secondsLeft)
    {
        _timerIntVariable.Value = secondsLeft;

        // A countdown of no length would otherwise fill the bar by 0 / 0.
        _timerBarImage.FillAmount = (float)secondsLeft / Math.Max(1, _rebindPopupModel.TimeToDisplay);
        _timerText.StringReference?.Refresh();
    }

    private void OnTimerTextChanged(LocalizedString text)
    {
        // The text holds the variable itself, so a new second needs only a Refresh, not a new
        // text.
        text[PopupCountdown.PopupTimer] = _timerIntVariable;
        _timerText.StringReference = text;
    }
}
