namespace Kestrel.SettingsToolkit;

/// <summary>The base of the controllers of one page.</summary>
public abstract class PageController(MenuPageModel page)
{
    protected MenuPageModel Page { get; } = page;

    /// <summary>Works out what of the page exists on this platform.</summary>
    public abstract void Setup();

    public abstract MenuPageModel? GetCurrentlyActiveSettingsPage();
}

/// <summary>Makes the controller that suits a page.</summary>
public static class PageControllerFactory
{
    public static PageController GetPageController(MenuPageModel page) =>
        page.HasSubPages ? new ParentPageController(page) : new SettingsPageController(page);

    internal static MenuPageModel? ActiveSettingsPageOf(IParentPageModel parent) =>
        parent.ActiveChildPage is { } child ? GetPageController(child).GetCurrentlyActiveSettingsPage() : null;
}
