namespace Kestrel.SettingsToolkit;

/// <summary>The option templates of a menu or page, with the templates of its pages and tabs.</summary>
public class PageMenuTemplates : OptionsTemplates
{
    public bool OverridePageTemplate;
    public ParentPageView? ParentPageView;
    public PageButtonView? PageButtonTemplate;
    public SettingPageView? SettingPageTemplate;

    public PageMenuTemplates GetCombinedOverrides(PageMenuTemplates overrides) => Combine(overrides, new PageMenuTemplates
    {
        ParentPageView = Pick(ParentPageView, overrides.ParentPageView, overrides.OverridePageTemplate),
        PageButtonTemplate = Pick(PageButtonTemplate, overrides.PageButtonTemplate, overrides.OverridePageTemplate),
        SettingPageTemplate = Pick(SettingPageTemplate, overrides.SettingPageTemplate, overrides.OverridePageTemplate),
    });
}
