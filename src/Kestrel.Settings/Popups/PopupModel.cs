/*
 * Shared state of one popup, which the controller writes and the views watch. Setting the open
 * flag or a text goes through Change.Set with the matching event, while the callbacks are plain
 * properties that notify nobody.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>A confirmation dialog: whether it is open, what it says, and what each answer does.</summary>
public class PopupModel : BaseDataModel
{
    [Stored] private LocalizedString _title = new();
    [Stored] private LocalizedString _description = new();

    /// <summary>
    /// Not stored, so a new model starts closed.
    /// </summary>
    private bool _isPopupOpened;

    public event Action<bool>? OnIsPopupOpenedSet;
    /// <summary>
    /// Raised after the callback has run and the popup has closed; a callback that throws keeps it
    /// from being raised.
    /// </summary>
    public event Action? OnPopupConfirmed;
    public event Action? OnPopupDeclined;
    public event Action<LocalizedString>? OnTitleChanged;
    public event Action<LocalizedString>? OnDescriptionChanged;

    public bool IsPopupOpened
    {
        get => _isPopupOpened;
        set => Change.Set(ref _isPopupOpened, value, OnIsPopupOpenedSet);
    }

    public LocalizedString Title
    {
        get => _title;
        set => Change.Set(ref _title, value, OnTitleChanged);
    }

    public LocalizedString Description
    {
        get => _description;
        set => Change.Set(ref _description, value, OnDescriptionChanged);
    }

    /// <summary>
    /// Belongs to one showing: set just before the popup opens, and null again once the controller
    /// closes it.
    /// </summary>
    public Action? ConfirmationCallback { get; set; }

    public Action? DeclinedCallback { get; set; }

    /// <summary>Closes the popup without telling its views, and forgets them.</summary>
    public void Reset()
    {
        // The field is written directly, since the property would pass the change to the event.
        _isPopupOpened = false;
        OnIsPopupOpenedSet = null;
        ConfirmationCallback = null;
        DeclinedCallback = null;
    }

    public override void ResetAfterPlayInEditor() => Reset();

    internal void RaiseConfirmed() => OnPopupConfirmed?.Invoke();

    internal void RaiseDeclined() => OnPopupDeclined?.Invoke();
}
