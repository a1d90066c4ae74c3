/*
 * Drives a popup by writing to its model, whose events update the views. Show stores the callbacks
 * and opens; each answer closes the popup, runs its callback and then raises the matching event.
 * Closing directly does neither of the last two.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Opens, answers and closes a popup. Closing it by any path forgets its callbacks.</summary>
public class PopupController(PopupModel model)
{
    protected PopupModel Model { get; } = model;

    public virtual void SetTitle(LocalizedString title) => Model.Title = title;

    public virtual void SetDescription(LocalizedString description) => Model.Description = description;

    public virtual void Show(LocalizedString title, LocalizedString description, Action? ok, Action? cancel)
    {
        SetTitle(title);
        SetDescription(description);
        Show(ok, cancel);
    }

    public virtual void Show(Action? ok, Action? cancel)
    {
        // Callbacks go in before opening, because a view may answer during the open event, as a
        // countdown of zero does.
        Model.ConfirmationCallback = ok;
        Model.DeclinedCallback = cancel;
        Model.IsPopupOpened = true;
    }

    public virtual void ClosePopup()
    {
        Model.IsPopupOpened = false;
        Model.ConfirmationCallback = null;
        Model.DeclinedCallback = null;
    }

    public virtual void ConfirmPopup()
    {
        // Taken before closing, which clears it. Closing first also lets the callback open this
        // popup again without having it shut afterwards.
        var callback = Model.ConfirmationCallback;
        ClosePopup();
        callback?.Invoke();
        Model.RaiseConfirmed();
    }

    public virtual void DeclinePopup()
    {
        var callback = Model.DeclinedCallback;
        ClosePopup();
        callback?.Invoke();
        Model.RaiseDeclined();
    }
}
