using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>
/// A popup that declines itself after a countdown, shown on its cancel button. It counts real time: menus run paused.
/// </summary>
public class TimedPopupView : PopupBase
{
    [Stored] private string _timerKey = "popupTimer";
    [Stored] private LocalizedStringDisplay _cancelButtonText = null!;
    [Stored] private LocalizedString _cancelButtonString = new();
    [Stored] private Button _okButton = null!;
    [Stored] private Button _cancelButton = null!;
    [Stored] private int _timeToDisplay = 10;

    private readonly IntVariable _secondsLeft = new();
    private CancellationTokenSource? _countdown;

    protected override void OnWake() => _cancelButtonString[_timerKey] = _secondsLeft;

    protected override void OnEnable()
    {
        base.OnEnable();
        _okButton.OnClick.AddListener(ConfirmPopup);
        _cancelButton.OnClick.AddListener(DeclinePopup);
        // A popup opened while this view was off must still time out: the player may be unable to see it to answer.
        if (PopupModel.IsPopupOpened && _countdown is null)
            ShowPopup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _okButton.OnClick.RemoveListener(ConfirmPopup);
        _cancelButton.OnClick.RemoveListener(DeclinePopup);
    }

    protected override void OnDestroy() => StopCountdown();

    protected override void ShowPopup()
    {
        StopCountdown();
        _countdown = new CancellationTokenSource();
        // Shown before counting: a countdown of no time declines at once, and must not leave the closed popup showing.
        base.ShowPopup();
        CountDown(_countdown.Token).Forget();
    }

    protected override void HidePopup()
    {
        StopCountdown();
        base.HidePopup();
    }

    private async Task CountDown(CancellationToken cancellation)
    {
        _secondsLeft.Value = _timeToDisplay;
        _cancelButtonText.StringReference = _cancelButtonString;
        for (var count = _timeToDisplay; count >= 1; count--)
        {
            _secondsLeft.Value = count;
            await Wait.RealSeconds(1, cancellation);
        }

        // The popup may have been answered while this view was disabled, and so unheard.
        StopCountdown();
        if (PopupModel.IsPopupOpened)
            DeclinePopup();
    }

    private void StopCountdown() => CancellationSources.CancelAndClear(ref _countdown);
}
