/*
 * Chooses between a tabbed view and a view of rows by whether the page has sub pages, copies the
 * matching template under the content parent and sets the copy up.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>Makes page views from a menu's templates.</summary>
internal static class PageViews
{
    public static Behaviour Create(
        MenuPageModel page, PageMenuTemplates templates, IParentPageModel parent, Transform contentParent, PaginationModel pagination)
    {
        // A page's override serves only its own view: the sub pages are handed the incoming
        // templates again. It replaces the whole set, so a template missing from it throws in
        // Copy.
        var chosen = page.TemplateOverrides.OverridePageTemplate ? page.TemplateOverrides : templates;
        if (page.HasSubPages)
        {
            var tabs = Copy(chosen.ParentPageView, contentParent);
            tabs.SetupPageAsChild(page, parent, parent.TopLevelMenuModel, templates, contentParent, pagination);
            return tabs;
        }

        page.TopLevelMenuModel = parent.TopLevelMenuModel;
        var rows = Copy(chosen.SettingPageTemplate, contentParent);
        rows.Setup(page, parent, templates, pagination);
        return rows;
    }

    public static T Copy<T>(T? template, Transform parent) where T : Component =>
        EngineObject.Instantiate(
            template ?? throw new InvalidOperationException($"The menu has no {typeof(T).Name} template."), parent);
}
