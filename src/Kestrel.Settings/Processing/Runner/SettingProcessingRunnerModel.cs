using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>The menus whose settings the runner applies, and the controllers that it keeps for them.</summary>
public class SettingProcessingRunnerModel : BaseDataModel
{
    public List<MenuModelData> MenusToProcess = [];

    public Dictionary<MenuModelData, ProcessorData> MenuProcessorData { get; } = [];
}

/// <summary>A menu, with the pagination that its views use.</summary>
public record struct MenuModelData(MenuModel MenuModel, PaginationModel PaginationModel);

/// <summary>The long-lived controllers of one menu, in page order and then option order.</summary>
public sealed record ProcessorData(MenuComponentFetcher Processor, List<ISettingProcessingController> SettingProcessingControllers);
