using Kestrel.Engine.Content;

namespace Kestrel.SettingsToolkit;

/// <summary>Finds pages that contain themselves, empty rows, and options that their processors cannot serve.</summary>
internal sealed class MenuPageCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        foreach (var page in content.All<MenuPageModel>())
        {
            if (Reaches(page, page, []))
                content.Report(page, $"Page {page.Name} references itself! Check hierarchy and remove self references");

            foreach (var problem in page.MenuSettings.Select(option => ProblemOf(option, page)).OfType<string>())
                content.Report(page, problem);
        }
    }

    private static string? ProblemOf(OptionModelBase? option, MenuPageModel page) => option switch
    {
        null => $"Menu Page: {page.Name} has null Setting Models. All settings must have a model associated with them, "
            + "ensure settings are added via the custom buttons in the inspector and not manually.",
        { SettingProcessorModel: { SettingBase: null } processor } => $"The processor {processor.Name} has no setting.",
        _ => null,
    };

    private static bool Reaches(MenuPageModel from, MenuPageModel target, HashSet<MenuPageModel> seen) =>
        from.MenuPages.Any(page => page == target || (seen.Add(page) && Reaches(page, target, seen)));
}
