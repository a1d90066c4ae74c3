using Kestrel.Engine.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.UI;

/// <summary>A popup that declines itself when its countdown runs out.</summary>
public sealed class TimedPopupModel : PopupModel
{
    [Stored] private LocalizedString _timerDescription = new();
    [Stored] private int _timeToDisplay;
    private int _timer;

    public event Action<LocalizedString>? OnTimerDescriptionChanged;
    public event Action<int>? OnTimerChanged;

    /// <summary>The text that holds the countdown, as <c>{popupTimer}</c>.</summary>
    public LocalizedString TimerDescription
    {
        get => _timerDescription;
        set => Change.Set(ref _timerDescription, value, OnTimerDescriptionChanged);
    }

    public int TimeToDisplay => _timeToDisplay;

    /// <summary>The seconds left, as shown.</summary>
    public int Timer
    {
        get => _timer;
        set => Change.Set(ref _timer, value, OnTimerChanged);
    }
}
