/*
 * Prepares the menus listed in the model, and runs bulk operations on their setting controllers.
 * Valid pages must be set up first, as the processor data is built from them; dependencies, menu
 * set-up, applying and subscribing then work on those controllers. The controllers live in the
 * model, so that subscribing and unsubscribing reach the same objects.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>The steps of the settings runner, kept apart so that a game can run them at moments of its own.</summary>
public class SettingProcessingRunnerController(SettingProcessingRunnerModel model)
{
    public void SetupValidPages() => model.MenusToProcess.ForEach(entry => SetupValidMenuPages(entry.MenuModel));

    public void SetupValidMenuPages(MenuModel menu)
    {
        // Sets up each top page and then its sub-pages, valid or not, before the valid lists are
        // made.
        foreach (var page in menu.MenuPages.SelectMany(top => new ParentPageController(top).GetAllSubPages().Prepend(top)))
            PageControllerFactory.GetPageController(page).Setup();

        menu.ValidMenuPages = [.. menu.MenuPages.Where(page => page.OptionalPlatformRestrictor.IsValid)];
        // Top pages come first, then their sub-pages: A and B, with A1 under A, give A, B, A1.
        // Sub-pages of an invalid top page are left out.
        menu.ValidSubPages =
            [.. menu.ValidMenuPages, .. menu.ValidMenuPages.SelectMany(page => new ParentPageController(page).GetAllValidSubPages())];
    }

    /// <summary>
    /// Builds new controllers each time. Unsubscribe before running it again, because the old ones
    /// can no longer be reached through the model.
    /// </summary>
    public void SetupProcessorData()
    {
        model.MenuProcessorData.Clear();
        foreach (var entry in model.MenusToProcess)
        {
            var fetcher = new MenuComponentFetcher(entry.MenuModel);
            model.MenuProcessorData[entry] = new ProcessorData(fetcher, fetcher.GetSettingProcessingControllers());
        }
    }

    public List<ISettingProcessingController> GetAllSettingProcessingControllers() =>
        [.. model.MenusToProcess.SelectMany(ControllersOf)];

    public void InjectDependencies()
    {
        foreach (var entry in model.MenusToProcess)
            ControllersOf(entry).ForEach(controller => controller.SetupDependencies(entry.PaginationModel));
    }

    public void PerformAdditionalMenuSetup(List<ISettingProcessingController> controllers) =>
        controllers.ForEach(controller => controller.PerformMenuSetup());

    public void ApplyAllSettingsToProcessors(List<ISettingProcessingController> controllers) =>
        controllers.ForEach(controller => controller.ProcessCurrentSetting());

    public void SubscribeAllViewProcessors() =>
        GetAllSettingProcessingControllers().ForEach(controller => controller.SubscribeToChanges());

    public void UnsubscribeAllViewProcessors() =>
        GetAllSettingProcessingControllers().ForEach(controller => controller.UnsubscribeFromChanges());

    /// <summary>
    /// A menu without processor data yields an empty list, so bulk steps pass over it.
    /// </summary>
    private List<ISettingProcessingController> ControllersOf(MenuModelData entry) =>
        model.MenuProcessorData.GetValueOrDefault(entry)?.SettingProcessingControllers ?? [];
}
