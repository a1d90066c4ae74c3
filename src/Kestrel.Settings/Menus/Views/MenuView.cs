/*
 * Builds the page views on the first enable, then picks the default page on every enable and
 * clears all active pages on every disable. The views listen to the menu model, so these changes
 * of the active page are what show and hide them. The valid pages must be filled in before the
 * first enable, because the views are built only once. Gains, losses and reselection of input
 * focus are handed to the input contexts found below this object.
 */
using Kestrel.InputContexts;

namespace Kestrel.SettingsToolkit;

/// <summary>Builds a menu's pages when it is first enabled, and passes the input focus on to them.</summary>
public abstract class MenuView : EnableDisableInputContext
{
    [Stored] private MenuModel _menuModel = null!;
    [Stored] private Transform _contentParent = null!;
    [Stored] private PaginationModel _paginationModel = null!;

    private List<IInputContext> _childInputContexts = [];

    public MenuModel MenuModel => _menuModel;

    public PaginationModel PaginationModel => _paginationModel;

    public PaginationController PaginationController => field ??= new PaginationController(_paginationModel);

    public bool IsInitialised { get; private set; }

    protected MenuController MenuController => field ??= new MenuController(_menuModel);

    protected Transform ContentParent => _contentParent;

    public override void OnInputFocusGained()
    {
        base.OnInputFocusGained();
        _childInputContexts.ForEach(child => child.OnInputFocusGained());
    }

    public override void OnInputFocusLost()
    {
        base.OnInputFocusLost();
        _childInputContexts.ForEach(child => child.OnInputFocusLost());
    }

    public override void ReselectLastNavigation() => _childInputContexts.ForEach(child => child.ReselectLastNavigation());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsInitialised)
        {
            SetupTopLevelPages();
            IsInitialised = true;
        }

        // Comes after the building, so that the new views are already subscribed and hear which
        // page is active.
        MenuController.ChangeToDefaultPage();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MenuController.ClearAllActivePages();
    }

    protected virtual void SetupTopLevelPages()
    {
        // Counts valid pages, not stored ones: a menu of three pages with one valid here gets that
        // page alone, without tabs. With none valid, nothing is built.
        if (_menuModel.ValidMenuPages.Count > 1)
            CreatePageParentView();
        else if (_menuModel.ValidMenuPages is [var only])
            CreatePageView(only, _menuModel.PageTemplates, _menuModel, _contentParent, _paginationModel);

        // Inactive children are included because page views that are not active have switched
        // themselves off. This view is taken out of the list, or passing the focus on would call
        // itself without end.
        _childInputContexts = GetComponentsInChildren<IInputContext>(includeInactive: true);
        _childInputContexts.Remove(this);
        // Focus gained before this point was passed to an empty list, so the children are told
        // now.
        if (HasInputFocus)
            _childInputContexts.ForEach(child => child.OnInputFocusGained());
    }

    /// <summary>Builds the top-level pages of a menu that has several, and the means to change between them.</summary>
    protected abstract void CreatePageParentView();

    /// <returns>A <see cref="ParentPageView"/> or a <see cref="SettingPageView"/>.</returns>
    protected virtual Behaviour CreatePageView(
        MenuPageModel page, PageMenuTemplates templates, IParentPageModel parent, Transform contentParent, PaginationModel pagination) =>
        PageViews.Create(page, templates, parent, contentParent, pagination);
}
