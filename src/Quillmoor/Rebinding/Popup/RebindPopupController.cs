using Kestrel.Engine.Tweening;
using Quillmoor.Rebinding;
using Quillmoor.UI;
using static Kestrel.SettingsToolkit.Rebinding.RebindPopupModel;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Opens the rebind popup on a target, and moves it through its two steps.</summary>
public sealed class RebindPopupController(RebindPopupModel model) : PopupController(model)
{
    public void Show(RebindInputData inputData, Action? ok, Action? cancel)
    {
        model.InputData = inputData;
        Show(ok, cancel);
    }

    /// <summary>Starts a countdown at whose end the popup is declined.</summary>
    public TweenSequence GetTimerSequence(int seconds) => PopupCountdown.Start(seconds, SetTimer, DeclinePopup);

    public void SetTimer(int value) => model.Timer = value;

    public void ProgressPopup() => model.PopupState = RebindPopupState.ConfirmBinding;

    public void ResetPopup()
    {
        model.PopupState = RebindPopupState.SetBinding;
        model.Timer = model.TimeToDisplay;
    }
}
