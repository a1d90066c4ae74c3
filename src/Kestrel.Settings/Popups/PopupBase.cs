/*
 * Binds a popup model to its scene content, title and description. While enabled, the view follows
 * the model's events; answers go the other way, through the controller, which changes the model
 * and so comes back as an event that hides the content. Subclasses override the show and hide
 * steps to add behaviour.
 */
using Kestrel.Engine.Localization;
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>The base of every popup view: it shows its content for as long as its model is open.</summary>
public abstract class PopupBase : Behaviour
{
    [Stored] private LocalizedStringDisplay? _titleText;
    [Stored] private LocalizedStringDisplay? _descriptionText;
    [Stored] private PopupModel _popupModel = null!;
    [Stored] private Component _popupContent = null!;

    public PopupModel PopupModel => _popupModel;

    protected Component PopupContent => _popupContent;

    /// <summary>For a view that finds, as it is read, that it was given a model of a kind it cannot show.</summary>
    protected void ClearPopupModel() => _popupModel = null!;

    protected LocalizedStringDisplay? TitleText => _titleText;

    protected LocalizedStringDisplay? DescriptionText => _descriptionText;

    /// <summary>
    /// Made on first use and then kept, so it goes on using the model that was set at that moment.
    /// </summary>
    protected virtual PopupController Controller => field ??= new PopupController(_popupModel);

    public void ConfirmPopup() => Controller.ConfirmPopup();

    public void ClosePopup() => Controller.ClosePopup();

    public void DeclinePopup() => Controller.DeclinePopup();

    /// <summary>
    /// Changes made while the view was disabled went unheard, so the current state is copied after
    /// subscribing. The content is switched directly, not through TogglePopup, so an overridden
    /// ShowPopup does not run from here.
    /// </summary>
    protected override void OnEnable()
    {
        _popupModel.OnIsPopupOpenedSet += TogglePopup;
        _popupModel.OnTitleChanged += SetTitle;
        _popupModel.OnDescriptionChanged += SetDescription;
        _popupContent.SceneObject.SetActive(_popupModel.IsPopupOpened);
        SetTitle(_popupModel.Title);
        SetDescription(_popupModel.Description);
    }

    protected override void OnDisable()
    {
        _popupModel.OnIsPopupOpenedSet -= TogglePopup;
        _popupModel.OnTitleChanged -= SetTitle;
        _popupModel.OnDescriptionChanged -= SetDescription;
    }

    protected virtual void TogglePopup(bool open)
    {
        if (open)
            ShowPopup();
        else
            HidePopup();
    }

    protected virtual void ShowPopup() => _popupContent.SceneObject.SetActive(true);

    protected virtual void HidePopup() => _popupContent.SceneObject.SetActive(false);

    /// <summary>
    /// Without a title display, nothing is assigned.
    /// </summary>
    protected virtual void SetTitle(LocalizedString title) => _titleText?.StringReference = title;

    protected virtual void SetDescription(LocalizedString description) => _descriptionText?.StringReference = description;
}
