namespace Kestrel.SettingsToolkit;

/// <summary>A menu that shows its top-level pages as tabs.</summary>
public class TabbedMenuView : MenuView
{
    protected override void CreatePageParentView() =>
        PageViews.Copy(MenuModel.PageTemplates.ParentPageView, ContentParent)
            .Setup(MenuModel, new MenuController(MenuModel), MenuModel.PageTemplates, ContentParent, PaginationModel);
}
