using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>An asset that names a stored setting and knows how to apply it to the game.</summary>
public abstract class SettingProcessorModelBase : BaseDataModel, IDataNodeProvider
{
    [field: Stored]
    public PaginationModel? PaginationModel { get; set; }

    /// <summary>Replaced by every controller that is made over this processor.</summary>
    public SettingNeedsAppliedLock? SettingNeedsAppliedLock { get; set; }

    public abstract ISingleVariableDataModel? SettingBase { get; set; }

    public abstract Type SupportedSettingType { get; }

    public abstract Type SupportedRelationalSettingType { get; }

    /// <summary>Whether the stored setting is filed, and so saved, with this asset.</summary>
    public abstract bool HasDataNodes { get; set; }

    public abstract ISettingProcessingController CreateController(OptionModelBase optionModel);

    public abstract IEnumerable<DataNode> GetDataNode();
}

/// <summary>A processor whose stored setting holds a <typeparamref name="TSettingType"/>.</summary>
public abstract class SettingProcessorModel<TSettingType> : SettingProcessorModelBase
{
    public SingleVariableDataModel<TSettingType> Setting = null!;

    [Stored] private bool _hasDataNodes;

    public override ISingleVariableDataModel? SettingBase
    {
        get => Setting;
        set => Setting = (value as SingleVariableDataModel<TSettingType>)!;
    }

    public override bool HasDataNodes
    {
        get => _hasDataNodes;
        set => _hasDataNodes = value;
    }

    public override IEnumerable<DataNode> GetDataNode()
    {
        yield return Setting;
    }
}
