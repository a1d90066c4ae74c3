/*
 * Keeps track of which sub page of a page is active, and lists the pages below it. Setup has to
 * run before a default page is asked for, because the default is picked from the valid pages that
 * it stores.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>Controls a page that has sub pages.</summary>
public class ParentPageController(MenuPageModel page) : PageController(page), IParentPageController
{
    public MenuModel? TopLevelMenuModel => Page.TopLevelMenuModel;

    public override void Setup() => Page.ValidMenuPages = [.. Page.SubPagesOnThisPlatform];

    /// <summary>The page's own sub pages first, then the descendants of each.</summary>
    public List<MenuPageModel> GetAllSubPages() =>
        [.. Page.MenuPages, .. Page.MenuPages.SelectMany(child => new ParentPageController(child).GetAllSubPages())];

    /// <summary>
    /// Filters at each level, so a page that is invalid here takes its whole subtree with it. It
    /// needs no earlier Setup, but does need a hierarchy without cycles.
    /// </summary>
    public List<MenuPageModel> GetAllValidSubPages() =>
    [
        .. Page.SubPagesOnThisPlatform,
        .. Page.SubPagesOnThisPlatform.SelectMany(child => new ParentPageController(child).GetAllValidSubPages()),
    ];

    public void ChangeActivePage(MenuPageModel? page) => Page.ActiveChildPage = page;

    public void SetNoPageActive() => Page.ActiveChildPage = null;

    public void ChangeToDefaultPage() => Page.ActiveChildPage = Page.ValidMenuPages.FirstOrDefault(child => child.IsInteractable);

    public override MenuPageModel? GetCurrentlyActiveSettingsPage() => PageControllerFactory.ActiveSettingsPageOf(Page);
}
