using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Puts the options of the active page, and of the active pages below it, back to their defaults.</summary>
public sealed class ResetOptionsButtonView : OptionsButtonView
{
    [Stored] private MenuModel _menuModel = null!;

    public static void ResetPage(MenuPageModel page) => new SettingsPageController(page).ResetAllSettingsToDefault();

    public void ResetAllChanges()
    {
        for (var page = _menuModel.ActiveChildPage; page is not null; page = page.ActiveChildPage)
            ResetPage(page);
    }

    protected override void OnClick() => ResetAllChanges();
}
