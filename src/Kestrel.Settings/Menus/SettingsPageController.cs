/*
 * Moves values between a page's options, the stored settings and the running game. Setup first
 * stores which options count on this platform; until then the lists are empty and the operations
 * touch no option. Each operation then runs one step on every controller, and all but the plain
 * apply to the game end by raising the page's matching event, so listeners hear of it after the
 * last option is done.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>Previews, saves, discards and resets the options of a page. An operation given no controllers makes fresh ones.</summary>
public class SettingsPageController(MenuPageModel page) : PageController(page)
{
    public override void Setup()
    {
        // These become the page's rows, including options without a processor, which the next list
        // leaves out.
        Page.ValidOptions = [.. ValidOptionsOf(Page)];
        Page.AllValidOptionsIncludingSubPages = [.. ProcessedOptionsOf(Page)];
    }

    /// <summary>
    /// A page of options is the end of the search that parent pages pass down through their active
    /// children.
    /// </summary>
    public override MenuPageModel GetCurrentlyActiveSettingsPage() => Page;

    /// <summary>Makes new controllers each time it is walked.</summary>
    public IEnumerable<ISettingProcessingController> GetAllSettingControllers() =>
        Page.AllValidOptionsIncludingSubPages.Select(option => option.SettingProcessorModel!.CreateController(option));

    /// <summary>
    /// Stops at the first controller that asks for confirmation.
    /// </summary>
    public bool AnySettingRequiresUserConfirmation(IEnumerable<ISettingProcessingController>? controllers = null) =>
        (controllers ?? GetAllSettingControllers()).Any(controller => controller.RequiresConfirmation());

    public bool AnySettingIsDirty() => Page.AllValidOptionsIncludingSubPages.Any(option => option.IsDirty);

    public void ApplyOptionChangesToGameWithoutSaving(IEnumerable<ISettingProcessingController>? controllers = null)
    {
        ListOf(controllers).ForEach(controller => controller.ProcessCurrentMenuSetting());
        Page.RaiseApplyOptionChangesToGame();
    }

    public void SaveAndApplyChangesToSettings(IEnumerable<ISettingProcessingController>? controllers = null)
    {
        // Each setting is stored before it is processed, since the second call works from the
        // stored value. One option is finished before the next begins.
        foreach (var controller in ListOf(controllers))
        {
            controller.ApplyMenuSettingToSetting();
            controller.ProcessCurrentSetting();
        }

        Page.RaiseChangesSaved();
    }

    /// <summary>
    /// Stores the values without processing them, so the game follows only after a call such as
    /// ApplyCurrentSettingsToGame.
    /// </summary>
    public void SaveOptionsToSettings(IEnumerable<ISettingProcessingController>? controllers = null)
    {
        ListOf(controllers).ForEach(controller => controller.ApplyMenuSettingToSetting());
        Page.RaiseChangesSaved();
    }

    public void ApplyCurrentSettingsToGame(IEnumerable<ISettingProcessingController>? controllers = null) =>
        ListOf(controllers).ForEach(controller => controller.ProcessCurrentSetting());

    public void DiscardAllSettingChanges(IEnumerable<ISettingProcessingController>? controllers = null)
    {
        ListOf(controllers).ForEach(controller => controller.ResetMenuOptionToSetting());
        Page.RaiseChangesDiscarded();
    }

    /// <summary>Changes the options only: the stored settings follow when the changes are saved.</summary>
    public void ResetAllSettingsToDefault(IEnumerable<ISettingProcessingController>? controllers = null)
    {
        ListOf(controllers).ForEach(controller => controller.ResetSettingToDefault());
        Page.RaiseResetToDefault();
    }

    /// <summary>The first of the page's own options that edits a setting, whether or not it exists on this platform.</summary>
    public OptionModelBase? GetOptionModelBase(ISingleVariableDataModel setting) =>
        Page.MenuSettings.FirstOrDefault(option => option.SettingProcessorModel is { } processor && processor.SettingBase == setting);

    /// <summary>
    /// Null has two causes: no option edits the setting, or the first one that does is not an
    /// option of T.
    /// </summary>
    public OptionModel<T>? GetOptionModel<T>(SingleVariableDataModel<T> singleVariableDataModel) =>
        GetOptionModelBase(singleVariableDataModel) as OptionModel<T>;

    private static IEnumerable<OptionModelBase> ValidOptionsOf(MenuPageModel page) =>
        page.MenuSettings.Where(option => option.OptionalPlatformRestrictor.IsValid);

    /// <summary>
    /// Dropping options without a live processor is what lets GetAllSettingControllers use the
    /// processor unchecked. A sub page that is invalid here is skipped with all its options,
    /// whatever their own restrictors say.
    /// </summary>
    private static IEnumerable<OptionModelBase> ProcessedOptionsOf(MenuPageModel page) => ValidOptionsOf(page)
        .Where(option => option.SettingProcessorModel.IsAlive())
        .Concat(page.SubPagesOnThisPlatform.SelectMany(ProcessedOptionsOf));

    /// <summary>
    /// Copies the sequence first, so all controllers exist before the first one acts and a lazy
    /// sequence is walked only once.
    /// </summary>
    private List<ISettingProcessingController> ListOf(IEnumerable<ISettingProcessingController>? controllers) =>
        [.. controllers ?? GetAllSettingControllers()];
}
