namespace Kestrel.SettingsToolkit;

/// <summary>Controls a whole menu. Its saving and applying reach the top-level settings pages, not the nested ones.</summary>
public class MenuController(MenuModel menu) : IParentPageController
{
    public MenuModel TopLevelMenuModel => menu;

    private IEnumerable<SettingsPageController> TopLevelPages => menu.MenuPages.Select(page => new SettingsPageController(page));

    public void ChangeActivePage(MenuPageModel? page) => menu.ActiveChildPage = page;

    public void SetNoPageActive() => menu.ActiveChildPage = null;

    public void ChangeToDefaultPage()
    {
        var first = menu.ValidMenuPages.FirstOrDefault(page => page.IsInteractable);

        // Cleared first, so that the views hear of the default page even when it was the active one.
        menu.ActiveChildPage = null;
        menu.ActiveChildPage = first;
    }

    public MenuPageModel? GetCurrentlyActiveSettingsPage() => PageControllerFactory.ActiveSettingsPageOf(menu);

    public IEnumerable<ISettingProcessingController> GetAllSettings() =>
        TopLevelPages.SelectMany(page => page.GetAllSettingControllers());

    public void ApplyAllWithoutProcessing()
    {
        foreach (var page in TopLevelPages)
            page.SaveOptionsToSettings();
    }

    public void ApplyAllSettingsToProcessors()
    {
        foreach (var page in TopLevelPages)
            page.ApplyCurrentSettingsToGame();
    }

    public void ShowConfirmationPopup(Action? ok, Action? cancel) =>
        new PopupController(menu.PopupModel ?? throw new InvalidOperationException($"The menu {menu.Name} has no popup."))
            .Show(ok, cancel);

    public void ClearAllActivePages() => ClearDeepestFirst(menu);

    private static void ClearDeepestFirst(IParentPageModel parent)
    {
        if (parent.ActiveChildPage is { } child)
            ClearDeepestFirst(child);

        parent.ActiveChildPage = null;
    }
}
