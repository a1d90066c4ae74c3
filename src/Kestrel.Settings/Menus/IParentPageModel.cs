namespace Kestrel.SettingsToolkit;

/// <summary>Marks a page of a menu.</summary>
public interface IPageModel;

/// <summary>A menu, or a page with sub pages: something of whose pages one is active.</summary>
public interface IParentPageModel
{
    event Action<IPageModel?>? OnActivePageChanged;

    IReadOnlyList<MenuPageModel> ValidMenuPages { get; set; }

    MenuPageModel? ActiveChildPage { get; set; }

    PageMenuTemplates PageTemplates { get; }

    MenuModel? TopLevelMenuModel { get; }
}
