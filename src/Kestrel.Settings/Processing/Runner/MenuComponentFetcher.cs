namespace Kestrel.SettingsToolkit;

/// <summary>Makes the controllers of every valid page of a menu.</summary>
public class MenuComponentFetcher(MenuModel menu)
{
    public List<SettingsPageController> GetMenuPageControllers() =>
        menu.ValidSubPages.ConvertAll(page => new SettingsPageController(page));

    public List<ISettingProcessingController> GetSettingProcessingControllers() =>
        [.. GetMenuPageControllers().SelectMany(page => page.GetAllSettingControllers())];
}
