/*
 * Builds a row for each valid option of a page, with a description where there is one, and shows
 * or hides itself as the parent's active page changes. Setup must come first: it stores the models
 * that the other methods use and subscribes to the parent. Becoming active selects the first row,
 * and a failed lock brings the selection back to the row last interacted with. Saving is requested
 * through the pagination, while discarding and resetting go straight to the page's controller.
 */
using Kestrel.Engine.UI;
using Kestrel.InputContexts;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a page's options as rows, for as long as the page is its parent's active one.</summary>
public class SettingPageView : Behaviour, IInputContext
{
    [Stored] private Transform _settingsParent = null!;
    [Stored] private Transform? _descriptionParent;

    /// <summary>
    /// Set only by InteractWithSetting, so it stays null until a row has been used that way.
    /// </summary>
    private SceneObject? _previouslyInteractedSetting;

    public MenuPageModel PageModel { get; private set; } = null!;

    protected Transform SettingsParent => _settingsParent;

    protected SettingsPageController PageController { get; private set; } = null!;

    protected IParentPageModel? ParentPage { get; private set; }

    protected PaginationModel? PaginationModel { get; private set; }

    protected bool IsActivePage => ParentPage is not null && ParentPage.ActiveChildPage == PageModel;

    public virtual void OnInputFocusGained() { }

    public virtual void OnInputFocusLost() { }

    public virtual void ReselectLastNavigation()
    {
        if (IsActivePage)
            SelectFirstSetting();
    }

    public virtual void CacheLastNavigation() { }

    public virtual void Setup(MenuPageModel page, IParentPageModel parent, PageMenuTemplates templates, PaginationModel pagination)
    {
        PageModel = page;
        PageController = new SettingsPageController(page);
        ParentPage = parent;
        PaginationModel = pagination;
        // On a copy that starts out enabled, OnEnable ran while the pagination was still unknown,
        // so the subscription is made here. If the last line of this method hides the page,
        // OnDisable removes it again.
        if (IsActiveAndEnabled)
            pagination.OnLockFailed += OnLockFailed;

        var pageTemplates = templates.GetCombinedOverrides(page.TemplateOverrides);
        // Kept until the object is destroyed, since a hidden page has to hear that it is active in
        // order to show itself.
        parent.OnActivePageChanged += OnParentsActivePageChanged;
        foreach (var option in page.ValidOptions)
            TryCreateDescriptionView(option, _descriptionParent, CreateOptionView(option, pageTemplates, _settingsParent));

        // No event tells of the state at this moment, so it is read once. It comes after the rows
        // are built and, unlike a later activation, selects nothing.
        SceneObject.SetActive(IsActivePage);
    }

    /// <summary>The pagination's locks decide what is saved.</summary>
    public virtual void ApplyChanges()
    {
        if (PaginationModel is not null)
            new PaginationController(PaginationModel).RequestLockProcess();
    }

    public virtual void DiscardChanges() => PageController.DiscardAllSettingChanges();

    public virtual void ResetToDefault() => PageController.ResetAllSettingsToDefault();

    public virtual void InteractWithSetting()
    {
        // Does nothing without a current event system, without a selection, or when the selected
        // object is not an interactable setting.
        if (EventSystem.Current?.Selected is not { } selected || !selected.TryGetComponent<IInteractableSetting>(out var setting))
            return;

        // Remembered before the interaction, so that a lock failing during it already finds this
        // row.
        _previouslyInteractedSetting = selected;
        setting.Interact();
    }

    protected virtual OptionViewBase CreateOptionView(OptionModelBase option, OptionsTemplates templates, Transform parent)
    {
        // Overrides are laid on in order: the menu's templates, then the page's, which the caller
        // has combined already, then the option's own.
        var template = new OptionControllerBase(option).GetOverrideOfType(templates.GetCombinedOverrides(option.TemplateOverrides));
        var view = Instantiate(template, parent).GetComponent<OptionViewBase>()!;
        view.Setup(option);
        return view;
    }

    protected virtual void TryCreateDescriptionView(OptionModelBase option, Transform? descriptionParent, OptionViewBase optionView)
    {
        // All three are needed: a place to put it, an option that has a description, and a view to
        // show it with.
        if (descriptionParent is null || !option.DoesSettingHaveDescription || option.SettingDescriptionModel?.OptionView is null)
            return;

        var view = Instantiate(option.SettingDescriptionModel.OptionView, descriptionParent);
        view.Setup(option.SettingDescriptionModel, option, PageModel);
        // The row gets the object so that it can toggle it; it starts hidden, and Select shows it
        // for the chosen row.
        optionView.SetDescription(view.SceneObject);
        view.SceneObject.SetActive(false);
    }

    protected virtual void OnThisPageActivityChanged(bool isActive)
    {
        SceneObject.SetActive(isActive);
        if (isActive)
            SelectFirstSetting();
    }

    protected void SelectFirstSetting()
    {
        // Both components must sit on the same child, so headings and rows that cannot be selected
        // are passed over. With no match the selection stays as it was.
        var first = _settingsParent.Children.FirstOrDefault(row =>
            row.GetComponent<Selectable>() is not null && row.GetComponent<OptionViewBase>() is not null);
        if (first is not null)
            Select(first.SceneObject);
    }

    /// <summary>
    /// Before Setup there is no pagination and this does nothing; on later enables it restores what
    /// OnDisable removed.
    /// </summary>
    protected override void OnEnable() => PaginationModel?.OnLockFailed += OnLockFailed;

    protected override void OnDisable() => PaginationModel?.OnLockFailed -= OnLockFailed;

    protected override void OnDestroy() => ParentPage?.OnActivePageChanged -= OnParentsActivePageChanged;

    private static void Select(SceneObject row)
    {
        InitialSelectionEventData.Select(row);

        // A row that was selected already gets no select event, but its description may have been hidden since.
        if (row.TryGetComponent<OptionViewBase>(out var view))
        {
            view.ToggleDescription(true);
            view.IsSelected = true;
        }
    }

    private void OnParentsActivePageChanged(IPageModel? page) => OnThisPageActivityChanged(page == PageModel);

    private void OnLockFailed(SettingsLock _)
    {
        // The pagination model can be shared by several page views, and only the active page may
        // take the selection.
        if (!IsActivePage)
            return;

        // The remembered row may have been destroyed since, in which case the first row stands in
        // for it.
        if (_previouslyInteractedSetting.IsAlive())
            Select(_previouslyInteractedSetting);
        else
            SelectFirstSetting();
    }
}
