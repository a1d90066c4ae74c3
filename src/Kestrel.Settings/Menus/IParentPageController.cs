namespace Kestrel.SettingsToolkit;

/// <summary>Chooses the active page of a menu, or of a page with sub pages.</summary>
public interface IParentPageController
{
    MenuModel? TopLevelMenuModel { get; }

    void ChangeActivePage(MenuPageModel? page);

    void ChangeToDefaultPage();

    void SetNoPageActive();

    /// <summary>The deepest active page; null when some level has none.</summary>
    MenuPageModel? GetCurrentlyActiveSettingsPage();
}
