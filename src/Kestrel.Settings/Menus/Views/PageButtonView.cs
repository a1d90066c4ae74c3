/*
 * Links one button to one page of a parent. A click goes to the pagination, not straight to the
 * parent, and the colour follows the parent's event once the active page has really changed. The
 * handlers are attached while the button is enabled and has a page, and are detached when it is
 * disabled.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>A tab: it asks the pagination for its page, and is coloured by whether that page is active.</summary>
public class PageButtonView : Behaviour
{
    [Stored, FromSameObject] private Button _button = null!;
    [Stored] private Color _activeColour = Color.White;
    [Stored] private Color _inactiveColour = Color.Grey;

    private IParentPageController _parentController = null!;
    private PaginationModel _paginationModel = null!;

    public MenuPageModel? PageModel { get; private set; }

    public IParentPageModel ParentPage { get; private set; } = null!;

    protected Button Button => _button;

    /// <summary>
    /// Null for a page without custom logic, and the button then keeps the interactable state it
    /// has.
    /// </summary>
    private SingleVariableDataModel<bool>? InteractableSetting =>
        PageModel is { HasCustomInteractableLogic: true } page ? page.InteractableSetting : null;

    /// <summary>
    /// Call it once per button: on an enabled one, a second call would attach the handlers again.
    /// </summary>
    public void Setup(MenuPageModel page, IParentPageModel parent, IParentPageController parentController, PaginationModel pagination)
    {
        PageModel = page;
        ParentPage = parent;
        _parentController = parentController;
        _paginationModel = pagination;

        // While hidden, the enable step is still to come.
        if (IsActiveAndEnabled)
            OnEnable();
    }

    public virtual void SetInteractable(bool value) => _button.Interactable = value;

    public virtual void ChangeActivePage()
    {
        if (PageModel is not null)
            new PaginationController(_paginationModel).RequestPageChange(PageModel, _parentController);
    }

    /// <summary>Runs whenever the button is enabled with a page.</summary>
    protected virtual void Setup() { }

    protected virtual void Teardown() { }

    protected virtual void OnActivePageChanged(IPageModel? page)
    {
        // A null page leaves the colour alone, so clearing the active page just before setting
        // another does not repaint the tabs in between.
        if (page is not null && _button.Interactable)
            _button.Image?.Color = page == PageModel ? _activeColour : _inactiveColour;
    }

    protected override void OnEnable()
    {
        // A copy that starts out enabled gets here before it has a page; Setup calls this method
        // again once it has one.
        if (PageModel is null)
            return;

        if (InteractableSetting is { } setting)
        {
            // The event tells only of later changes, so the present value is read first. This also
            // has to precede the colouring below, which skips a button that is not interactable.
            SetInteractable(setting.Value);
            setting.ValueChanged += SetInteractable;
        }

        ParentPage.OnActivePageChanged += OnActivePageChanged;
        OnActivePageChanged(ParentPage.ActiveChildPage);
        _button.OnClick.AddListener(ChangeActivePage);
        Setup();
    }

    protected override void OnDisable()
    {
        if (PageModel is null)
            return;

        // Undoes what the enable step attached; otherwise each new enable would add another
        // handler, and one click would ask for the page twice.
        ParentPage.OnActivePageChanged -= OnActivePageChanged;
        OnActivePageChanged(ParentPage.ActiveChildPage);
        _button.OnClick.RemoveListener(ChangeActivePage);
        InteractableSetting?.ValueChanged -= SetInteractable;
        Teardown();
    }
}
