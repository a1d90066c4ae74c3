/*
 * Builds, for each valid page of a menu or parent page, a view under the content parent and a tab
 * under the tab parent. As a child page it also follows its own parent: when it becomes active it
 * shows itself and opens its default sub page, and otherwise it hides and clears its sub page.
 * That clearing spreads down, since nested views listen to this page in the same way.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>Shows the tabs of a menu or of a page with sub pages, and builds the views of the pages behind them.</summary>
public class ParentPageView : Behaviour
{
    [Stored] private Transform _tabParent = null!;

    private IParentPageModel? _parentPage;

    public IParentPageModel MenuPageModel { get; private set; } = null!;

    /// <summary>Null until the tabs have been built.</summary>
    public IParentPageController? Controller { get; private set; }

    protected Transform TabParent => _tabParent;

    public virtual void SetupPageAsChild(
        MenuPageModel page,
        IParentPageModel parent,
        MenuModel? menu,
        PageMenuTemplates templates,
        Transform contentParent,
        PaginationModel pagination)
    {
        _parentPage = parent;
        // Tied to the lifetime of the object, not to its being enabled, because a hidden view must
        // still hear that its page has become active.
        parent.OnActivePageChanged += OnParentsActivePageChanged;
        page.TopLevelMenuModel = menu;

        var controller = new ParentPageController(page);
        Setup(page, controller, templates, contentParent, pagination);
        // If the parent already shows this page, its event has passed, so the default sub page is
        // opened here.
        if (parent.ActiveChildPage == page)
            controller.ChangeToDefaultPage();
    }

    public virtual void Setup(
        IParentPageModel shown,
        IParentPageController controller,
        PageMenuTemplates templates,
        Transform contentParent,
        PaginationModel pagination)
    {
        MenuPageModel = shown;
        // Only the tabs use the templates combined with those of the shown page; the page views
        // get the uncombined ones and apply their own overrides.
        var tabTemplate = templates.GetCombinedOverrides(shown.PageTemplates).PageButtonTemplate;
        foreach (var page in shown.ValidMenuPages)
        {
            PageViews.Create(page, templates, shown, contentParent, pagination);
            PageViews.Copy(tabTemplate, _tabParent).Setup(page, shown, controller, pagination);
        }

        // Set last, so a change of activity during the building finds no controller and opens no
        // sub page.
        Controller = controller;
    }

    protected virtual void OnThisPageActivityChanged(bool isActive)
    {
        SceneObject.SetActive(isActive);
        if (isActive)
            Controller?.ChangeToDefaultPage();
        else
            Controller?.SetNoPageActive();
    }

    protected override void OnDestroy() => _parentPage?.OnActivePageChanged -= OnParentsActivePageChanged;

    private void OnParentsActivePageChanged(IPageModel? page) => OnThisPageActivityChanged(page == MenuPageModel);
}
