/*
 * Walks the pages in the content and reports two kinds of problem: a page that can be reached from
 * itself, and an option row that is empty or badly paired with its processor. Pairing is tested by
 * making a controller and using it, not by comparing types.
 */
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

    /// <summary>
    /// The order matters: a processor without a setting is reported before any controller is tried.
    /// An option with no processor at all falls through to null, which means no problem.
    /// </summary>
    private static string? ProblemOf(OptionModelBase? option, MenuPageModel page) => option switch
    {
        null => $"Menu Page: {page.Name} has null Setting Models. All settings must have a model associated with them, "
            + "ensure settings are added via the custom buttons in the inspector and not manually.",
        { SettingProcessorModel: { SettingBase: null } processor } => $"The processor {processor.Name} has no setting.",
        { SettingProcessorModel: { } processor } when !CanServe(processor, option) =>
            $"A {processor.GetType().Name} cannot serve a {option.GetType().Name}.",
        _ => null,
    };

    private static bool CanServe(SettingProcessorModelBase processor, OptionModelBase option)
    {
        // Some processors refuse an option of the wrong kind; others make a controller without one, which fails when used.
        try
        {
            processor.CreateController(option).RequiresConfirmation();
            return true;
        }
        catch (Exception exception) when (exception is InvalidCastException or NullReferenceException)
        {
            return false;
        }
    }

    /// <summary>
    /// The set of seen pages ends the walk on cycles that miss the target. With C &gt; A &gt; B
    /// &gt; A, A and B are reported, but C is not, as nothing leads back to it.
    /// </summary>
    private static bool Reaches(MenuPageModel from, MenuPageModel target, HashSet<MenuPageModel> seen) =>
        from.MenuPages.Any(page => page == target || (seen.Add(page) && Reaches(page, target, seen)));
}
